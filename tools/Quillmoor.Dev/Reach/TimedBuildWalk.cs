namespace Quillmoor.Dev;

/// <summary>
/// A new player who lets a build take its time: the story is played to the house's build, the first task with a build time, and
/// its offer to speed the build up is declined. The journal then shows the task's card counting the build down, and once the time
/// is over the card's Finish ends the task. Another new player declines the offer too, but changes her mind in the journal and
/// pays the card's coins to finish the build at once. The other windows are dealt with as the story's player does.
/// </summary>
internal static class TimedBuildWalk
{
    private const string House = "L1Q4EnterToTheTerritory";
    private const string Journal = "JournalButton";
    private const float StoryBound = 1800;
    private const float BuildBound = 180;

    public static void Walk(Player player, string data)
    {
        var (build, card) = BeginBuild(player);
        var counting = card.timerTextElement.Text;
        player.Picture("timed-build/counting");

        ReachWalks.Patiently(player, BuildBound, () => !build.TimerActive && card.goFinishZeroQuest.IsActive, () => { });
        if (build.TimerActive)
            throw new StepFailedException("the build's time never ran out");
        player.Wait(1);
        player.Picture("timed-build/over");
        player.Press(card.goFinishZeroQuest.Get<Button>()!);
        ReachWalks.Patiently(player, StoryBound, () => build.Status == Quest.State.Complete && ReachWalks.OnIdleMap(), () => StoryPlayer.Act(player));

        Console.WriteLine($"the house's build counted down in the journal from {counting}, and was finished from its card: {build.Status}");
        if (build.Status != Quest.State.Complete)
            throw new StepFailedException("the build's card did not finish it");
    }

    /// <summary>The build's offer declined, its card's price in coins paid from the journal while the build still counts down.</summary>
    public static void WalkSkipped(Player player, string data)
    {
        var (build, card) = BeginBuild(player);
        if (!card.finishCoinsButton.IsActive)
            throw new StepFailedException("the build's card offers no finish for coins while it counts down");
        var coins = GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        player.Picture("timed-build/skip-offered");
        player.Press(card.finishCoinsButton.Get<Button>()!);
        player.Wait(1);
        if (build.TimerActive)
            throw new StepFailedException($"the card's coins did not finish the build (coins {coins})");
        var paid = coins - GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        player.Picture("timed-build/skipped");
        ReachWalks.Patiently(player, StoryBound, () => build.Status == Quest.State.Complete && ReachWalks.OnIdleMap(), () =>
        {
            if (card is { IsDestroyed: false } && card.goFinishZeroQuest.IsActive && card.goFinishZeroQuest.Get<Button>() is { } finish)
                player.Press(finish);
            else
                StoryPlayer.Act(player);
        });

        Console.WriteLine($"the house's build was finished at once from its card, for {paid} coins: {build.Status}");
        if (build.Status != Quest.State.Complete)
            throw new StepFailedException("the build finished for coins was never completed");
    }

    /// <summary>Plays a new player's story to the house's build, declines its offer to hurry, and opens the journal at its card.</summary>
    private static (Quest Build, UIQuestElement Card) BeginBuild(Player player)
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        player.Launch();
        Quest? Build() => QuestSystem.HasInstance ? QuestSystem.Instance.GetQuestByName(House) : null;
        ReachWalks.Patiently(player, StoryBound, () => Build() is { TimerActive: true } && ReachWalks.OnIdleMap(), () =>
        {
            if (ReachWalks.Shown<UISpeedUpPopup>() is { } offer)
                offer.ClosePopupDenied();
            else
                StoryPlayer.Act(player);
        });
        if (Build() is not { TimerActive: true } build)
            throw new StepFailedException($"the story never began the build of {House}");

        player.Click(Journal);
        player.Wait(3);
        var card = ReachWalks.Shown<UIQuestJournalWindow>()?.SceneObject.GetAllInChildren<UIQuestElement>().FirstOrDefault(card => card.Quest == build)
            ?? throw new StepFailedException("the journal shows no card of the build");
        return (build, card);
    }
}
