using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The line events' trail beside the level windows, their own windows, the winter line's windows and the chest event.</summary>
internal static class LineEventShots
{
    [Shot]
    private static void LineTrail(Player player)
    {
        WorldShots.OpenMap(player);
        var preLevel = UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(WINDOW_TASK_FOR_LEVEL);
        UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
        var line = RunTrail(player, level: 3);
        preLevel.OpenWindow();
        Picture(player, "line-pre-level");
        // The narrowest and widest shapes, where the trail and the window share the dimmed map most tightly.
        WindowShape.PictureAtTheEdges(player, "ui/line-pre-level");
        // A tap on a chest of the trail tells what it holds.
        player.Click("ChestButton");
        player.Wait(0.6f);
        player.Picture("ui/line-chest-tooltip");
        player.Click("Dismiss");
        player.Wait(0.4f);
        preLevel.CloseWindow();
        player.Wait(0.5f);

        line.GetPopup()?.OpenWindow();
        Picture(player, "line-popup");
        line.GetPopup()?.CloseWindow();
        player.Wait(0.5f);

        var complete = WonLevel();
        line.CurrentLevel = 5;
        complete.SetData([new LevelReward { type = SoftCurrencyType.Coins, count = 60 }], 5, 60, 0, false);
        complete.OpenWindow();
        player.Wait(0.9f);
        player.Picture("ui/line-complete-jump");
        player.Wait(1.4f);
        player.Picture("ui/line-complete-chest");
        // The products wait on show for the tap that the mask asks for.
        player.Wait(4);
        player.Picture("ui/line-complete-chest-waits");
        var trail = UIMainController.Instance.FindWindow("LineCompleteLevel") as UILineCompleteLevelPart;
        if (trail?.HorseAnimationController?.Back?.button is { } mask)
            player.Click(mask.LayoutRect.ScreenRect().Min + new Vector2(20, 20));
        player.Wait(4);
        player.Picture("ui/line-complete-sent");
    }

    /// <summary>A level won on the trail while tournaments run: the window stands between the tournament's points and the trail.</summary>
    [Shot]
    private static void LineTrailWithTournament(Player player)
    {
        TournamentShots.Running(player);
        UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
        RunTrail(player, level: 4);
        var complete = WonLevel();
        foreach (var shape in new[] { WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest })
        {
            shape.Use();
            complete.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 10, 60, 0, false);
            complete.OpenWindow();
            player.Wait(5);
            player.Picture("ui/line-complete-tournament" + (shape == WindowShape.Usual ? "" : "-" + shape.Name));
            complete.CloseWindow();
            player.Wait(0.5f);
        }

