namespace Quillmoor.Match3.Pieces;

/// <summary>A jar of jam.</summary>
public sealed class Juice : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
