using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The level's HUD and its windows, over the board's background.</summary>
internal static class Match3Shots
{
    [Shot]
    private static void LevelHud(Player player)
    {
        ShowScenery();
        var hud = ShowHud();
        HUDController.ResetToInitialState();
        // The player panel's parts, which the HUD took from its window as it woke.
        hud.heartsCountTextElement!.Text = "5";
        hud.heartsTimerTextElement!.Text = "12:05";
        hud.currencyController!.preGeneratedItems.ForEach(item => item.SetText(item.type == SoftCurrencyType.Coins ? "2,450" : "36"));
        HUDController.SetLevelNum(27);
        HUDController.SetMovesCount(18);
        HUDController.AddSlotToCollectPanel(0, 15);
        HUDController.AddSlotToCollectPanel(27, 18);
        HUDController.AddSlotToCollectPanel(1, 6);
        // Two digits on either side of the stroke are the widest a goal's count gets.
        HUDController.SetCollectPanelSlotData(0, 11, 15);
        HUDController.SetCollectPanelSlotData(27, 12, 18);
        HUDController.SetCollectPanelSlotData(1, 6, 6);
        HUDController.ShowHUD();
        player.Wait(1);
        player.Picture("match3/hud");

        hud.EnergyBar.Value = 0.6f;
        HUDController.ShowInventory(true);
        HUDController.SetTimeLimitMode(true);
        HUDController.SetTimeLeft(95);
        hud.PauseButton.IsOn = true;
        HUDController.ShowExplosionChainPopup(Vector3.Zero, 4);
        player.Wait(0.3f);
        player.Picture("match3/hud-timed");
    }

    [Shot]
    private static void LevelComplete(Player player)
    {
        ShowScenery();
        ShowHud();
        var window = UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
        window.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 27, 100, 20, false);
        window.OpenWindow();
        player.Wait(1.2f);
        player.Picture("match3/level-complete-arriving");
        player.Wait(3);
        player.Picture("match3/level-complete");

