namespace Quillmoor.Match3.Pieces;

/// <summary>A quarter of a two-by-two big toy.</summary>
public sealed class BigToyPart : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
