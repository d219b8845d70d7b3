using System.Globalization;

namespace Quillmoor.Game;

// The start-up chain: each step starts the next, from the logo to the map.
public sealed partial class SceneLoader
{
    private const float SocialsSettleSeconds = 1.5f;

    /// <summary>How long the game waits before it asks a server that was away again, for a player who chose to wait for it.</summary>
    private const float ServerRetrySeconds = 5;

    private readonly InitialBundlesLoader _initialBundlesLoader = new();
    private bool _waitingForLogin;
    private bool _finishInitFB;
    private bool _finishInitSocialServicesPlatform;

    /// <summary>Raised once, when the bundle list has arrived, and then cleared.</summary>
    public static event Action? OnBundleListLoaded;

    private static bool IsLocalSaveExists => File.Exists(Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME));

    public float GetBundlesLoadingProgress() => _initialBundlesLoader.GetProgressValue();

    public void OnLogoShown() => PrivacyPolicyUtils.TryShowPrivacyPolicy(StartGame, isNewUser: !IsLocalSaveExists);

    public void StartGame()
    {
        DebugHelper.Log($"=== SCENELOADER.STARTGAME === build {ResourceManager.GetGeneralSettings().AndroidVersionCode}", DebugLogType.Important);
        ShowLoadingScreen(withHint: false, withBoardMotion: false);
        LaunchGame();
    }

    /// <summary>Checks the client's version, and goes on to the bundles unless the server demands an update.</summary>
    public void EnterGame(Action? onChecked) => ServerAPI.Versions(ConstantsNetwork.GetPlatform(), (error, versions) =>
    {
        if (error is not null || versions is null || !TryOfferUpdate(versions, () => HandleCheckedVersion(onChecked)))
            HandleCheckedVersion(onChecked);
    });

    public void OnInitialAssetsStartLoadCallback() => SetLoadingMode(LoadingMode.Resources);

    public void OnInitialAssetsLoadCallback(bool result)
    {
        if (!result)
            return;

        SetLoadingMode(LoadingMode.Locations);
        LoadGarden();
    }

    public void OnPombleAssetsStartLoadCallback() => SetLoadingMode(LoadingMode.Resources);

    public void OnPombleAssetsLoadedCallback(bool result)
    {
        if (result)
            SetLoadingMode(LoadingMode.Default);
    }

    private static void SetLoadingMode(LoadingMode mode) => LoadingScreen(UIConstants.WINDOW_SCENE_LOADING_SCREEN)?.ChangeLoadingMode(mode);

    private void LaunchGame()
    {
        _waitingForLogin = true;
        if (IsLocalSaveExists)
            StartRoutine(WaitForInitSocials());
        else
            CheckInternetForLoginIfLocalSaveDidNotExists();
    }

    /// <summary>Without a save of our own the server's may be the player's only one, so there is no going on offline.</summary>
    private void CheckInternetForLoginIfLocalSaveDidNotExists()
    {
        DebugHelper.Log("CheckInternetForLoginIfLocalSaveDidNotExists Start", DebugLogType.Saves);
        NetworkUtilities.CheckInternetConnection(isConnected =>
        {
            if (isConnected)
                StartRoutine(WaitForInitSocials());
            else
                ConnectionPopups.NeedInternet.OpenPopupFirstLoad(_ => CheckInternetForLoginIfLocalSaveDidNotExists());
        });
    }

    private IEnumerator<Wait> WaitForInitSocials()
    {
        DebugHelper.Log("WaitForInitSocials Start", DebugLogType.Saves);
        FacebookActions.InitFbSdk(() => _finishInitFB = true);
        SignInToGameServices();

        yield return Wait.Seconds(SocialsSettleSeconds);
        yield return Wait.Until(() => _finishInitFB && _finishInitSocialServicesPlatform);
        DebugHelper.Log($"_finishInitFB: {_finishInitFB}, _finishInitSocialServicesPlatform: {_finishInitSocialServicesPlatform}", DebugLogType.Saves);
        GameServer.Instance.Login(OnGameServerLoginStartLoading, authByToken: true);
    }

    /// <summary>A sign-in that fails, or never answers, is not tried again at the next start.</summary>
    private void SignInToGameServices()
    {
        _finishInitSocialServicesPlatform = !StorageController.IsNeedConnectToSocialServices;
        if (_finishInitSocialServicesPlatform)
            return;

        StorageController.IsNeedConnectToSocialServices = false;
        SocialServices.SocialServicesPlatform.Authenticate(isSignedIn =>
        {
            DebugHelper.Log($"WaitForInitSocials result {isSignedIn}", DebugLogType.Saves);
            StorageController.IsNeedConnectToSocialServices = isSignedIn;
            _finishInitSocialServicesPlatform = true;
            if (isSignedIn)
                SocialServices.SocialServicesPlatform.CacheUser();
        });
    }

    /// <summary>A failed login goes on like any other: the game then runs without the server.</summary>
    private void OnGameServerLoginStartLoading(ServerError? error, bool newSaveLoaded)
    {
        DebugHelper.Log($"OnGameServerLoginStartLoading _waitingForLogin {_waitingForLogin}", DebugLogType.Important);
        if (!_waitingForLogin)
            return;
        if (error is not null && IsLocalSaveLost())
        {
            OfferToWaitForServer();
            return;
        }

        _waitingForLogin = false;
        if (QuillmoorAnalyticsController.HasInstance && QuillmoorAnalyticsController.Instance.IsNeedTrackTutorialSequenceEventNEW())
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent("tutorial_start");
        EnterGame(RefreshFriends);
    }

    /// <summary>
    /// The save on this computer cannot be read, and the server that holds its copy cannot be reached: going on would start a new
    /// ranch in its place.
    /// </summary>
    private static bool IsLocalSaveLost()
    {
        if (!StorageController.HasInstance)
            return false;
        StorageController.Instance.ReadAll();
        return GlobalStorageController.Instance.LocalStorage.FoundUnreadable;
    }

    /// <summary>The player may wait for the server, which is tried again after a while, or start anew at once.</summary>
    private void OfferToWaitForServer()
    {
        DebugHelper.Log("The save cannot be read and the server cannot be reached", DebugLogType.Important);
        if (Windows.GetWindow<UIDamagedSavePopup>(UIConstants.POPUP_DAMAGED_SAVE) is not { } popup)
        {
            OnGameServerLoginStartLoading(error: null, newSaveLoaded: false);
            return;
        }

        popup.OpenPopup(result =>
        {
            if (result.CallbackType == PopupCallbackType.Accepted)
                StartRoutine(LogInAgainShortly());
            else
                OnGameServerLoginStartLoading(error: null, newSaveLoaded: false);
        });
    }

    private IEnumerator<Wait> LogInAgainShortly()
    {
        yield return Wait.Seconds(ServerRetrySeconds);
        GameServer.Instance.Login(OnGameServerLoginStartLoading, authByToken: true);
    }

    private static bool TryOfferUpdate(ResponseVersions versions, Action onDeclined)
    {
        var build = ResourceManager.GetGeneralSettings().GetBuildNumber();
        bool IsNewer(string? version) => build > 0 && int.TryParse(version, CultureInfo.InvariantCulture, out var number) && number > build;

        var isRequired = IsNewer(versions.Least);
        if ((!isRequired && !IsNewer(versions.Latest)) || Windows.GetWindow<UIUpdatePopup>(UIConstants.POPUP_UPDATE_GAME) is not { } popup)
            return false;

        popup.UpdateType = isRequired ? UIUpdatePopup.UserUpdateType.HardUpdate : UIUpdatePopup.UserUpdateType.SoftUpdate;
        popup.OpenPopup(isRequired ? null : _ => onDeclined());
        return true;
    }

    private void HandleCheckedVersion(Action? onChecked)
    {
        onChecked.SafeCall();
        AssetBundlesLoader.GetBundleList(LoadInitialBundles);
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackGameEnter();
    }

    private void LoadInitialBundles()
    {
        EventHelper.SafeCallAndRemove(ref OnBundleListLoaded);
        _initialBundlesLoader.LoadInitialBundles(OnInitialAssetsStartLoadCallback, OnInitialAssetsLoadCallback);
    }
}
