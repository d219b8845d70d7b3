namespace Quillmoor.Match3.Pieces;

/// <summary>The lasso snatches what stands in one cell.</summary>
public sealed class BoosterLasso : BoosterBase
{
    /// <summary>The loop lands this long before its effect ends.</summary>
    public const float HitBeforeEnd = 1.1f;

    private const float UnlockDelay = 0.85f;

    /// <summary>The three bottom rows throw the other way, so that the rope stays on the board.</summary>
    private const int LowRows = 3;

    public override void Init() => boosterType = BoosterType.Lasso;

    /// <summary>
    /// A cell with a cover, fixture or blister, or with a chip that is neither a power-up nor protected; a power-up or protected chip
    /// only under a lock; never the cannon.
    /// </summary>
    public override bool IsCorrectChipType(Slot slot)
    {
        var allowed = base.IsCorrectChipType(slot);
        var chip = slot.GetChip();
        if (chip == null)
        {
            var covered = slot.GetBlock() != null || slot.GetGoodsKit() != null || slot.GetLock() != null || slot.GetHoney() != null;
            return covered ? allowed : slot.GetBlister() != null;
        }

        if (chip.ChipBehaviour is CannonBomb)
            return false;
        if ((chip.powerup == Chip.PowerupType.None && !chip.lockDestroy) || slot.GetBlock() != null)
            return allowed;
        return slot.GetLock() != null;
    }

    public override void DoActionForSlot(Slot? slot, bool processNear) => base.DoActionForSlot(slot, false);

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        BeginUse(Constants.BOOSTER_LASSO_ACTIVATE_SOUND, raiseEventCount: false);
        var wait = 0f;
        if (PoolManager.HasInstance && PoolManager.Instance.LassoBoosterEffect_Pool is { Count: > 1 } pools)
        {
            var effect = SpawnEffect(pools[slot.y < LowRows ? 1 : 0], slot.Transform.Position);
            wait = effect == null ? 0 : effect.GetDuration() - HitBeforeEnd;
        }

        yield return Wait.Seconds(wait);
        SessionAssistant.EventCount++;
        DoActionForSlot(slot, false);
        EndUse(callback, releaseInput: false);
        yield return Wait.Seconds(UnlockDelay);
        ReleaseInput();
    }
}
