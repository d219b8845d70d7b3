namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who collects what the achievements owe: the journal's achievements tab opened, and once it has
/// shown the steps newly reached, each row's claim button pressed in turn, scrolled into view first; a step of an achievement of
/// several steps shows its cups as it pays.
/// </summary>
internal static class AchievementsWalk
{
    private const float ClaimSeconds = 6;
    private const float NoticesSeconds = 120;
    private const float QuietSeconds = 6;
    private const int Openings = 4;
    private const int ClaimsWanted = 8;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        ReachWalks.WaveAwayGreeting(player);
        player.WaitUntil(ReachWalks.OnIdleMap, "the map at rest", 60);
        OpenTab(player);

        // The tab first shows each newly reached step, one row after another and one step a row at each opening, before its claim
        // button comes up: a row of several new steps needs the tab opened again.
        for (var opening = 0; opening < Openings && Achievements.HasNewAchievements(); opening++)
        {
            if (opening > 0)
            {
                player.Click("FriendsTab");
                player.Wait(1);
                player.Click("AchievementsTab");
            }

            var left = Notices();
            for (var waited = 0f; waited < NoticesSeconds && player.TryWaitUntil(() => Notices() < left, QuietSeconds); waited += QuietSeconds)
                left = Notices();
        }

        // Each claim closes the journal, and its present flies to the letters on the map: the journal is opened again for the next.
        var (claimed, stepped) = (0, 0);
        for (var row = Due(); row is not null && claimed < ClaimsWanted; row = Due())
        {
            var record = row.Record!;
            var owed = record.Rewards;
            if (!EditorWalk.Reveal(player, row._getRewardButton))
                throw new StepFailedException($"the claim of {record.Id} cannot be scrolled into view");
            player.Press(row._getRewardButton);
            if (!player.TryWaitUntil(() => record.Rewards > owed && !Achievements.blockGetReward, ClaimSeconds))
                throw new StepFailedException($"the claim of {record.Id} paid nothing");
            claimed++;
            if (!record.IsOneShot)
                stepped++;
            player.Wait(1);
            if (Due() is null && ReachWalks.Shown<UIQuestJournalWindow>() is null)
                OpenTab(player);
        }

        Console.WriteLine($"{claimed} achievement rewards claimed, {stepped} of them a step of several");
        if (stepped == 0)
            throw new StepFailedException("no step of an achievement of several steps was claimed");
    }

    private static void OpenTab(Player player)
    {
        player.Click("JournalButton");
        player.Wait(1);
        player.Click("AchievementsTab");
        player.Wait(1);
    }

    private static int Notices() => SceneStack.FindAll<UIAchievementElement>().Sum(row => row.Record is { } record ? record.TaskIndex - record.Notices : 0);

    /// <summary>The first row whose claim button waits to be pressed.</summary>
    private static UIAchievementElement? Due() => SceneStack.FindAll<UIAchievementElement>()
        .FirstOrDefault(row => row.IsLive && row.Record is { HasRewards: true } && row._getRewardButton is { Interactable: true } button && button.SceneObject.IsActive);
}
