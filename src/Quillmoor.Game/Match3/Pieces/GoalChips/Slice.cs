namespace Quillmoor.Match3.Pieces;

/// <summary>A slice that breaks in steps.</summary>
public sealed class Slice : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
