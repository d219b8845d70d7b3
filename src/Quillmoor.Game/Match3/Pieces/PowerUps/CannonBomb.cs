namespace Quillmoor.Match3.Pieces;

/// <summary>The cannon's bomb, a chip that acts as a booster.</summary>
public sealed class CannonBomb : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
