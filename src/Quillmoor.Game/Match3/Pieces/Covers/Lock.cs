namespace Quillmoor.Match3.Pieces;

/// <summary>A lock of one or two levels over a cell's chip.</summary>
public class Lock : ChipBehaviour
{
    public int power; // PENDING: the lock's breaking and its art
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public IEnumerator<Wait> TryDestroyFunction() { yield break; } // PENDING: the break

    public bool ProcessMatchNear(Chip near) => false; // PENDING: breaks on near hits of friable chips and bombs
}
