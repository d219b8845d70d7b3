namespace Quillmoor.Match3.Pieces;

/// <summary>A chip that acts as a booster source: the player selects it, then aims it at a cell.</summary>
public interface IBoostApplierChip
{
    BoosterType GetConnectedBooster();

    void HandleSelection();

    void HandleCancelSelection();

    /// <summary>Fires at the slot's chip; false when the slot is no target.</summary>
    bool ApplyBoostOnSlot(Slot slot, bool needWasteMove);
}
