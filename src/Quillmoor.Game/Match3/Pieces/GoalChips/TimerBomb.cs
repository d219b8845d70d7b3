namespace Quillmoor.Match3.Pieces;

/// <summary>A chip that goes off when its moves run out.</summary>
public sealed class TimerBomb : ChipBehaviour
{
    public void SetMovesCount(int moves) { } // PENDING: the bomb's count

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
