namespace Quillmoor.Match3.Board;

// One attempt: reset before the board is built, start once it exists, pause, continue and end.
public sealed partial class SessionAssistant
{
    private const int LastTutorialLevel = 13;
    private const float FirstHintDelay = 1;
    private const float StartHintWait = 0.5f;

    private static GameController? Game => GameController.HasInstance ? GameController.Instance : null;
    private static StorageController? Storage => StorageController.HasInstance ? StorageController.Instance : null;

    protected override void OnFirstFrame()
    {
        if (Storage?.IAPHistory is { } purchases)
            IapDepositsOnSessionStart = purchases.GetTotalDepositsCount();
    }

    /// <summary>Zeroes every counter and forgets the last attempt; called before the board is built.</summary>
    public static void Reset()
    {
        if (main == null)
            return;

        var s = main;
        s.Attempt++;
        s.animate = s.gravity = s.matching = s.processing = s.changes = s.transporting = s.honey = 0;
        s.lastMovementId = s.usedGoldValue = 0;
        s._isAnalyticsSent = false;
        s._purchasedBoosters.Clear();
        s._nextMoveQueue.Clear();
        s.IsTutorialTry = false;
        s.CannonShotsCount = 0;
        s.IsRestarHind = false;
        s.timerBomb = s.CannonBomb = 0;
        // A retry after a no-move loss must get its shuffles again.
        s._conutfiel = 0;
        HUDController.ResetCannonEnergy();
        if (logic != null)
        {
            logic.ResetAll();
            logic.SceneObject.Destroy();
            logic = null;
        }

        TaskLogics.Remove();
        s.isPlaying = true;
        Storage?.IAPHistory?.ClearBeforeLevels();
        EventBusCommon.Publish(new EventPombleLevelReset());
    }

    /// <summary>Starts the attempt on the board that the loader has just built.</summary>
    public void StartSession()
    {
        GameController.PreviousLevelCompleted = false;
        if (AudioManager.HasInstance)
        {
            AudioAssistant.SwitchSound(AudioManager.Instance.IsSoundOn);
            AudioAssistant.SwitchMusic(AudioManager.Instance.IsMusicOn);
        }

        TaskLogics.SetTaskLogics(Game?.EventControllerIfBuilt?.GetMatch3TaskLogics() ?? []);
        ControlAssistant.UnlockInput(true);
        StopAllRoutines();
        // The start routine runs up to its first wait inside StartRoutine, and the normaliser there reads this count.
        LevelFailsOnStart = Game?.GetMatch3Fails(LevelLoadController.LevelKey) ?? 0;
        StartRoutine(SessionStartRoutine());

        if (QuillmoorAnalyticsController.HasInstance && LevelLoadController.Match2Type == Match2Type.Default
            && LevelLoadController.LoadedLevelNum <= LastTutorialLevel)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent(string.Format("level_{0}_start", LevelLoadController.CurrentLevel));

        if (Game is { } game)
        {
            Storage?.Match3LevelStarted(true);
            if (LevelFailsOnStart >= 0)
                game.SetMatch3Fails(LevelLoadController.LevelKey, LevelLoadController.Match2Type, LevelFailsOnStart + 1);
            Storage?.SaveAll(saveIfInMatch3: true);
        }

        HUDController.RefreshBoosterButtons();
        if (PassersController.HasInstance)
            PassersController.Instance.RemoveSpawnFully();
    }

    private IEnumerator<Wait> SessionStartRoutine()
    {
        isPlaying = true;
        var level = Game?.GetMatch3Level() ?? LevelLoadController.CurrentLevel;
        HUDController.ResetToInitialState();

        if (logic != null)
        {
            logic.StopAllRoutines();
            logic.SceneObject.Destroy();
        }

        var holder = new SceneObject("LevelLogic");
        holder.Transform.SetParent(Transform, keepWorldPlacement: false);
        logic = holder.Add<CollectLevelLogic>();
        if (FieldAssistant.main != null && FieldAssistant.main.fieldData != null)
            logic.Initialize(FieldAssistant.main.fieldData);
        OnLogicInitialized.SafeCall();
        HUDController.SetLevelNum(Game?.CustomTempLevel != null ? 1 : level);
        HUDController.SetMovesCount(MovesCount);
        logic.GetMiniLogic<Analyzer>()?.StartLevel();
        LevelAttemptsAnalyticsObject.AddTasks();

        ControlAssistant.UnlockInput(false);
        FUELauncher.StartFUE(this);
        yield return Wait.Seconds(StartHintWait);

        _boosterHintRoutine = StartRoutine(ShowBustersHintRoutine(FirstHintDelay));
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("StartSession: New Session Started");

        if (Storage is { } storage && storage.Progress.LastLevelStarted != level)
        {
            storage.Progress.LastLevelStarted = level;
            storage.SaveAll(saveIfInMatch3: true, withoutUpdate: true);
            OnLevelWasStartedFirstTime.SafeCall(level);
        }

        foreach (var leftover in ObjectsToDestroyOnSessionStart)
        {
            if (leftover != null)
                leftover.Destroy();
        }

        ObjectsToDestroyOnSessionStart.Clear();
        OnSessionStart.SafeCall();
        EventHelper.SafeCallAndRemove(ref OnNextSessionStart);
    }

    public void PauseSession()
    {
        isPlaying = false;
        HUDController.ResetBoosterButtons();
        ControlAssistant.LockInput();
    }

    /// <summary>Goes on after a bought or granted continue; the hints restart, so that a dead board is found again.</summary>
    public void ContinueSession()
    {
        isPlaying = true;
        logic.OrNull()?.SoftRestart();
        FieldCamera.Existing?.ShowField();
        ControlAssistant.UnlockInput(true);
        Storage?.Match3LevelStarted(true);
        HUDController.HideZoviz(true);
        HUDController.HideZoviz(false);
        HUDController.HideInventory();
        HUDController.ShowHUD();
        (HUDController.GetEnergyBar() as UICannonEnergyBarBoosterElement)?.UpdateBar();
        RestartHint(false);
    }

    public void EndSession()
    {
        TrySendAnalytics();
        isPlaying = false;
        HUDController.ResetBoosterButtons();
        HUDController.ResetCannonEnergy();
        ControlAssistant.LockInput();
        FieldAssistant.main.OrNull()?.RemoveField();
        StopAllRoutines();
        // What was chosen and bought for this attempt must not count for the next level.
        logic.OrNull()?.AllDeselectBoosters();
        Game?.ClearPurchasedPrelevelBoosters();
        coinsSpent = 0;
        EventHelper.SafeCallAndRemove(ref OnNextSessionEnd);
    }

    /// <summary>Sends the end-of-attempt records once; a failure leaves them to be tried again.</summary>
    public void TrySendAnalytics()
    {
        if (_isAnalyticsSent)
            return;
        try
        {
            if (QuillmoorAnalyticsController.HasInstance)
            {
                var analytics = QuillmoorAnalyticsController.Instance;
                analytics.TrackNativeLevelAttempts();
                analytics.TrackLevelAttempts();
                analytics.TrackLevelSetup();
            }

            var level = Game?.GetMatch3Level() ?? 0;
            TutorWasCompleted.SafeCall(level);
            if (ResourceManager.GetGeneralSettings().DebugMode2)
                Log.Info(string.Format("[TEST TUTOR] tutor completed after {0} lvl", level));
            _isAnalyticsSent = true;
        }
        catch (Exception failure)
        {
            // The reports of a start are no reason to stop the level, but a failure among them is a fault all the same.
            Log.Exception(failure);
        }
    }
}
