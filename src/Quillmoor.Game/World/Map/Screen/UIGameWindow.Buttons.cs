namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    private UIPopupWindow? _tournamentsIntro;

    private static bool CutsceneRuns => ActionManager.HasInstance && ActionManager.Instance.IsRunning;

    /// <summary>The play button: the next main level's road, or safes once the levels have run out.</summary>
    public void OnStartMatch3ButtonClick()
    {
        if (Game.GetMatch3Level(actualLevel: false, isMainBrunch: true) <= ResourceManager.GetGameSettings().playableLevelsLimit)
        {
            OnStartMatch3ButtonClick(Match2Type.Default);
            return;
        }

        if (CutsceneRuns)
            return;

        if (Game.SafesControllerIfBuilt?.IsActive == true)
        {
            Windows.GetWindow(UIConstants.WINDOW_OPEN_SAFES)?.OpenWindow();
            return;
        }

        HideBottomElements();
        Windows.GetWindow<UIPopupWindow>(UIConstants.WINDOW_NO_LEVELS_TRY_SAFES)?.OpenPopup(OnNoLevelsClosed);
    }

    public void OnStartMatch3ButtonClick(Match2Type type) => StartLevelRoad(type, null);

    public void OnStartMatch3ButtonClick(Match2Type type, string key) => StartLevelRoad(type, key);

    public void OpenJournal()
    {
        if (CutsceneRuns)
        {
            Log.Info($"ActionManager.Instance.IsRunning ActionManager.Instance.StageQueue.Count {ActionManager.Instance.StageQueue.Count}");
            return;
        }

        HideBottomElements();
        GameServer.Instance.CheckSaves();
        Windows.GetWindow(UIConstants.WINDOW_JOURNAL)?.OpenWindow();
        Log.Info($"OpenJournal ActionManager.Instance.IsRunning = {CutsceneRuns} end ");
    }

    public void ForceOpenJournal()
    {
        HideBottomElements();
        Windows.GetWindow(UIConstants.WINDOW_JOURNAL)?.OpenWindow();
    }

    public void OpenCutScene()
    {
        Windows.GetWindow<UICharacterDialogueWindow>(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.OpenCutScene();
        HideBottomElements();
        HideTopElements();
    }

    public void OnHeartsButtonClick()
    {
        if (Game.GetHearts() < ResourceManager.GetGameSettings().maxHearts && !Game.IsUnlimitedLivesActive())
            Windows.GetWindow(UIConstants.POPUP_MORE_LIVES)?.OpenWindow();
        else
            Windows.GetWindow<UIPopupWindow>(UIConstants.POPUP_LIVES)?.OpenPopup(static _ => { });
    }

    public void OnCoinsButtonClick()
    {
        if (IapController.HasInstance)
            IapController.Instance.TrackCurrentSource(IAPSource.Bank, "Bank");
        Windows.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK)?.OpenPopup(static _ => { });
    }

    public void OnStarsButtonClick() => Windows.GetWindow(UIConstants.POPUP_RECEIVE_KEYS)?.OpenWindow();

    public void OnCurrencyButtonClick(SoftCurrencyType currencyType)
    {
        if (SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue())
            return;

        if (Windows.GetWindow<UIReceiveCurrencyPopup>(UIConstants.POPUP_RECEIVE_CURRENCY) is { } popup)
        {
            popup.currencyType = currencyType;
            popup.OpenWindow();
        }
    }

    public void OnSettingsButtonClick()
    {
        SwitchChildWindow(UIConstants.WINDOW_SETTINGS);
        HideBottomElements();
    }

    public void OnGpButtonClick()
    {
        var platform = SocialServices.SocialServicesPlatform;
        if (!platform.IsAuthenticated())
            platform.Authenticate(OnSignedIn);
        UpdateGPButtons(null);
    }

    public void OnGpAchievementsButtonClick()
    {
        var platform = SocialServices.SocialServicesPlatform;
        if (ResourceManager.GetGeneralSettings().DebugGPS)
            Log.Info($"[UIGameWindow.OnGpAchievementsButtonClick] signed in: {platform.IsAuthenticated()}");
        if (platform.IsAuthenticated())
            platform.ShowAchievementsUI();
        UpdateGPButtons(null);
    }

    /// <summary>
    /// Opens the customisation window; the caller hears the result first, then the screen comes back. A choice asked for while
    /// the scene changes, as when a cutscene goes on from a level, opens once the map is back: the map's waking shows its
    /// default panel, which would close the choice unanswered and leave its caller waiting.
    /// </summary>
    public void OpenCustomizeBuildingWindow(Building building, Action<PopupCallbackParameters>? callback, bool freeCustomization)
    {
        if (!IsMapShown)
        {
            StartRoutine(OpenCustomizeWhenMapIsShown(building, callback, freeCustomization));
            return;
        }

        var window = Windows.GetWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        if (window is null)
            return;

        window.OpenCustomizeBuildingWindow(building, result =>
        {
            callback?.Invoke(result);

            // A cutscene that hands out the choice gives the screen back when it ends.
            if (!CutsceneRuns)
                ShowDefaultPanel();
        }, freeCustomization);
        HideBottomElements();
        if (freeCustomization)
            HideTopElements();
    }

    private static bool IsMapShown => !SceneLoader.HasInstance
        || (SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue());

    private IEnumerator<Wait> OpenCustomizeWhenMapIsShown(Building building, Action<PopupCallbackParameters>? callback, bool freeCustomization)
    {
        while (!IsMapShown)
            yield return Wait.NextFrame;

        OpenCustomizeBuildingWindow(building, callback, freeCustomization);
    }

    private void StartLevelRoad(Match2Type type, string? key)
    {
        // A story level that was lost, or could not start for lack of lives, waits on the map: play starts it again.
        if (CutsceneRuns)
        {
            ActionStartMatch3.TryRetry();
            return;
        }

        // Play pressed again while the explanation waits goes on to the level, as its own buttons do.
        if (_tournamentsIntro is { } waiting && waiting.IsWindowVisible())
        {
            waiting.CloseWindow();
            return;
        }

        if (type == Match2Type.Default && key is null && ExplainTournamentsFirst(type))
            return;

        LevelLoadController.Match2Type = type;
        if (key is not null)
            LevelLoadController.LevelKey = key;
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackPlayLevel();
        Windows.GetWindow(UIConstants.WINDOW_TASK_FOR_LEVEL)?.OpenWindow();
        HideBottomElements();
        if (key is null)
            HideLeftElements();
        ShowBubbleElements(false);
    }

    /// <summary>
    /// The first press of play once tournaments are open shows how they work, since the level's counters and windows name them
    /// from then on; the level's road goes on when that window closes. It shows once per save.
    /// </summary>
    private bool ExplainTournamentsFirst(Match2Type type)
    {
        if (!StorageController.HasInstance)
            return false;
        var progress = StorageController.Instance.Progress;
        if (progress.IsAlreadyShowTournamentInfoPopup || !Game.TournamentsActive
            || Windows.GetWindow<UIPopupWindow>(UIConstants.POPUP_TOURNAMENT_INFO) is not { } info)
            return false;

        progress.IsAlreadyShowTournamentInfoPopup = true;
        StorageController.Instance.SaveAll();
        HideBottomElements();
        _tournamentsIntro = info;
        void GoOn()
        {
            info.OnWindowClosed -= GoOn;
            _tournamentsIntro = null;
            StartLevelRoad(type, null);
        }

        info.OnWindowClosed += GoOn;
        info.OpenWindow();
        return true;
    }

    private void OnNoLevelsClosed(PopupCallbackParameters result)
    {
        if (result.CallbackType == PopupCallbackType.Accepted)
            Windows.GetWindow(UIConstants.WINDOW_OPEN_SAFES)?.OpenWindow();
        ShowBottomElements();
    }

    private void OnSignedIn(bool success)
    {
        if (success)
        {
            SocialServices.SocialServicesPlatform.CacheUser();
            GameServer.Instance.UpdateAccountData();
            StorageController.IsNeedConnectToSocialServices = true;
        }
        else
            UISettingsWindow.TellGameServicesRefused();

        UpdateGPButtons(null);
    }
}
