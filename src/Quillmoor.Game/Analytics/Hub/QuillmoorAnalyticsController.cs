namespace Quillmoor.Analytics;

/// <summary>
/// Where what happens in the game becomes named analytics events. Each event's parameters are built here, with the values that
/// most events share, and handed in a fixed order to every service adapter on this object. It also keeps analytics sessions across
/// runs, and can hold some events back until the next completed save.
/// </summary>
public sealed partial class QuillmoorAnalyticsController : MonoSingleton<QuillmoorAnalyticsController>
{
    private IAnalyticsController[] _analyticsControllers = [];
    private int _lastEventTrackTimer;
    private bool _balanceTracked;
    private bool _trackEventsOnSaveComplete;

    /// <summary>Analytics runs outside the production environment.</summary>
    public static bool IsTestMode { get; private set; }

    public static bool DisablePurchaseEvents { get; private set; }

    /// <summary>Raised at most once for each install: at the second game session, when it comes within a day of the first.</summary>
    public static event Action? OnSecondSessionOnInstallDayEvent;

    /// <summary>Raised with each event that went out.</summary>
    public static event Action<string, Dictionary<string, object>>? OnTrackedEvent;

    /// <summary>Analytics is on, and some service listens.</summary>
    public bool CanTrack => !IsDisabled && _analyticsControllers.Length > 0;

    private static bool IsDisabled => Settings.IsBOAnalyticsDisabled;
    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    /// <summary>Hands an event to every adapter, in their order, and remembers when it went out.</summary>
    public void TrackEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (IsDisabled)
            return;

        foreach (var adapter in _analyticsControllers)
            adapter.TrackCustomEvent(eventName, parameters);

        var now = DateTimeUtils.GetCurrentTime();
        _lastEventTrackTimer = now;
        Preferences.SetInt(LastTrackTimeKey, now);
        OnTrackedEvent?.Invoke(eventName, parameters);
    }

    public void TrackGameUserId(string id)
    {
        if (!CanTrack)
            return;
        foreach (var adapter in _analyticsControllers)
            adapter.TrackGameUserId(id);
    }

    public void TrackInviteReceived(string deepLink)
    {
        foreach (var adapter in _analyticsControllers)
            adapter.InviteReceived(deepLink);
    }

    /// <summary>Holds the events that depend on a save until the next save-all that is carried out.</summary>
    public void SetTrackEventsOnSaveCompleteFlag()
    {
        if (_trackEventsOnSaveComplete)
            return;

        _trackEventsOnSaveComplete = true;
        StorageController.Instance.OnSaveAllComplete += () => _trackEventsOnSaveComplete = false;
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        if (!IsDisabled)
        {
            if (GameController.HasInstance)
                SubscribeToGame();
            else
                Listen(() => GameController.OnGameReady += SubscribeToGame, () => GameController.OnGameReady -= SubscribeToGame);
            Listen(() => FacebookActions.OnFbLogin += OnFbLogin, () => FacebookActions.OnFbLogin -= OnFbLogin);
            Listen(() => FacebookActions.OnFbLogout += OnFbLogOut, () => FacebookActions.OnFbLogout -= OnFbLogOut);
            DevToDevAnalyticsController.CurrentLevel(Level);
            DevToDevAnalyticsController.LogEvent("NATIVE CURRENT LEVEL", new() { ["current level"] = Level });
        }

        DebugHelper.Log($"Device Ads Id: {AdvertisingId.Get()}", DebugLogType.DeviceInfo);
        IsTestMode = !Settings.IsProductionBuild;
        DisablePurchaseEvents = Settings.DisablePurchaseEvents;
        DebugHelper.Log($"Is TestMode: {IsTestMode}", DebugLogType.DeviceInfo);
        DebugHelper.Log($"Is Disable Purchase Events: {DisablePurchaseEvents}", DebugLogType.DeviceInfo);

        _analyticsControllers = [.. SceneObject.Components.OfType<IAnalyticsController>()];
        foreach (var adapter in _analyticsControllers)
            adapter.Init();
        CheckSession();
    }

    protected override void OnAppPaused(bool isPaused)
    {
        if (IsDisabled)
            return;
        if (isPaused)
            Preferences.SetInt(LastTrackTimeKey, _lastEventTrackTimer);
        else
            CheckSession();
    }

    protected override void OnAppQuit()
    {
        if (!IsDisabled)
            Preferences.SetInt(LastTrackTimeKey, _lastEventTrackTimer);
    }

    /// <summary>Sends now, or after the next completed save while events are held.</summary>
    private void TrackSavesDependentEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (_trackEventsOnSaveComplete)
            StorageController.Instance.OnSaveAllComplete += () => TrackEvent(eventName, parameters);
        else
            TrackEvent(eventName, parameters);
    }
}
