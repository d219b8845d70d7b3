namespace Quillmoor.Match3.Pieces;

/// <summary>The base of the bomb power-ups.</summary>
public abstract class BombBase : ChipBehaviour
{
    public bool comboHintShow; // PENDING: the power-up's explosion
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public float GetLockScale() => 1; // PENDING: the scale under a lock
}
