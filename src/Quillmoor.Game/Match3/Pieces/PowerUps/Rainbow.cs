namespace Quillmoor.Match3.Pieces;

/// <summary>The rainbow, which clears one colour.</summary>
public sealed class Rainbow : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
