/*
 * Restarts the hints when the board comes to rest and runs them as routines that wait for it to be
 * idle. OnFrame calls RestartHint, which starts one routine that flashes a random group and
 * another that marks groups with the power-up they would make. The marking routine then starts a
 * third, which sets the combination glow on bombs. The three routine fields let a restart stop
 * whatever is still waiting. SelectBoosterChip stands apart and handles a tap on a chip that acts
 * as a booster.
 */
namespace Quillmoor.Match3.Board;

// While the board is idle: flashing groups, power-up icons and combination glows.
public sealed partial class SessionAssistant
{
    private const float ChipHintIdle = 5;
    private const float BoosterHintIdle = 0.3f;
    private Routine? _boosterHintRoutine;
    private Routine? _chipsHintRoutine;
    private Routine? _boosterComboHintRoutine;

    protected override void OnFrame()
    {
        if (DebugKeys.WentDown(DebugKeys.BoardCounters))
            Log.Info("animate: " + animate + " matching: " + matching + " gravity: " + gravity);
        // The flag limits this to one restart until a MovesCount assignment or Reset clears it;
        // without it the routines would be restarted at every idle frame and their waits would
        // begin again.
        if (CanIWait() && !IsRestarHind)
        {
            IsRestarHind = true;
            RestartHint(false);
        }
    }

    /// <summary>Stops every hint and starts them again.</summary>
    public void RestartHint(bool reset)
    {
        StopAllChipsHint();
        StopRoutine(_boosterHintRoutine);
        StopRoutine(_chipsHintRoutine);
        // The marking routine starts this one separately, so stopping its parent would not stop
        // it.
        StopRoutine(_boosterComboHintRoutine);
        _boosterHintRoutine = StartRoutine(ShowBustersHintRoutine(0));
        _chipsHintRoutine = StartRoutine(ShowingHintRoutine());
    }

    public void StopAllChipsHint()
    {
        if (FieldAssistant.main == null)
            return;
        foreach (var chip in FieldAssistant.main.allChips)
            chip.StopFlashing();
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    private IEnumerator<Wait> ShowingHintRoutine()
    {
        yield return Wait.For(Utils.WaitFor(CanIWait, ChipHintIdle));
        // Checks again on resuming, because a group must not flash while the board is moving.
        while (!CanIWait())
            yield return Wait.NextFrame;
        ShowChipsHint();
    }

    private IEnumerator<Wait> ShowBustersHintRoutine(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(Utils.WaitFor(CanIWait, BoosterHintIdle));
        ShowWayForBoosterHint();
        // Kept in its field so that the next RestartHint can stop it.
        _boosterComboHintRoutine = StartRoutine(ShowComboBustersHintRoutine());
    }

    public void ShowChipsHint()
    {
        if (!showHint)
            return;
        var ways = FindAllWays();
        if (ways.Count == 0)
            return;
        // One group is drawn at random, and slots without a chip are passed over.
        foreach (var slot in ways[GameRandom.Range(0, ways.Count)])
            slot.GetChip().OrNull()?.Flashing(EventCount);
    }

    public void ShowWayForBoosterHint()
    {
        var ways = FindAllWays();
        if (ways.Count == 0 || FieldAssistant.main == null)
            return;

        // A group that already shows which way its line would go keeps that way until the group itself changes: marks that turned
        // at every rest told the player nothing.
        var shownLines = ways.ConvertAll(LineShownBy);
        // Clearing sets ShownPowerup to -1, so the shown lines had to be read before this loop.
        foreach (var chip in FieldAssistant.main.allChips)
        {
            if (chip.bombHint != null)
            {
                chip.SetSpriteByPowerup(-1);
                chip.ShownPowerup = -1;
            }
        }

        for (var i = 0; i < ways.Count; i++)
        {
            // Leaves out chips marked discountedInBoostWays, so they neither add to the group's
            // size nor get a mark.
            var counted = ways[i].FindAll(slot => slot.GetChip() is not { discountedInBoostWays: true });
            var type = FieldAssistant.GetBonusExploidTypeForWayCount(counted.Count);
            if (type < 1)
                continue;
            // Types 1 and 2 are the two lines: a group showing 1 whose new type is 2 stays at 1,
            // while a type above 2 replaces the line.
            if (IsLine(type) && IsLine(shownLines[i]))
                type = shownLines[i];
            foreach (var slot in counted)
            {
                // A chip with discountedInBoostHints has counted towards the size but shows no
                // mark itself.
                if (slot.GetChip() is { discountedInBoostHints: false } chip)
                    chip.SetSpriteByPowerup(type);
            }
        }
    }

    private static bool IsLine(int exploidType) => exploidType is 1 or 2;

    /// <summary>The line's way that a group's marks show now, or -1.</summary>
    private static int LineShownBy(List<Slot> way)
    {
        // The first chip found with a line mark decides for the whole group.
        foreach (var slot in way)
        {
            if (slot.GetChip() is { } chip && IsLine(chip.ShownPowerup))
                return chip.ShownPowerup;
        }

        return -1;
    }

    private IEnumerator<Wait> ShowComboBustersHintRoutine()
    {
        while (!CanIWait())
            yield return Wait.NextFrame;

        var board = FieldAssistant.main;
        if (board == null || board.field == null)
            yield break;
        var touching = new HashSet<Slot>();
        ForEachFreeCell(board, touching, slot => slot.FindWayForPowerup(Chip.PowerupType.Bomb));
        foreach (var bomb in board.allBombs)
        {
            // Assigns false as well as true, so a bomb that no longer touches a group loses its
            // glow. One without a chip or slot keeps its last value.
            if (bomb.GetChip() is { } chip && chip.GetSlot is { } slot)
                bomb.comboHintShow = touching.Contains(slot);
        }
    }

    /// <summary>Selects a chip that acts as a booster, or deselects it when it is already selected.</summary>
    public void SelectBoosterChip(IBoostApplierChip chip)
    {
        if (logic == null)
            return;
        // A second tap on the same chip only resets the buttons; HandleSelection is not called
        // again.
        if (logic.SelectedBoosterSourceChip == chip)
        {
            HUDController.Existing?.resetBoosterButtons();
            return;
        }

        chip.HandleSelection();
        var booster = chip.GetConnectedBooster();
        HUDController.BlurSlots();
        HUDController.SelectBooster(booster);
        logic.SelectBooster(booster, chip);
    }
}
