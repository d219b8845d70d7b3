namespace Quillmoor.Match3.Pieces;

/// <summary>A firework that sends rockets at goals.</summary>
public sealed class Firework : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
