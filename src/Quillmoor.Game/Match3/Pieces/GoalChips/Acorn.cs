namespace Quillmoor.Match3.Pieces;

/// <summary>An acorn that falls to the bottom to be collected.</summary>
public sealed class Acorn : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
