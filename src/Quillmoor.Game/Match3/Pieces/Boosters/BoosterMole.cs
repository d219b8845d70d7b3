/*
 * Hits every chip of the tapped chip's colour after a timed mole show on the HUD. The routine
 * locks input, waits, collects the matching slots and passes each to the slot action, which plays
 * the mole effect before the base hit. Ending the use then spends the booster and gives the input
 * back.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>The mole pops up under every chip of the tapped colour.</summary>
public sealed class BoosterMole : BoosterBase
{
    /// <summary>From the tap to the mole's first bite; its art is timed to it.</summary>
    public const float HitDelay = 4.25f;

    /// <summary>
    /// ShowTime and DiveTime together make HitDelay, 3 + 1.25 = 4.25, so change them together.
    /// </summary>
    private const float ShowTime = 3;
    private const float DiveTime = 1.25f;
    private const float BiteTime = 1;
    /// <summary>
    /// Outlasts the effect anchor's descent, which ends at 0.95 s.
    /// </summary>
    private const float CopyLife = 1;
    private const float ReturnTime = 0.5f;

    public override void Init() => boosterType = BoosterType.Mole;

    /// <summary>A plain colour chip.</summary>
    public override bool IsCorrectChipType(Slot slot) =>
        base.IsCorrectChipType(slot) && slot.GetChip() is { } chip && Utils.IsStandardTile(chip.id);

    public override void DoActionForSlot(Slot? slot, bool processNear)
    {
        if (slot == null)
            return;

        // A locked slot gets no mole or chip copy, but still takes the hit below.
        var effect = slot.GetLock() == null && PoolManager.HasInstance ? SpawnEffect(PoolManager.Instance.MoleBoosterEffect_Pool, slot.Transform.Position) : null;
        if (effect != null && slot.GetChip() is { } chip && SessionAssistant.logic != null)
        {
            var copy = CollectLevelLogic.CreateCollectChip(new CollectItemData
            {
                id = chip.id, item = chip.Transform, bornPos = chip.Transform.Position, concreteSpriteRenderer = chip.ChipBehaviour?.concreteSpriteRenderer,
            });
            if (copy != null)
            {
                copy.Transform.SetParent(effect.effectAnchor ?? effect.Transform, keepWorldPlacement: true);
                copy.DestroyAfter(CopyLife);
            }

            AudioAssistant.Shot(Constants.CHIP_DESTROY_BY_MOLE_SOUND, SoundVolume);
        }

        base.DoActionForSlot(slot, processNear);
    }

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        SessionAssistant.logic.OrNull()?.DeselectBooster(boosterType);
        var chip = slot.GetChip();
        // Leaving before BeginUse means no input is locked and no booster is spent.
        if (chip == null)
            yield break;

        BeginUse(Constants.BOOSTER_MOLE_ACTIVATE_SOUND);
        HUDController.ShowMole();
        HUDController.HideGun();

        yield return Wait.Seconds(ShowTime);
        using var busy = BoardHold.Of(Busy.Matching);
        HUDController.HideMole();
        yield return Wait.Seconds(DiveTime);

        // The slots are looked up after the waits, so chips that arrived meanwhile count too.
        foreach (var target in FieldAssistant.Instance.GetOneColorChipSlots(chip.id, null))
            DoActionForSlot(target, true);
        yield return Wait.Seconds(BiteTime);

        HUDController.ShowGun();
        yield return Wait.Seconds(ReturnTime);
        // Ends the matching hold before the callback runs; the using declaration covers a routine
        // stopped earlier.
        busy.Release();
        EndUse(callback, deselectInLogic: false);
    }
}
