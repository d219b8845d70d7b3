namespace Quillmoor.Match3.Board;

public sealed partial class SlotForChip
{
    private const float LockedSoundVolume = 0.5f;

    private static readonly BoosterType[] CellBoosters =
        [BoosterType.Lasso, BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole, BoosterType.Mill, BoosterType.Beehive];

    /// <summary>A tap on this cell: it counts as a player action even when it is refused.</summary>
    public void OnClick()
    {
        SessionAssistant.EventCount++;
        if (SessionAssistant.logic == null || !SessionAssistant.logic.IsFinished)
            StartRoutine(TapRoutine());
    }

    /// <summary>Whether a selected booster takes this tap.</summary>
    public bool IsApplyBooster()
    {
        var logic = SessionAssistant.logic;
        if (logic == null)
            return false;
        if (logic.ApplyChipBooster(slot))
            return true;
        foreach (var booster in CellBoosters)
        {
            if (logic.ApplyBoost(booster, slot))
                return true;
        }

        return false;
    }

    private bool IsRefused()
    {
        var session = SessionAssistant.main;
        return isLocked || slot == null || session == null || !session.CanIPomble2()
            || (SessionAssistant.logic != null && SessionAssistant.logic.IsCompleteWithoutFly) || session.CannonBomb > 0;
    }

    private IEnumerator<Wait> TapRoutine()
    {
        if (IsRefused() || IsApplyBooster())
            yield break;

        var session = SessionAssistant.main!;
        if (slot.GetBlock() is EggChicken egg)
        {
            egg.OnClick();
            yield break;
        }

        if (chip == null)
        {
            session.RestartHint(false);
            yield break;
        }

        if (slot.GetLock() != null)
        {
            StartRoutine(PlayLockedAnim());
            yield break;
        }

        if (chip.ChipBehaviour is IBoostApplierChip source)
        {
            session.SelectBoosterChip(source);
            yield break;
        }

        if (SessionAssistant.logic.OrNull()?.SelectedBoosterSourceChip != null)
            yield break;

        // The cell, and for a group with a timer tile the input, stay held until the board rests, or the tap is stopped on the way.
        BoardHold? input = null;
        try
        {
            if (chip.ActivatePowerup())
            {
                SessionAssistant.MovesCount--;
                isLocked = true;
            }
            else
            {
                var way = slot.FindWayForSlot();
                if (way == null)
                {
                    StartRoutine(PlayLockedAnim());
                    session.RestartHint(false);
                    yield break;
                }

                input = BoardHold.InputIf(way.Exists(cell => cell.GetChip() is { } member && Utils.IsTimerTile(member.id)));
                isLocked = true;
                yield return Wait.For(ClearGroup(way));
            }

            while (!session.CanIWait())
                yield return Wait.NextFrame;
            session.RestartHint(false);
        }
        finally
        {
            input?.Release();
            isLocked = false;
        }
    }

    /// <summary>Clears the group for one move; a group large enough collapses into a power-up in the tapped cell.</summary>
    private IEnumerator<Wait> ClearGroup(List<Slot> way)
    {
        var boostWay = way.FindAll(cell => cell.GetChip() is not { discountedInBoostWays: true });
        var marked = chip != null ? chip.ShownPowerup : -1;
        var animation = AnimationAssistant.main;
        var duration = animation != null ? animation.AnimateCollapseChipsToBooster(boostWay, slot.x, slot.y) : 0;
        slot.waitChip++;
        try
        {
            foreach (var cell in way)
                cell.ProcessMatch(true);

            OnMatchTiles.SafeCall(way.Count);
            SessionAssistant.MovesCount--;
            yield return duration > 0 ? Wait.Seconds(duration) : Wait.NextFrame;

            if (animation != null)
            {
                if (FieldAssistant.GetBonusExploidTypeForWayCount(boostWay.Count) > 0)
                    HideSurvivor();
                animation.CollapseChipsToBooster(boostWay, slot.x, slot.y, marked);
            }
        }
        finally
        {
            slot.waitChip--;
        }
    }

    // A tapped chip that outlived its hit (under ice, say) would stay on screen without a holder once the power-up takes its cell.
    private void HideSurvivor()
    {
        if (chip == null)
            return;
        if (chip.shell != null)
        {
            chip.shell.SceneObject.Destroy();
            chip.shell = null;
        }

        chip.HideChip();
    }

    /// <summary>Shakes a chip that cannot be taken.</summary>
    public IEnumerator<Wait> PlayLockedAnim()
    {
        var locked = chip;
        if (locked == null)
            yield break;

        AudioAssistant.Shot(Constants.CHIP_LOCK_SOUND, LockedSoundVolume);
        locked.PlayAnimation(Constants.LOCKED_ANIM, queued: true);
        yield return Wait.For(Utils.WaitForAnimation(locked.animController));
        if (locked != null)
        {
            locked.StopAnimation();
            locked.ResetChipTransform();
        }
    }
}
