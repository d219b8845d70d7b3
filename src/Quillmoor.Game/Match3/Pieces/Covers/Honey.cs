namespace Quillmoor.Match3.Pieces;

/// <summary>Honey that covers a cell and spreads.</summary>
public class Honey : ChipBehaviour
{
    public Slot? slot; // PENDING: the honey's cell

    public void Initialize() { } // PENDING: the honey's art

    public void SetLockPower(int power) { } // PENDING: the lock over the honey

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public bool ProcessMatchNear(Chip near) => false; // PENDING: the honey's near hit

    public bool ProcessExplodeIn() => false; // PENDING: the honey's hit

    public bool ProcessBooster(BoosterType booster) => false; // PENDING: the honey's booster hit
}
