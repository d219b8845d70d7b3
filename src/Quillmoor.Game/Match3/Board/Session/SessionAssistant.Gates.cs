/*
 * Decides what the board may do now, from busy counters that are zero when nothing of that kind is
 * running. Count moves the counters, normally through a BoardHold, and the CanI methods read them
 * without changing anything. The static properties pass through to the current level logic and
 * read as 0 without one. The slot and chip tests at the end combine the field's layers with the
 * chip's own flags.
 */
namespace Quillmoor.Match3.Board;

public sealed partial class SessionAssistant
{
    public bool CanIWait() => animate == 0 && matching == 0 && gravity == 0;

    public bool CanIPomble() => animate == 0 && gravity == 0 && transporting == 0 && MovesCount > 0;
    public bool CanIPomble2() => transporting == 0 && honey == 0 && MovesCount > 0;
    /// <summary>
    /// Gravity already under way may go on even while animate or matching is raised; CanIGravity2
    /// lacks that exception.
    /// </summary>
    public bool CanIGravity() => (animate == 0 && matching == 0) || gravity > 0;
    public bool CanIGravity2() => animate == 0 && matching == 0;
    public bool CanIFinish() => animate == 0 && matching == 0 && gravity == 0 && processing == 0;
    public bool CanIMatch() => isPlaying && animate == 0 && gravity == 0;
    public bool CanIAnimate() => gravity == 0 && matching == 0;
    public bool CanIGravitys() => gravity == 0;
    public bool CanISeachSolutions() => animate == 0;

    public static bool IsPlaying => main != null && main.isPlaying;
    public static bool IsFueActive => fue != null;
    public static float TimeLeft => logic != null ? logic.TimeLeft : 0;

    public static int EventCount
    {
        get => logic != null ? logic.EventCount : 0;
        set
        {
            if (logic != null)
                logic.EventCount = value;
            // Raised even when there is no logic and the value was dropped.
            OnEventCountWasChanged.SafeCall();
        }
    }

    public static int MovesCount
    {
        get => logic != null ? logic.MovesCount : 0;
        set
        {
            if (logic != null)
                logic.MovesCount = value;
            OnMovesCountWasChanged.SafeCall();
            if (main == null)
                return;
            // Stops following once the logic is complete, so later changes to the moves leave the
            // unused count as it stood.
            if (logic != null && !logic.IsComplete)
                main._unusedMovesCount = value;
            // Each action leaves the queue before it runs, so one that sets MovesCount again
            // drains the rest without repeating itself.
            while (main._nextMoveQueue.TryDequeue(out var action))
                action();
            // Lets OnFrame restart the hints at the next idle frame.
            main.IsRestarHind = false;
        }
    }

    /// <summary>Keeps the board animating for a while.</summary>
    public static void AnimateForSeconds(float seconds)
    {
        if (main != null)
            main.StartRoutine(AnimateRoutine(seconds));
    }

    private static IEnumerator<Wait> AnimateRoutine(float seconds)
    {
        // Disposal lowers the counter when the wait ends or the routine is stopped.
        using var busy = BoardHold.Of(Busy.Animate);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Moves a busy counter by a hold's count.</summary>
    internal void Count(Busy busy, int by)
    {
        switch (busy)
        {
            case Busy.Animate: animate += by; break;
            case Busy.Matching: matching += by; break;
            case Busy.Gravity: gravity += by; break;
            case Busy.Processing: processing += by; break;
            case Busy.Transporting: transporting += by; break;
            case Busy.TimerBomb: timerBomb += by; break;
            case Busy.CannonShot: CannonBomb += by; break;
        }
    }

    public static bool IsSlotLocked(Slot? slot, bool withoutTransporters)
    {
        // A missing slot counts as locked, but a missing field does not lock an existing slot.
        if (slot == null || slot.locked)
            return true;
        var field = FieldAssistant.main.OrNull()?.field;
        if (field == null)
            return false;
        var (x, y) = (slot.x, slot.y);
        return field.blocks[x, y] >= 1 || field.lockchip[x, y] >= 1 || field.honey[x, y] >= 1
            || (withoutTransporters && field.transporters[x, y] > 0);
    }

    public static bool IsChipFree(Slot slot, bool simple, bool withoutTransporters)
    {
        // Also turns away a null slot before GetChip is called on it.
        if (IsSlotLocked(slot, withoutTransporters))
            return false;
        var chip = slot.GetChip();
        if (chip == null || chip.matching || chip.lockSwap)
            return false;
        return !simple || chip.chipType == Chip.BERRY_CHIP_TYPE;
    }

    public static bool CanReplaceChip(Slot slot, bool simple, bool withoutTransporters, bool withLocked)
    {
        // Unlike IsChipFree, this needs a slot that is not null.
        var chip = slot.GetChip();
        if (chip == null)
            return false;
        // withLocked skips both the slot's locks and the chip's lockReplace, yet a matching chip
        // is still refused below.
        if (!withLocked && (IsSlotLocked(slot, withoutTransporters) || chip.lockReplace))
            return false;
        if (chip.matching)
            return false;
        return !simple || Utils.IsSimpleChip(chip.chipType);
    }
}
