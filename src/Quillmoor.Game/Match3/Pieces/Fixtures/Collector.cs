namespace Quillmoor.Match3.Pieces;

/// <summary>Marks a cell where goal pieces that wait for collection are collected when they come to rest on it.</summary>
public class Collector : Immovable
{

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    public override void Initialize()
    {
    }
}
