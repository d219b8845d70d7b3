namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const float LevelLoadingScreenDelay = 1.7f;
    private const float MapLoadingScreenDelay = 0.5f;
    private const float JournalAfterWinDelay = 1f;

    /// <summary>The story opens the journal itself after the first level, when this is the main level.</summary>
    private const int LevelWithoutJournal = 2;

    private readonly List<Action> _actionsOnGardenLoad = [];

    /// <summary>Raised on the return from a level, with whether it was won.</summary>
    public event Action<bool>? OnMatch3Completed;

    /// <summary>Raised once, at the next arrival on the map, in place of the save that an arrival makes.</summary>
    public Action? OnGardenLoaded;

    public void AddActionOnGardenLoad(Action action) => _actionsOnGardenLoad.Add(action);

    /// <summary>Offers the daily bonus, if the player has come far enough and nothing else is going on.</summary>
    public void QueueGardenWindows()
    {
        var startLevel = ResourceManager.GetDailyBonusSettings()?.GetStartAtLevel() ?? int.MaxValue;
        if (MainLevel >= startLevel && UIMainController.CanSafelyOpenPopup() && !IsRunningCutscene)
            DailyBonus.CheckDailyBonus(Maths.Round(AbsenceTimeInMinutes));
    }

    private void SceneManager_activeSceneChanged(string lastScene, string currentScene)
    {
        var toMap = currentScene == SceneNames.Map;
        UIMainController.Instance.ClearWindowsQueue();
        SwitchMapPopups(currentScene);
        if (PassersController.HasInstance && toMap)
            PassersController.Instance.TurnSpawnOn();
        else if (PassersController.HasInstance)
            PassersController.Instance.RemoveSpawnFully();

        if (toMap)
            ArriveOnMap(lastScene);
        if (Settings.DebugMode)
            Log.Warning($"is after winning: {Progress.WinningStreak}");

        if (toMap && lastScene == SceneNames.Level)
            ReturnFromLevel();
        else if (currentScene == SceneNames.Level)
            ArriveInLevel();
    }

    private void ArriveOnMap(string lastScene)
    {
        // The map loaded anew over itself, as a jump in the story or a fresh start does, brings its own quest system, cutscenes and
        // buildings: they are empty until the save is applied to them.
        if (lastScene == SceneNames.Map)
        {
            Reset();
            CameraController.Instance.SetCamera();
            Locations.LoadLocationAssets();
        }

        if (Storage.isReady)
        {
            Storage.WaitForReapply = false;
            QuestSystem.Instance.UpdateFromLoadScene();
            QueueGardenWindows();
        }

        _eventController?.UpdateEvents();
        ReturnCameraToMainCharacter();
        MessagesManager.Instance.Init();
        ClearSelectedBoosters();
        RunArrivalActions();

        lootboxController?.RefreshState();
        _fue?.TryShowScheduledFUE();
        if (lastScene == SceneNames.Level && PreviousLevelCompleted && MainLevel != LevelWithoutJournal && IsInFirstChapter())
            Later.WhileActive(this, JournalAfterWinDelay, QueueJournal);
        _specialOffers?.UpdateSpecialOfferNotificationOnDefaultLocation();
    }

    private void RunArrivalActions()
    {
        if (OnGardenLoaded is null)
            Storage.SaveAll();
        else
            EventHelper.SafeCallAndRemove(ref OnGardenLoaded);

        for (var i = 0; i < _actionsOnGardenLoad.Count; i++)
            Log.Guard(_actionsOnGardenLoad[i]);
        _actionsOnGardenLoad.Clear();
    }

    private void ReturnFromLevel()
    {
        var hasWon = Progress.WinningStreak > 0;
        OnMatch3Completed.SafeCall(hasWon);
        if (hasWon)
        {
            MapAnimationsDone.Start();
        }

        SceneLoader.Instance.CloseLoadingScreenAfterDelay(UIConstants.WINDOW_SCENE_LOADING_SCREEN, MapLoadingScreenDelay);
    }

    private static void ArriveInLevel()
    {
        SceneLoader.MapScreen?.DisableHUDElements();
        SceneLoader.Instance.CloseLoadingScreenAfterDelay(UIConstants.WINDOW_POMBLE_LOADING_SCREEN, LevelLoadingScreenDelay);
    }

    private static bool IsInFirstChapter() => QuestSystem.Instance.CurrentChaperId == QuestSystem.Instance.Chapters.Keys.FirstOrDefault();

    /// <summary>The next arrival on the map, awaited from each reset to make the cross-promotion's icons anew.</summary>
    private Listening NextMap => _nextMap ??= ListenOnDemand(() => SceneLoader.OnSceneWasLoaded += ResetCrossPlatformIcons,
        () => SceneLoader.OnSceneWasLoaded -= ResetCrossPlatformIcons);

    /// <summary>The map's arrival animations, heard from the first won level on: each end of them may bring the sign-in reminder.</summary>
    private Listening MapAnimationsDone => _mapAnimationsDone ??= ListenOnDemand(
        () => UIGameWindow.OnAnimationsCompleted += CheckForLevelCompletedReminders,
        () => UIGameWindow.OnAnimationsCompleted -= CheckForLevelCompletedReminders);

    /// <summary>The sign-in, awaited while the player is signed out: its first success pays the reward.</summary>
    private Listening FacebookLogin =>
        _facebookLogin ??= ListenOnDemand(() => FacebookActions.OnFbLogin += OnFbLogin, () => FacebookActions.OnFbLogin -= OnFbLogin);

    private static void CheckForLevelCompletedReminders() => Log.Guard(FacebookActions.TryOpenFacebookReminder);

    private void ResetCrossPlatformIcons(string lastScene, string currentScene)
    {
        if (currentScene != SceneNames.Map)
            return;

        crossPromoGamesController = new CrossPromoGamesController();
        NextMap.Stop();
    }

    private void ReturnCameraToMainCharacter()
    {
        if (_mainCharacter == null)
            return;

        if (CameraController.Existing == null)
        {
            Log.Error("[SceneManager_activeSceneChanged] Cant find cameraController instance!");
            return;
        }

        CameraController.Instance.SetCamera();
        LookAtMainCharacter();
    }

    private void LookAtMainCharacter()
    {
        if (_mainCharacter != null)
            CameraController.Instance.MoveCameraByTargetPosition(_mainCharacter.Transform.Position, CameraController.Instance.DefaultQuestLerpValue);
    }
}
