namespace Quillmoor.Match3.Pieces;

/// <summary>A kit of goods under one or three covers.</summary>
public sealed class GoodsKit : ChipBehaviour
{
    public Slot? slot; // PENDING: the kit's cell
    public int[] goods = []; // PENDING: the kit's goods

    public void Initialize() { } // PENDING: the kit's art

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public bool ProcessMatchNear(Chip near) => false; // PENDING: the kit's near hit

    public bool ProcessExplodeIn() => false; // PENDING: the kit's hit

    public bool ProcessBooster(BoosterType booster) => false; // PENDING: the kit's booster hit
}
