namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who looks at the tournaments' board from its icon on the map before each level and after it,
/// and so sees the own row climb past the players it overtook since the board was last shown; the levels are won as the booster
/// walk's player wins them, and the other windows are dealt with as the story's player does.
/// </summary>
internal static class LeaderboardWalk
{
    private const string Icon = "Tournament";
    private const string Close = "TournamentLeaderboardPopup/Content/Close";
    private const string InfoOk = "TournamentInfoPopup/Content/Body/Frame/Ok";
    private const string Tooltip = "TournamentRewardTooltipPopup/Content/Tooltip";
    private const string Dismiss = "TournamentRewardTooltipPopup/Content/Dismiss";
    private const float GameSecondsBound = 1800;
    private const float LookSeconds = 4;
    private const int LevelsWanted = 3;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        var first = GameController.Instance.GetMatch3Level();
        var lookedAt = -1;
        var places = new List<int>();
        ReachWalks.Patiently(player, GameSecondsBound, () => Won(first) >= LevelsWanted, () =>
        {
            var level = GameController.Instance.GetMatch3Level();
            // A window over the board, such as an achievement's, is the story player's to deal with.
            if (ReachWalks.Shown<UITournamentPopup>() is { } board && new Target(Close).ReachablePoint() is not null)
            {
                // The climb plays once the board has come from the server.
                player.Wait(LookSeconds);
                places.Add(board.usersContainer.SelfPosition + 1);
                if (places.Count == 2)
                    Browse(player, board);
                LevelPlayer.ClickIfThere(player, Close);
                player.Wait(1);
                lookedAt = level;
            }
            else if (lookedAt != level && ReachWalks.OnIdleMap())
                LevelPlayer.ClickIfThere(player, Icon);
            else
                StoryPlayer.Act(player);
        });

        Console.WriteLine($"{Won(first)} levels won; the player's place at each look at the board: {string.Join(", ", places)}");
        if (places.Count < 2)
            throw new StepFailedException("the leaderboard walk did not see the board before and after a level");
    }

    /// <summary>What else the board shows: the prize of a row's place, the other two tournaments, and how the tournaments go.</summary>
    private static void Browse(Player player, UITournamentPopup board)
    {
        // The rules, when the level's own info button left them open, stand over the board.
        if (player.Sees(InfoOk))
        {
            player.Click(InfoOk);
            player.WaitUntilGone(InfoOk);
        }

        if (board.usersContainer.Rows.Select(row => row.rewardIcon).FirstOrDefault(Uncovered) is { } prize)
        {
            player.Press(prize);
            player.WaitFor(Tooltip);
            player.Wait(1);
            player.Click(Dismiss);
            player.WaitUntilGone(Tooltip);
        }

        foreach (var tab in new[] { "WeekTab", "MonthTab", "DayTab" })
        {
            player.Click(tab);
            player.Wait(LookSeconds);
        }

        player.Click("Info");
        player.WaitFor(InfoOk);
        player.Wait(1);
        player.Click(InfoOk);
        player.WaitUntilGone(InfoOk);
    }

    /// <summary>A row's prize that shows, and that a tap reaches rather than the board's header over the list's top.</summary>
    private static bool Uncovered(Image? prize) => prize is { SceneObject.IsActive: true, Transform: LayoutRect rect }
        && PointerDispatcher.ObjectAt(rect.ScreenRect().Center)?.GetInParents<UITournamentUser>() == prize.SceneObject.GetInParents<UITournamentUser>();

    private static int Won(int first) => GameController.Instance.GetMatch3Level() - first;
}
