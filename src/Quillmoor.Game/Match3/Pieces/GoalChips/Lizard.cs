namespace Quillmoor.Match3.Pieces;

/// <summary>A lizard that climbs the board.</summary>
public sealed class Lizard : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    /// <summary>Set while the lizard logic moves it.</summary>
    public bool isAnimated; // PENDING: read by the lizard's art
}
