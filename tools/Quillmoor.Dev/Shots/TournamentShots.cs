using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The tournaments: their leaderboard with its tabs and rewards, the rules, a finished tournament's result, and a tournament level.</summary>
internal static class TournamentShots
{
    [Shot]
    private static void Tournaments(Player player)
    {
        var tournaments = Running(player);
        Picture(player, "tournament-map");
        tournaments.ShowPopup();
        Picture(player, "tournament-leaderboard");
        player.Click("WeekTab");
        Picture(player, "tournament-leaderboard-week");
        player.Click("Reward");
        Picture(player, "tournament-reward");
        player.Click("Dismiss");
        player.Wait(0.5f);
        player.Click("Info");
        Picture(player, "tournament-info");
        player.Click("Next");
        player.Wait(0.6f);
        Picture(player, "tournament-info-rewards");
    }

    [Shot]
    private static void TournamentResult(Player player)
    {
        var tournaments = Running(player);
        player.Clock.Skip(TimeSpan.FromDays(1));
        tournaments.UpdateTournaments();
        player.WaitUntil(() => UIMainController.Instance.FindWindow(POPUP_TOURNAMENT_RESULT)?.IsWindowCompletelyOpen() == true, "the result");
        Picture(player, "tournament-result");
        player.Click("GetReward");
        player.Click("Open");
        player.Wait(1.5f);
        player.Picture("ui/tournament-chest");
    }

    [Shot]
    private static void TournamentLevel(Player player)
    {
        Running(player);
        // A level without a tutorial of its own, which would stand in front of the tournament's parts.
        StorageController.Instance.Progress.Match3Level = 9;
        GameController.Instance.AddBuff(3600, BuffType.Tournaments, CurrencySource.Tournament);
        // The first play once tournaments are open explains them before the level's start window.
        ((UIGameWindow)UIMainController.Instance.FindWindow(WINDOW_GAME_UI)!).OnStartMatch3ButtonClick();
        Picture(player, "tournament-intro");
        player.Click("Ok");
        player.Click("Play");
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown");
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        var level = TournamentMiniLogic.Current!;
        level.SendScore(60, FieldAssistant.Instance.GetSlot(4, 4)!.Transform.Position);
        player.Wait(0.4f);
        player.Picture("match3/tournament-score-flight");
        // The label comes down over the panel that holds the counter, and lands on the counter.
        var label = SceneStack.FindAll<WorldLabel>().Single(text => text.IsLive && text.Text == "+60");
        var panel = HUDController.Instance.ProgressPanelTrans.LayoutRect.ScreenRect();
        player.WaitUntil(() => panel.Contains(Camera.Main!.WorldToScreen(label.Transform.Position).XY), "the points over the panel");
        player.Picture("match3/tournament-score-landing");
        player.Wait(1.5f);
        player.Picture("match3/tournament-level");

        var goals = new List<CollectingTask> { new PanelCollectingTask(0, 14) { Collected = 9 } };
        var loss = UIMainController.Instance.RequireWindow<UIOutOfMovesWindow>(WINDOW_OUT_OF_MOVES);
        var quit = UIMainController.Instance.RequireWindow<UIQuitMatch3Window>(WINDOW_QUIT_MATCH3);
        // With a tournament's parts these are the tallest windows of a level: their ribbons keep clear of the counters above them
        // on every screen shape.
        foreach (var shape in new[] { WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest })
        {
            shape.Use();
            var suffix = shape == WindowShape.Usual ? "" : "-" + shape.Name;
            loss.SetData(goals, 1, withTimerMoves: false).OpenWindow();
            Picture(player, $"tournament-out-of-moves{suffix}", "match3");
            loss.CloseWindow();
            player.Wait(0.5f);
            quit.SetData(goals);
            quit.OpenWindow();
            Picture(player, $"tournament-quit{suffix}", "match3");
            quit.CloseWindow();
            player.Wait(0.5f);
        }

        WindowShape.Usual.Use();

        level.FinishLogic();
        SessionAssistant.logic!.AllLogicsFinished = true;
        GameController.Instance.AddCurrency(1, SoftCurrencyType.Stars);
        var complete = UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
        complete.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 9, 100, 20, false);
        complete.OpenWindow();
        complete.mainFrame.Get<UITournamentPombleScoreboard>()!.RefreshValues(null);
        player.Wait(1.5f);
        player.Picture("match3/tournament-level-complete-counting");
        player.Wait(3);
        player.Picture("match3/tournament-level-complete");
        WindowShape.PictureAtTheEdges(player, "match3/tournament-level-complete", settle: 1);
    }

    /// <summary>
    /// A tournament level's win with moves to spare: power-ups go off one after another, their points fly into the counter, and the
    /// bonus counts the coins in the goals' place while the counter stays beside the character.
    /// </summary>
    [Shot]
    private static void TournamentBonus(Player player)
    {
        Running(player);
        StorageController.Instance.Progress.Match3Level = 9;
        ((UIGameWindow)UIMainController.Instance.FindWindow(WINDOW_GAME_UI)!).OnStartMatch3ButtonClick();
        player.Wait(1);
        player.Click("Ok");
        player.Click("Play");
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown");
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        var board = FieldAssistant.Instance;
        foreach (var (slot, kind) in board.allSlots.Where(slot => (slot.x + slot.y) % 3 == 0).Take(8).Select((slot, index) => (slot, 1 + (index % 3))))
            board.AddPowerup(slot.x, slot.y, kind);
        var logic = (CollectLevelLogic)SessionAssistant.logic!;
        logic.MovesCount = 4;
        foreach (var task in logic.TaskList)
            task.Collected = task.Need;
        logic.CheckComplete();
        player.Wait(0.9f);
        player.Picture("match3/tournament-bonus");
        player.Wait(4.2f);
        player.Picture("match3/tournament-bonus-late");
    }

    /// <summary>A ranch whose tournaments have begun: its first repair done, and some points already won.</summary>
    internal static TournamentEventItem Running(Player player)
    {
        player.LaunchToMap();
        if (ActionManager.HasInstance)
            ActionManager.Instance.Stop(save: false);
        UIMainController.Instance.AutoCloseAllWindow();
        var finalQuest = ResourceManager.GetGameSettings().TournamentSettings.TournamentsFinalQuest;
        QuestSystem.Instance.GetQuestByName(finalQuest)!.Status = Quest.State.Complete;
        // The first update starts the event, the second asks for its status.
        GameController.Instance.EventController.UpdateEvents();
        GameController.Instance.EventController.UpdateEvents();
        var tournaments = TournamentEventItem.Running!;
        player.WaitUntil(() => tournaments.GetTournamentPartByType(TournamentEventItem.TournamentType.day)?.Id.Length > 0, "the tournaments");
        tournaments.AddScores(240);
        player.Wait(0.5f);
        tournaments.UpdateTournaments();
        player.WaitUntil(() => !tournaments.Busy, "the status");
        return tournaments;
    }

    private static void Picture(Player player, string name, string folder = "ui")
    {
        player.Wait(1);
        player.Picture($"{folder}/{name}");
    }
}
