using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>How the bench brings the game to what it measures: the map, the fullest map, a level, a tap.</summary>
internal static class GameRuns
{
    private const int TimedLevelMoves = 30;

    /// <summary>The map is open, with nothing loading over it; a new player's story may begin on it.</summary>
    public static bool IsOnMap() =>
        GameController.HasInstance && SceneStack.FindScene(SceneNames.Map) is not null && !new Target(WINDOW_SCENE_LOADING_SCREEN).IsOnScreen;

    /// <summary>A new player who has seen the privacy notice, so that nothing waits for a tap on the way to the map.</summary>
    public static void PrepareNewPlayer() => Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);

    /// <summary>Stops what the story plays, and its film, and puts every building of the map at its last look.</summary>
    public static int FillMap()
    {
        ActionManager.Instance.Stop(save: false);
        foreach (var window in UIMainController.Instance.OpenedWindows.ToList())
        {
            if (window is UIFullscreenVideoWindow film)
                film.SkipVideo();
        }

        var locations = GameController.Instance.Locations;
        var buildings = locations.GetBuildings();
        foreach (var (name, building) in buildings)
        {
            if (building.SkinProgress.Count > 0)
                locations.ProgressBuilding(name, building.SkinProgress.GetAt(building.SkinProgress.Count - 1).Key);
            if (building.SkinOptions.Count > 0)
            {
                building.MakeCustomizeable();
                building.ChangeCustomizeSkin(building.SkinOptions.GetAt(building.SkinOptions.Count - 1).Key, BuildingTransitionType.None);
            }
        }

        return buildings.Count;
    }

    /// <summary>Makes the level the player's next, and plays it from the map, through the play button and the level's window.</summary>
    public static void PlayFromMap(Player player, int level)
    {
        var progress = GameController.Instance.GetProgress();
        (progress.Match3Level, progress.LastLevelCompleted) = (level, level - 1);
        GameController.Instance.CustomTempLevel = null;
        player.Click("PlayButton");
        player.Click("TasksForLevel/Content/Body/Content/Play");
    }

    /// <summary>Loads the level scene on a level, as the play button would once its window has been passed.</summary>
    public static void StartLevel(int level)
    {
        LevelLoadController.CurrentLevel = LevelLoadController.LoadedLevelNum = level;
        CreatorFieldAssistant.currentLevel = -1;
        SceneStack.LoadNow(SceneNames.Level);
    }

    public static bool IsLevelReady() =>
        SessionAssistant.logic != null && FieldAssistant.main != null && FieldAssistant.main.field != null
        && (!FieldCamera.HasInstance || FieldCamera.Instance.IsFieldShown);

    /// <summary>While the level rules give no moves of their own, the index's moves stand in, or as many as asked.</summary>
    public static void GiveMoves(int? moves = null)
    {
        if (SessionAssistant.logic is { } logic && (moves is not null || logic.MovesCount == 0))
            logic.MovesCount = moves ?? (LevelLoadController.currLevelBalance is { movesLimit: > 0 } balance ? balance.movesLimit : TimedLevelMoves);
    }

    public static bool HasEnded() =>
        SessionAssistant.logic is null or { IsComplete: true } or { IsFinished: true } or { FailsCount: > 0 } || SessionAssistant.MovesCount <= 0;

    /// <summary>Taps the move that does most for the goals.</summary>
    public static void TapBest()
    {
        var board = FieldAssistant.Instance;
        var moves = BoardMoves.All(board);
        if (moves.Count == 0)
            return;

        var (slot, _) = BoardGoals.Greedy(board, moves);
        slot.slotForChip.OnClick();
    }
}
