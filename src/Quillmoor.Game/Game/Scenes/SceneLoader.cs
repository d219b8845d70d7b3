namespace Quillmoor.Game;

/// <summary>Starts the game up and changes scenes behind the loading screens. A level is loaded on top of the sleeping map.</summary>
public sealed partial class SceneLoader : MonoSingleton<SceneLoader>
{
    private const float LevelFadeSeconds = 0.6f;
    private const float DefaultBarDelay = 1;

    private static float _asyncProgress;
    private bool _loadingQueue;

    /// <summary>Raised with the previous and the new scene's name when the scenes' objects have been switched.</summary>
    public static event Action<string, string>? OnSceneStartLoad;

    /// <summary>Raised with the previous and the new scene's name; at start-up the previous name is empty.</summary>
    public static event Action<string, string>? OnSceneWasLoaded;

    public string LastSceneName { get; private set; } = SceneNames.Start;
    public string CurrentSceneName { get; private set; } = "";

    /// <summary>The map screen, if it has been loaded.</summary>
    internal static UIGameWindow? MapScreen =>
        Windows.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;

    private static UIMainController Windows => UIMainController.Instance;

    public static float GetSceneLoadingProgress() => _asyncProgress;

    public static Scene GetActiveScene() => (HasInstance ? SceneStack.FindScene(Instance.CurrentSceneName) : null) ?? SceneStack.Active;

    public static string GetLoadingScreenNameByScene(string sceneName) =>
        sceneName == SceneNames.Level ? UIConstants.WINDOW_POMBLE_LOADING_SCREEN : UIConstants.WINDOW_SCENE_LOADING_SCREEN;

    /// <summary>True from the start of a load until its loading screen begins to close.</summary>
    public bool IsLoadingQueue() => _loadingQueue;

    public void ResetLoadingQueue() => _loadingQueue = false;

    public void LoadGarden() => Load(SceneNames.Map);

    /// <summary>Does nothing while another load is going on.</summary>
    public void Load(string sceneName)
    {
        if (_loadingQueue)
            return;

        _loadingQueue = true;
        _asyncProgress = 0;
        (LastSceneName, CurrentSceneName) = (CurrentSceneName, sceneName);
        StartRoutine(LoadRoutine(LastSceneName, sceneName));
    }

    /// <summary>Starts the prepared level, or offers lives first to a player who has none.</summary>
    public void TryStartMatch3()
    {
        MapScreen?.HideHUD();
        var game = GameController.Instance;
        if (game.GetHearts() >= 1 || game.IsUnlimitedLivesActive())
        {
            EnterLevel();
            return;
        }

        MapScreen?.ShowHUD();
        Windows.GetWindow<UIPopupWindow>(UIConstants.POPUP_MORE_LIVES)?.OpenPopup(result =>
        {
            if (result.CallbackType == PopupCallbackType.Accepted && MapScreen != null)
                TryStartMatch3();
        });
    }

    /// <summary>Starts a level for the story, whatever the player's lives.</summary>
    public void ForceStartCustomLevel(int level)
    {
        GameController.Instance.CustomTempLevel = level;
        MapScreen?.HideHUD();
        EnterLevel();
    }

    public void ShowLoadingScreen(bool withHint, bool withBoardMotion)
    {
        if (LoadingScreen(GetLoadingScreenNameByScene(CurrentSceneName)) is not { } screen || screen.IsWindowCompletelyOpen())
            return;

        screen.IsBoardsMoves = withBoardMotion;
        screen.OpenWindow();
        if (withHint)
            screen.ShowRandomHintText();
    }

    public void CloseLoadingScreenAfterDelay(string windowId, float seconds)
    {
        if (LoadingScreen(windowId) is not { } screen)
            return;

        Later.WhileActive(this, seconds, () =>
        {
            FadeManager.Instance.OrNull()?.Clear();
            screen.PlayCloseAnimation();
            screen.ChangeLoadingMode(LoadingMode.Default);
        });
    }

    protected override void Init() => SceneObject.KeepAcrossScenes();

    private static UISceneLoadingScreen? LoadingScreen(string windowId) => Windows.GetWindow<UISceneLoadingScreen>(windowId);

    private void EnterLevel()
    {
        // A level is loaded on top of the map only: a window that offers a level while one is played must not load a second board
        // over it, whose objects would be turned away or live on beside the first.
        if (CurrentSceneName == SceneNames.Level)
            return;

        StorageController.Instance.SaveAll();
        FadeManager.Instance.OrNull()?.Fade(showing: true, LevelFadeSeconds);
        Load(SceneNames.Level);
    }

    private IEnumerator<Wait> LoadRoutine(string from, string to)
    {
        ShowLoadingScreen(withHint: true, withBoardMotion: true);
        if (from != SceneNames.Start)
            yield return Wait.Seconds(LoadingScreen(GetLoadingScreenNameByScene(to))?.LoadscreenAnimation?.BarAppearingDelay ?? DefaultBarDelay);

        SwitchSceneObjects(from, to);
        OnSceneStartLoad.SafeCall(from, to);

        var isReturn = from == SceneNames.Level && to == SceneNames.Map;
        var change = isReturn ? SceneStack.Unload(from) : SceneStack.Load(to, additive: to == SceneNames.Level);
        if (to == SceneNames.Map)
            AudioManager.Instance.PlayLocationMusic();
        if (!isReturn)
            yield return Wait.For(HoldUntilReady(change));
        yield return Wait.For(change);

        if (to == SceneNames.Map && Achievements.HasInstance)
            Achievements.Instance.TrackGameStart();
        OnSceneWasLoaded.SafeCall(from, to);
        _asyncProgress = 1;
    }

    private static IEnumerator<Wait> HoldUntilReady(SceneChange change)
    {
        change.AllowActivation = false;
        while ((_asyncProgress = change.Progress) < SceneChange.ReadyProgress)
            yield return Wait.NextFrame;

        _asyncProgress = 1;
        change.AllowActivation = true;
    }

    private static void SwitchSceneObjects(string from, string to)
    {
        if (from == SceneNames.Level)
            StorageController.Instance.WaitForReapply = true;
        if (to == SceneNames.Level || (to == SceneNames.Map && PombleCanvas.HasInstance))
            PombleCanvas.Instance.SceneObject.SetActive(to == SceneNames.Level);

        if (from == SceneNames.Map && to == SceneNames.Level)
            PutMapToSleep();
        else if (from == SceneNames.Level && to == SceneNames.Map)
            WakeMap();
    }

    private static void PutMapToSleep()
    {
        LevelSceneObjects.Existing?.SetAllActive(false);
        GameController.Instance.DisableCharacters(disableObjects: true);
        MapScreen?.SwitchChildWindow("");
        MapScreen?.HideHUD();
        Windows.FindWindow(UIConstants.POPUP_ACHIEVEMENT_UNLOCKED)?.CloseWindow();
        RefreshFriends();
    }

    private static void WakeMap()
    {
        LevelSceneObjects.Existing?.SetAllActive(true);
        HUDController.HideInventory();
        GameController.Instance.EnableCharacters(enableObjects: true);
        MapScreen?.ShowDefaultPanel();
    }

    private static void RefreshFriends()
    {
        if (FacebookActions.IsFacebookLoggedIn())
            FacebookActions.FacebookGetFriendsList();
    }
}
