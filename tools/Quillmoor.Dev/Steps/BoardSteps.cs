namespace Quillmoor.Dev;

/// <summary>Steps that play the board through the pointer, as a player does: they look for a move and click where it is drawn.</summary>
internal static class BoardSteps
{
    private const float RestSeconds = 30;

    /// <summary>The button under a level tutorial's words, which a player presses to go on.</summary>
    private const string TutorialContinue = "FUE:Continue";

    [Step("tap best", "Waits until the board rests, then clicks its largest group or a power-up.")]
    internal static void TapBest(Player player) => TapBestMove(player);

    /// <summary>One best move; false when the session has ended.</summary>
    internal static bool TapBestOnce(Player player) => TapBestMove(player);

    [Step("play level", "Taps the largest group, again and again, until the level is won or lost; a tutorial's words are read on.")]
    private static void PlayLevel(Player player)
    {
        while (!IsOver())
        {
            if (!TapBestMove(player))
                return;
        }
    }

    [Step("play level poorly", "Taps the smallest group, again and again, until the level is won or lost.")]
    internal static void PlayLevelPoorly(Player player)
    {
        while (!IsOver())
        {
            if (!TapMove(player, BoardMoves.Worst))
                return;
        }
    }

    /// <summary>Clicks the best move once the board rests; false when the session has ended meanwhile.</summary>
    private static bool TapBestMove(Player player) => TapMove(player, BoardMoves.Best);

    private static bool TapMove(Player player, Func<FieldAssistant, (Slot Slot, int Size)?> choose)
    {
        var rest = new BoardRest();
        player.WaitUntil(() => SessionAssistant.main is not { } session || IsOver() || rest.Step(session), "the board at rest", RestSeconds);
        if (SessionAssistant.main is null || IsOver())
            return false;

        // A tutorial's words hold the board until they are read, as a player reads them.
        if (player.Sees(TutorialContinue))
        {
            player.Click(TutorialContinue);
            return true;
        }

        if (choose(FieldAssistant.main) is not { } move)
            throw new StepFailedException("the board has no move");
        player.Click(FieldCamera.WorldToScreenPoint(move.Slot.Transform.Position).XY);
        return true;
    }

    /// <summary>Won, lost, or held by a fail: out of moves or time, or the lizards got away.</summary>
    private static bool IsOver() => SessionAssistant.logic is { IsComplete: true } or { IsFinished: true } or { FailsCount: > 0 }
        || SessionAssistant.logic?.GetMiniLogic<LizardMiniLogic>() is { IsFailed: true };
}
