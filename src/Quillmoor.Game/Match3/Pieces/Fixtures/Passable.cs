namespace Quillmoor.Match3.Pieces;

/// <summary>Marks a passable cell in the level editor.</summary>
public class Passable : Immovable
{
    public override Chip? GetChip() => null;

    public override void Initialize()
    {
    }
}
