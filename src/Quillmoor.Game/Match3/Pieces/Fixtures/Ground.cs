namespace Quillmoor.Match3.Pieces;

/// <summary>Ground with stones and jewels in it.</summary>
public sealed class Ground : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
