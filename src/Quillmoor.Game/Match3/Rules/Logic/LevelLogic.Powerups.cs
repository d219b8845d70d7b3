/*
 * Turns the moves or seconds left at a win into power-ups on random plain chips and sets them off.
 * FinishLevelRoutine stops the limit routine, then waits for one of the two Convert routines. Each
 * first clears the bombs already on the board, then works in passes: spend the limit, place
 * power-ups through delayed side routines, wait, and detonate with CollapseAllPowerups. A pass
 * places no more than the board has chips, so a large limit takes several passes.
 */
namespace Quillmoor.Match3.Rules;

// After a win, what is left of the limit becomes power-ups, which are all set off.
public abstract partial class LevelLogic
{
    private const float PowerupDelay = 0.6f;
    private const float PowerupGap = 0.1f;
    /// <summary>
    /// Has to stay longer than PowerupDelay: the placements are not waited for, and the last one
    /// must be on the board before the pass is set off.
    /// </summary>
    private const float PassGap = 1.1f;
    private const float DetonationGap = 0.15f;
    private const int SecondsPerPowerup = 5;

    public virtual IEnumerator<Wait> ConvertLastMovesToPowerups()
    {
        yield return Wait.Until(Session.CanIWait);
        yield return Wait.For(CollapseAllPowerups());
        while (MovesCount >= 1)
        {
            // With 70 moves and 60 chips this pass spends 60 moves, and the next one the other 10.
            var count = Math.Min(MovesCount, ChipsOnBoard());
            if (count < 1)
            {
                // Nothing left to turn into power-ups: the moves are used up, or this would go on for ever.
                MovesCount = 0;
                yield break;
            }

            for (; count >= 1; count--)
            {
                // Spent even when no slot is found below, so the loop over the moves comes to an
                // end.
                MovesCount--;
                if (RandomPlainSlot() is { } slot)
                {
                    AudioAssistant.Shot(Constants.BOMB_CREATE_SOUND, 0.5f);
                    RuleEffects.Spawn(p => p.BombAppearEffect_Pool, slot.Transform.Position);
                    // The upper bound is left out, as in Shuffle, so the type is 1, 2 or 3.
                    StartRoutine(AddPowerupWithDelay(slot.x, slot.y, GameRandom.Range(1, 4), PowerupDelay));
                }

                yield return Wait.Seconds(PowerupGap);
            }

            yield return Wait.Seconds(PassGap);
            yield return Wait.For(CollapseAllPowerups());
        }
    }

    public virtual IEnumerator<Wait> ConvertLeftTimeToPowerups()
    {
        yield return Wait.For(CollapseAllPowerups());
        // Drops the part of a second, so 12.7 becomes 12 and the steps below work on whole
        // seconds.
        TimeLeft = MathF.Truncate(TimeLeft);
        while (TimeLeft > 0)
        {
            // A remainder under five seconds still earns a power-up: 12 seconds give three, as the
            // time goes 12, 7, 2, 0.
            var count = Math.Min((int)MathF.Ceiling(TimeLeft / SecondsPerPowerup), ChipsOnBoard());
            if (count < 1)
            {
                TimeLeft = 0;
                yield break;
            }

            for (; count >= 1; count--)
            {
                var left = Math.Max(0, TimeLeft - SecondsPerPowerup);
                TimeLeft = left < 1 ? 0 : left;
                if (RandomPlainSlot() is { } slot)
                {
                    RuleEffects.Spawn(p => p.BombAppearEffect_Pool, slot.Transform.Position);
                    StartRoutine(AddPowerupWithDelay(slot.x, slot.y, GameRandom.Range(1, 4), PowerupDelay));
                }

                yield return Wait.Seconds(PowerupGap);
            }

            yield return Wait.Seconds(PassGap);
            yield return Wait.For(CollapseAllPowerups());
        }
    }

    public virtual IEnumerator<Wait> AddPowerupWithDelay(int x, int y, int exploidType, float delay)
    {
        // The slot is kept by its coordinates, and the power-up goes to whatever stands there
        // after the delay.
        yield return Wait.Seconds(delay);
        FieldAssistant.Instance.AddPowerup(x, y, exploidType);
    }

    /// <summary>Sets off every bomb on the board, one by one in a random order, until none is left.</summary>
    public virtual IEnumerator<Wait> CollapseAllPowerups()
    {
        while (true)
        {
            yield return Wait.Until(Session.CanIWait);
            // Searched anew on each pass, since detonations and falling chips can change which
            // bombs are there.
            var bombs = FindBombs();
            if (bombs.Count == 0)
            {
                yield return Wait.For(Utils.WaitFor(Session.CanIWait, PowerupGap));
                yield break;
            }

            SessionAssistant.EventCount++;
            Shuffle(bombs);
            foreach (var chip in bombs)
                chip.powerupCombo = false;

            foreach (var chip in bombs)
            {
                // An earlier detonation of this pass may have taken the chip already; it is
                // skipped without a pause.
                if (chip == null || chip.IsDestroing)
                    continue;

                chip.DestroyChip();
                yield return Wait.Seconds(DetonationGap);
            }

            yield return Wait.Seconds(PowerupGap);
        }
    }

    /// <summary>The chips of the bombs still on the board, then of the cannon bombs.</summary>
    public List<Chip> FindBombs()
    {
        var chips = new List<Chip>();
        if (FieldAssistant.main == null)
            return chips;

        foreach (var bomb in FieldAssistant.main.allBombs)
        {
            if (bomb != null && bomb.GetChip() is { } chip && chip != null)
                chips.Add(chip);
        }

        foreach (var cannonBomb in FieldAssistant.main.allCannonBombs)
        {
            if (cannonBomb != null && cannonBomb.GetChip() is { } chip && chip != null)
                chips.Add(chip);
        }

        return chips;
    }

    private static void Shuffle<T>(List<T> items)
    {
        // Fisher-Yates from the end: with four items, i = 3 draws j from 0 to 3, then i = 2 from 0
        // to 2. Items 0 and 1 are settled by the last draw.
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>
    /// Zero without a field, which makes both conversions drop the rest of the limit and end.
    /// </summary>
    private static int ChipsOnBoard() => FieldAssistant.main == null ? 0 : FieldAssistant.main.allChips.Count(chip => chip != null);

    private static Slot? RandomPlainSlot() => FieldAssistant.main.OrNull()?.GetRandomSlotToReplaceChip(simple: true, withoutTransporters: false, swapPotencial: false);
}
