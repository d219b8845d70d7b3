namespace Quillmoor.Dev;

/// <summary>Steps that play the board through the pointer, as a player does: they look for a move and click where it is drawn.</summary>
internal static class BoardSteps
{
    private const float RestSeconds = 30;

    /// <summary>The button under a level tutorial's words, which a player presses to go on.</summary>
    private const string TutorialContinue = "FUE:Continue";

    [Step("tap best", "Waits until the board rests, then clicks its largest group or a power-up.")]
    internal static void TapBest(Player player) => TapMove(player, BoardMoves.Best, Fails);

    /// <summary>One best move; false when the session has ended.</summary>
    internal static bool TapBestOnce(Player player) => TapMove(player, BoardMoves.Best, Fails);

    [Step("play level", "Taps the largest group, again and again, until the level is won or lost; a tutorial's words are read on.")]
    private static void PlayLevel(Player player) => Play(player, BoardMoves.Best);

    [Step("play level poorly", "Taps the smallest group, again and again, until the level is won or lost.")]
    internal static void PlayLevelPoorly(Player player) => Play(player, BoardMoves.Worst);

    /// <summary>Plays until the level is won or lost; after a bought continue, until it is lost once more.</summary>
    private static void Play(Player player, Func<FieldAssistant, (Slot Slot, int Size)?> choose)
    {
        // The level's name on the screen comes before its board is built, while the loading screen still stands over it.
        player.WaitUntil(() => SessionAssistant.main is not null, "the level's board", RestSeconds);
        var fails = Fails;
        while (!IsOver(fails))
        {
            if (!TapMove(player, choose, fails))
                return;
        }
    }

    /// <summary>Clicks the chosen move once the board rests; false when the session has ended meanwhile.</summary>
    private static bool TapMove(Player player, Func<FieldAssistant, (Slot Slot, int Size)?> choose, int fails)
    {
        var rest = new BoardRest();
        player.WaitUntil(() => SessionAssistant.main is not { } session || IsOver(fails) || rest.Step(session), "the board at rest", RestSeconds);
        if (SessionAssistant.main is null || IsOver(fails))
            return false;

        // A tutorial's words hold the board until they are read, as a player reads them.
        if (player.Sees(TutorialContinue))
        {
            player.Click(TutorialContinue);
            return true;
        }

        // A tutorial's step that lets only some cells take a tap is followed where its hand points, as a player follows it: the
        // board's largest group may lie elsewhere, and a tap there is refused.
        if (Match3.Rules.FUEController.fueInProgress?.ShownStep is FUEBaseSlotAction { availSlots.Count: > 0 } step
            && (step.availSlots.Find(cell => cell.Slot != null && cell.Slot == step.centerSlot.Slot) ?? step.availSlots[0]).Slot is { } pointed)
        {
            player.Click(FieldCamera.WorldToScreenPoint(pointed.Transform.Position).XY);
            return true;
        }

        if (choose(FieldAssistant.Instance) is not { } move)
            throw new StepFailedException("the board has no move");
        player.Click(FieldCamera.WorldToScreenPoint(move.Slot.Transform.Position).XY);
        return true;
    }

    private static int Fails => SessionAssistant.logic?.FailsCount ?? 0;

    /// <summary>Won, or held by a fail since <paramref name="fails"/> were counted: out of moves or time, or the lizards got away.</summary>
    private static bool IsOver(int fails) => SessionAssistant.logic is { IsComplete: true } or { IsFinished: true }
        || Fails > fails || SessionAssistant.logic?.GetMiniLogic<LizardMiniLogic>() is { IsFailed: true };
}
