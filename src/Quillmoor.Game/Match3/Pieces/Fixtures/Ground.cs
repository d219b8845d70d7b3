namespace Quillmoor.Match3.Pieces;

/// <summary>Ground with stones and jewels in it.</summary>
public sealed class Ground : ChipBehaviour
{
    public int jewels; // PENDING: the ground's jewels
    public int lockPower; // PENDING: the ground's stones

    public void Initialize() { } // PENDING: the ground's borders

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