        // On the way out the prize flies to its counter and the button goes with the coins.
        window.ButtonContinueAction();
        player.Wait(1.5f);
        player.Picture("match3/level-complete-leaving");
    }

    [Shot]
    private static void LevelWindows(Player player)
    {
        ShowScenery();
        ShowHud();
        List<CollectingTask> goals = [new PanelCollectingTask(0, 14) { Collected = 9 }, new PanelCollectingTask(27, 8) { Collected = 2 }];
        Shoot<UIOutOfMovesWindow>(player, WINDOW_OUT_OF_MOVES, window => window.SetData(goals, 1, withTimerMoves: true).OpenWindow());
        Shoot<UIOutOfMovesWindow>(player, WINDOW_OUT_OF_MOVES, window => window.SetData(goals, 1, withTimerMoves: false).OpenWindow(), "-video");
        Shoot<UITimeUpWindow>(player, WINDOW_TIME_UP, window => window.SetData(goals, 1).OpenWindow());
        Shoot<UILizardRunAwayWindow>(player, WINDOW_LIZARD_RUN_AWAY, window => window.SetData(goals).OpenWindow());
        Shoot<UIQuitMatch3Window>(player, WINDOW_QUIT_MATCH3, window =>
        {
            window.SetData(goals);
            window.OpenWindow();
        });
        Shoot<UITryLevelAgainWindow>(player, WINDOW_TRY_LEVEL_AGAIN, window =>
        {
            window.SetData(27);
            window.OpenWindow();
        });
        Shoot<UIBuyBoosterWindow>(player, WINDOW_BUY_BOOSTER, popup => popup.SetData(BoosterType.Tornado, 900).OpenPopup());
        Shoot<UIBoosterUnlockedWindow>(player, WINDOW_BOOSTER_UNLOCKED, popup => popup.SetData(BoosterType.Bomb_Cross).OpenPopup());
        Shoot<UIMatch3ZovizWindow>(player, POPUP_MATCH3_ZOVIZ, window => window.ShowZoviz(false, null));
        Shoot<UITaskPanelWindow>(player, WINDOW_TASK_PANEL, window =>
        {
            window.SetData(new() { ["Pumpkins"] = (0, 14), ["Lizards"] = (15, 3) });
            window.OpenWindow();
        });
    }

    [Shot]
    private static void PreLevel(Player player)
    {
        WorldShots.OpenMap(player);
        GameController.Instance.AddBooster(BoosterType.Bomb_line, 2);
        GameController.Instance.SelectBooster(BoosterType.Bomb_line);
        WindowShot.Take<UIMatch3TaskWindow>(player, WINDOW_TASK_FOR_LEVEL, window => window.OpenWindow(), "match3/" + WINDOW_TASK_FOR_LEVEL);
        Shoot<UIMatch3StartWindow>(player, WINDOW_STARTMATCH3, window => window.OpenWindow());
    }

    /// <summary>The first level against the clock says so before it starts, and how many seconds it gives.</summary>
    [Shot]
    private static void PreLevelTimed(Player player)
    {
        WorldShots.OpenMap(player);
        StorageController.Instance.Progress.Match3Level = TimedLevel;
        WindowShot.Take<UIMatch3TaskWindow>(player, WINDOW_TASK_FOR_LEVEL, window => window.OpenWindow(), "match3/" + WINDOW_TASK_FOR_LEVEL + "-timed");
    }

    private const int TimedLevel = 14;

    /// <summary>Boosters from a pack that open only at later levels: each says from which level.</summary>
    [Shot]
    private static void PreLevelLocked(Player player)
    {
        WorldShots.OpenMap(player);
        GameController.Instance.AddBooster(BoosterType.Bomb_line, 3);
        GameController.Instance.AddBooster(BoosterType.Bomb_Cross, 3);
        WindowShot.Take<UIMatch3TaskWindow>(player, WINDOW_TASK_FOR_LEVEL, window => window.OpenWindow(), "match3/" + WINDOW_TASK_FOR_LEVEL + "-locked");
    }

    /// <summary>The screen as a level loads from the map; its booster's figure comes from the match-3 bundle, loaded by then.</summary>
    [Shot]
    private static void LevelLoading(Player player)
    {
        WorldShots.OpenMap(player);
        var screen = UIMainController.Instance.RequireWindow<UISceneLoadingScreen>(WINDOW_POMBLE_LOADING_SCREEN);
        var motion = screen.SceneObject.GetInChildren<UISceneLoadingScreenAnimation>()!;
        screen.OpenWindow();
        motion.ShowPombleHint = true;
        motion.Appear(withBoardMotion: true);
        player.Wait(1.5f);
        player.Picture("match3/level-loading");
    }

    /// <summary>
    /// The ranch's loading screen a few seconds open, its clouds coming up from behind the hills into the sky, at every window shape;
    /// then as it goes, its name shrinking away over the land.
    /// </summary>
    [Shot]
    private static void RanchLoading(Player player)
    {
        WorldShots.OpenMap(player);
        var screen = UIMainController.Instance.RequireWindow<UISceneLoadingScreen>(WINDOW_SCENE_LOADING_SCREEN);
        screen.OpenWindow();
        player.Wait(4);
        player.Picture("ui/loading-ranch");
        WindowShape.PictureAtTheEdges(player, "ui/loading-ranch");
        screen.SceneObject.GetInChildren<UISceneLoadingScreenAnimation>()!.Disappear();
        player.Wait(0.15f);
        player.Picture("ui/loading-ranch-going");
    }

    private static void Shoot<T>(Player player, string id, Action<T> open, string suffix = "") where T : UIBaseWindow =>
        WindowShot.Take<T>(player, id, window =>
        {
            open(window);
            FillInventory();
        }, $"match3/{id}{suffix}");

    internal static void ShowScenery()
    {
        Launcher.Prepare();
        CoverWithScenery();
    }

    /// <summary>The level's scenery in front of whatever is shown, as a won or lost level has it behind its windows.</summary>
    internal static void CoverWithScenery() =>
        Kit.Scenery("board/background-ranch").Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: false);

    /// <summary>Without a game to read them from, the player's counters over the windows show a ranch's usual lives, stars and coins.</summary>
    private static void FillInventory()
    {
        if (UIMainController.Instance.FindWindow(UIPombleInventory.WINDOW_ID) is not UIPombleInventory inventory)
            return;
        inventory.heartsCountTextElement.Text = "5";
        inventory.heartsTimerTextElement.Text = "";
        inventory.heartsFullTextElement.SceneObject.SetActive(true);
        inventory.currencyController.preGeneratedItems.ForEach(item => item.SetText(item.type == SoftCurrencyType.Coins ? "2,450" : "36"));
    }

    internal static HUDController ShowHud()
    {
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        return HUDController.Instance;
    }
}
