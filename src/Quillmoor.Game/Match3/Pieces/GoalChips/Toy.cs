namespace Quillmoor.Match3.Pieces;

/// <summary>A toy that leaves the board at a collector.</summary>
public sealed class Toy : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
