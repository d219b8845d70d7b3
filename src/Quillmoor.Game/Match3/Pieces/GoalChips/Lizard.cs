namespace Quillmoor.Match3.Pieces;

/// <summary>A lizard that climbs the board.</summary>
public sealed class Lizard : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
