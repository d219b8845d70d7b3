namespace Quillmoor.Match3.Pieces;

/// <summary>The hole that lizards come from.</summary>
public sealed class LizardHole : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
