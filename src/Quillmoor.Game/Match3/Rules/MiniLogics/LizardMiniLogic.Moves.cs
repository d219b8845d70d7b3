/*
 * Moves lizards between slots: Climb takes them up a row after a spent move, and MoveLizardsDown
 * brings them back down after a fail. Both pick the targets and start one routine per lizard,
 * SwapOneItem to take over a slot or SwapTwoItems to trade places with a chip. Those routines
 * raise waitChip on the slots they fill, slide the chips over swapDuration and change the slots'
 * contents only at the end. StillIn is tested throughout, since a chip can be destroyed or moved
 * in mid-slide.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Match3.Rules;

// How lizards move: a row up after each move and back down when a bought continue returns them, changing places with what is in
// their way.
public sealed partial class LizardMiniLogic
{
    /// <summary>Brings every lizard up to that many rows down, onto the farthest slot that a lizard may take, and clears the fail.</summary>
    public void MoveLizardsDown(int steps)
    {
        _failed = false;
        var chosen = new HashSet<Slot>();
        foreach (var lizard in LiveLizards().ToList())
        {
            if (lizard.GetChip() is not { } chip || chip.Slot() is not { } from)
                continue;

            Slot? target = null;
            // Later rows overwrite earlier ones, so the farthest usable slot wins. From y 5 with 3
            // steps the rows 4, 3 and 2 are tried; if 2 cannot be taken and 3 can, the lizard goes
            // to 3. An unusable row does not end the search.
            for (var row = 1; row <= steps; row++)
            {
                var candidate = FieldAssistant.Instance.GetSlot(from.x, from.y - row);
                // A slot that another lizard is already going to is no target: the second would hide the first.
                if (candidate != null && !chosen.Contains(candidate)
                    && SessionAssistant.CanReplaceChip(candidate, simple: true, withoutTransporters: false, withLocked: false))
                    target = candidate;
            }

            if (target is null)
                continue;

            chosen.Add(target);
            StartRoutine(SwapOneItem(lizard, target, hideChip: true));
        }
    }

    private IEnumerator<Wait> Climb()
    {
        yield return Wait.Seconds(ClimbDelay);
        yield return Wait.For(Utils.WaitFor(Session.CanIWait, CalmBeforeClimb));
        yield return Wait.While(HasMovingLizards);
        foreach (var lizard in LiveLizards().ToList())
        {
            var slot = lizard.GetChip()!.Slot();
            var above = slot?.topSlot;
            // A lizard with no slot above, or a locked one, stays where it is.
            if (above == null || SessionAssistant.IsSlotLocked(above, false))
                continue;

            if (above.GetChip() is { IsDestroing: false } chip && chip.chipType != "Empty")
            {
                // A lizard right below another one waits; two lizards do not trade places.
                if (chip.ChipBehaviour is not Lizard)
                    StartRoutine(SwapTwoItems(lizard, chip));
            }
            else
                StartRoutine(SwapOneItem(lizard, above, hideChip: false));
        }

        // The slides have only just begun, so lizards still count in their old slots: one now
        // climbing into the top slot does not trigger this by itself. The second test, after the
        // board has settled, drops the fail if the lizard at the top is gone by then.
        if (HasCanRunAwayLizards())
        {
            yield return Wait.Until(Session.CanIWait);
            if (HasCanRunAwayLizards())
                ForceFailLevel();
        }
    }

    /// <summary>
    /// A chip without a slot counts as moving, so Climb waits until it has landed.
    /// </summary>
    private bool HasMovingLizards() =>
        LiveLizards().Any(lizard => lizard.GetChip() is { } chip && (chip.move || chip.Slot() == null || chip.IsDestroing));

    private IEnumerator<Wait> SwapOneItem(Lizard lizard, Slot? target, bool hideChip)
    {
        var chip = lizard.GetChip();
        if (chip == null || target == null || chip.Slot() is not { } from || SessionAssistant.IsSlotLocked(from, false)
            || SessionAssistant.IsSlotLocked(target, false))
            yield break;

        // Reserves the target for the slide, which also keeps honey from growing there.
        target.waitChip++;
        lizard.isAnimated = true;
        // Tells whether the reservation is still to be given back. The normal path releases it
        // just before the chip is set; an early exit leaves that to the finally block, so it is
        // lowered exactly once.
        var held = true;
        try
        {
            if (chip.parentSlot == null && ResourceManager.GetGeneralSettings().DebugMode)
                Log.Warning("[LizardML.SwapOneItem] Chip not in slot!");

            var (start, end) = (from.Transform.Position, target.Transform.Position);
            for (var elapsed = 0f; elapsed < swapDuration && StillIn(chip, from); elapsed += GameTime.Delta)
            {
                chip.Transform.Position = Vector3.Lerp(start, end, elapsed / swapDuration);
                yield return Wait.NextFrame;
            }

            if (!StillIn(chip, from))
                yield break;

            chip.Transform.Position = end;
            chip.movementID = Session.GetMovementID();
            (held, target.waitChip) = (false, target.waitChip - 1);
            // The old chip has to go before SetChip puts the lizard in its slot.
            if (hideChip && target.GetChip() is { } hidden && hidden != chip)
                hidden.HideChip();
            target.slotForChip.SetChip(chip);
            lizard.isAnimated = false;
            SessionAssistant.EventCount++;
        }
        finally
        {
            if (held)
                target.waitChip--;
            lizard.isAnimated = false;
        }
    }

    private IEnumerator<Wait> SwapTwoItems(Lizard lizard, Chip other)
    {
        var chip = lizard.GetChip();
        if (chip == null || other == null || chip.Slot() is not { } lower || other.Slot() is not { } upper || lower.locked || upper.locked
            || chip.parentSlot == null || other.parentSlot == null)
            yield break;

        lower.waitChip++;
        upper.waitChip++;
        lizard.isAnimated = true;
        var (a, b) = (lower.Transform.Position, upper.Transform.Position);
        try
        {
            for (var elapsed = 0f; elapsed < swapDuration && StillIn(chip, lower) && StillIn(other, upper); elapsed += GameTime.Delta)
            {
                var t = elapsed / swapDuration;
                chip.Transform.Position = Vector3.Lerp(a, b, t);
                other.Transform.Position = Vector3.Lerp(b, a, t);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Both reservations are released here however the slide ended, before either slot gets
            // its new chip.
            lower.waitChip--;
            upper.waitChip--;
            lizard.isAnimated = false;
        }

        // A chip hit while the two changed places stays where it was; the other goes back to its own cell.
        if (!StillIn(chip, lower) || !StillIn(other, upper))
        {
            if (StillIn(chip, lower))
                chip!.Transform.Position = a;
            if (StillIn(other, upper))
                other!.Transform.Position = b;
            yield break;
        }

        chip.Transform.Position = b;
        other.Transform.Position = a;
        chip.movementID = Session.GetMovementID();
        other.movementID = Session.GetMovementID();
        // Until here both chips belonged to their old slots and only their positions moved, which
        // is why a broken slide can be undone by position alone.
        upper.slotForChip.SetChip(chip);
        lower.slotForChip.SetChip(other);
        SessionAssistant.EventCount++;
    }

    /// <summary>
    /// True while the chip exists, is not being destroyed and still sits in that slot. A true
    /// result also tells the compiler that the chip is not null.
    /// </summary>
    private static bool StillIn([NotNullWhen(true)] Chip? chip, Slot slot) =>
        chip != null && !chip.IsDestroing && chip.parentSlot == slot.slotForChip;
}