        WindowShape.Usual.Use();
    }

    [Shot]
    private static void NewYear(Player player)
    {
        WorldShots.OpenMap(player);
        var item = Run<NewYearEventItem>(Constants.NEW_YEAR_EVENT_ID, level: 6);
        // Its icon among the map's buttons.
        GameController.Instance.EventController.UpdateEvents();
        UIMainController.Instance.AutoCloseAllWindow();
        player.Wait(2);
        player.Picture("world/map-new-year");
        UIMainController.Instance.RequireWindow<UINewYearPopup>(NEW_YEAR_MAIN_POPUP).OpenWindow();
        Picture(player, "new-year");
        UIMainController.Instance.RequireWindow<UINewYearPopup>(NEW_YEAR_MAIN_POPUP).CloseWindow();
        player.Wait(0.5f);
        var start = UIMainController.Instance.RequireWindow<UINewYearStartPopup>(NEW_YEAR_START_POPUP);
        start.OpenWindow();
        Picture(player, "new-year-start");
        start.CloseWindow();
        player.Wait(0.5f);
        start.SetDescription(UINewYearStartPopupStates.HowToStartPopup);
        start.OpenWindow();
        Picture(player, "new-year-how-to-start");
        start.CloseWindow();
        player.Wait(0.5f);
        UIMainController.Instance.RequireWindow<NewYearInfoPopup>(NEW_YEAR_INFO_POPUP).OpenWindow();
        Picture(player, "new-year-info");
        _ = item;
    }

    /// <summary>A level of the new year's line, played from its popup: the ranch behind the board lies under snow.</summary>
    [Shot]
    private static void NewYearLevel(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        Run<NewYearEventItem>(Constants.NEW_YEAR_EVENT_ID, level: 1);
        var popup = UIMainController.Instance.RequireWindow<UINewYearPopup>(NEW_YEAR_MAIN_POPUP);
        popup.OpenWindow();
        player.Wait(1);
        popup.PlayButtonClick();
        player.Click("TasksForLevel/Content/Body/Content/Play");
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown", 20);
        player.Wait(2);
        player.Picture("board/new-year-level");
    }

    [Shot]
    private static void ChestEvent(Player player)
    {
        WorldShots.OpenMap(player);
        var item = Run<ChestEventItem>("Chests", level: 0);
        StorageController.Instance.Progress.Match3Level = 4;
        // One safe opened shows the safes' chest beside the main levels' chest.
        StorageController.Instance.Progress.GetMatch3Data("", Match2Type.Safe).level = 3;
        var popup = item.GetPopup();
        popup?.OpenWindow();
        Picture(player, "chests");
        popup?.CloseWindow();
        player.Wait(0.5f);

        StorageController.Instance.Progress.Match3Level = 11;
        item.SetChestState(Match2Type.Default, "");
        popup?.OpenWindow();
        Picture(player, "chests-due");
        player.Click("Open");
        player.Wait(1.2f);
        player.Picture("ui/chests-lifted");
        player.Wait(1.6f);
        player.Picture("ui/chests-opened");
        player.Wait(3);
        player.Picture("ui/chests-sent");
    }

    /// <summary>The ranch relay's window with its flags and gifts, and the question asked when a lost relay level is left.</summary>
    [Shot]
    private static void RanchRelay(Player player)
    {
        WorldShots.OpenMap(player);
        var item = RelayUnderWay(player, level: 5);
        item.GetPopup()?.OpenWindow();
        Picture(player, "relay");
        item.GetPopup()?.CloseWindow();
        player.Wait(0.5f);
        UIMainController.Instance.RequireWindow<UIPopupWindow>("GroupCheckPointPopup").OpenPopup();
        Picture(player, "relay-check-point");
    }

    /// <summary>The relay before the pasture fence is mended: its icon is on the map, and a tap tells what opens it.</summary>
    [Shot]
    private static void RelayWaiting(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var item = (GroupSpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("GroupEvent")!;
        var now = DateTimeUtils.GetCurrentTime();
        (item.StartDate, item.EndDate, item.conditions) = (now - 3600, now + 2 * 86400, []);
        GameController.Instance.EventController.m_Events[item.id] = item;
        item.Init();
        item.ShowNotificationItem();
        player.Wait(1);
        player.Click("GroupEvent");
        Picture(player, "relay-waiting");
    }

    /// <summary>A relay level given up: the relay's checkpoint asks first, since the runner goes back to the last flag passed.</summary>
    [Shot]
    private static void RelayLevelGivenUp(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var item = RelayUnderWay(player, level: 2);
        item.GetPopup()?.OpenWindow();
        player.Click("LevelsEventPopup/Content/Body/Frame/Play");
        player.Click("TasksForLevel/Content/Body/Content/Play");
        player.WaitFor("Moves", 20);
        player.Wait(2);
        BoardSteps.TapBest(player);
        player.Wait(2);
        player.Click("Pause");
        player.Click("PausePanel/Quit");
        player.Click("Leave", 10);
        player.WaitFor("GroupCheckPointPopup/Content/Body/Frame/Stay", 10);
        Picture(player, "relay-check-point-on-leaving");
        player.Click("GroupCheckPointPopup/Content/Body/Frame/Stay");
        player.WaitUntilGone("GroupCheckPointPopup/Content/Body/Frame/Stay", 5);
        Picture(player, "relay-check-point-stayed");
        player.Click("Leave", 10);
        player.Click("GroupCheckPointPopup/Content/Body/Frame/Leave", 10);
        player.WaitFor("PlayButton", 20);
        Picture(player, "relay-left");
    }

    /// <summary>The event from the shipped templates, running now, at the level given, and listed as the game's own.</summary>
    /// <summary>
    /// The ranch relay under way at <paramref name="level"/>, its greeting waved away. Its opening cutscene has pictures of its own, so it
    /// counts as seen.
    /// </summary>
    private static GroupSpecialEventItem RelayUnderWay(Player player, int level)
    {
        var item = (GroupSpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("GroupEvent")!;
        var now = DateTimeUtils.GetCurrentTime();
        (item.StartDate, item.EndDate, item.conditions, item.startConditions) = (now - 3600, now + 2 * 86400, [], []);
        GameController.Instance.EventController.m_Events[item.id] = item;
        StorageController.Instance.Progress.GetMatch3Data(item.id, Match2Type.Event).level = level;
        item.Init();
        item.GetPart<StartCutscenePart>()!.Viewed = true;
        item.StartEvent();
        player.Wait(1);
        item.GetPopup()?.CloseWindow();
        player.Wait(0.5f);
        return item;
    }

    /// <summary>The horse trail running at <paramref name="level"/>, its greeting waved away.</summary>
    private static HorseLineEventItem RunTrail(Player player, int level)
    {
        var line = Run<HorseLineEventItem>(Constants.LINE_EVENT_ID, level);
        player.Wait(1);
        line.GetPopup()?.CloseWindow();
        player.Wait(0.5f);
        return line;
    }

    /// <summary>A level won: its scenery and HUD stand in front of the map, and its star is counted.</summary>
    private static UILevelCompleteWindow WonLevel()
    {
        Match3Shots.CoverWithScenery();
        Match3Shots.ShowHud();
        GameController.Instance.AddCurrency(1, SoftCurrencyType.Stars);
        return UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
    }

    private static T Run<T>(string id, int level) where T : SpecialEventItem
    {
        var item = (T)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem(id)!;
        var now = DateTimeUtils.GetCurrentTime();
        (item.StartDate, item.EndDate, item.conditions) = (now - 3600, now + 3 * 86400 + 5 * 3600, []);
        if (item is GroupSpecialEventItem relay)
            relay.startConditions = [];
        if (item is LineEventItem line)
            line.CurrentLevel = level;
        GameController.Instance.EventController.m_Events[id] = item;
        item.Init();
        item.StartEvent();
        return item;
    }

    private static UISpecialEventPopup? GetPopup(this SpecialEventItem item) => item.GetSpecialEventPopup();


    private static void Picture(Player player, string name)
    {
        player.Wait(1);
        player.Picture($"ui/{name}");
    }
}
