/*
 * Holds the debugging switches of the general settings, which come in two kinds. Plain switches
 * return a field as the asset set it. The log switches and DisablePurchaseEvents go through
 * ReadSwitch and StoreSwitch: a stored preference decides, and the field counts only while there
 * is none. Their setters change the field, the live logger or service where there is one, and the
 * preference, so a choice works at once and also after a restart. At start, Entry reads
 * LogsEnabled and passes it to the log.
 */
namespace Quillmoor.Core;

public sealed partial class GeneralSettings
{
    private const string EngineLogsKey = "EngineLogs";
    private const string BackOfficeLogsKey = "BackOfficeLogs";
    private const string DevtodevLogsKey = "D2DevLogs";
    private const string AppsFlyerLogsKey = "AppsFlyerLogs";
    private const string FacebookLogsKey = "FBLogs";

    /// <summary>The stored switches of the cheat page's logs: the game's own, then each outside service's.</summary>
    internal static readonly string[] LogSwitches = [EngineLogsKey, BackOfficeLogsKey, DevtodevLogsKey, AppsFlyerLogsKey, FacebookLogsKey];
    /// <summary>
    /// Stored like the log switches but left out of LogSwitches, because it is not a log.
    /// </summary>
    private const string PurchaseEventsKey = "DisablePurchaseEvents";

    internal bool _debugMode = false;
    /// <summary>
    /// From here to _disablePurchaseEvents the fields are fallbacks for a stored preference. Read
    /// them through their properties, or a tester's choice is missed.
    /// </summary>
    internal bool _logsEnabled;
    internal bool _backOfficeLogsEnabled;
    internal bool _devtodevLogsEnabled;
    internal bool _appsFlyerLogsEnabled;
    internal bool _FBLogsEnabled;
    internal bool _disablePurchaseEvents;
    internal bool _disableBackOfficeAnalytics = false;
    internal bool _disableD2DAnalytics = false;
    internal bool _disableFBAnalytics = false;
    internal bool _disableAppsFlyerAnalytics = false;
    internal bool _FBAnalyticsTestEnable = false;
    internal bool _serverApiLogsEnabled = false;
    internal bool _clearIosKeychain = false;
    internal bool _debugLogin = false;
    internal bool _debugBundleLoading = false;
    internal bool _debugLocalNotify = false;
    internal bool _debugSpecialOffers = false;
    internal bool _debugGPS = false;
    internal bool _forceFUE = false;

    public bool DebugMode => _debugMode;
    public bool DebugMode2 => _debugMode;
    /// <summary>
    /// This and the next two are fixed in code; neither the asset nor a preference can change them.
    /// </summary>
    public bool DebugMode3 => true;
    public bool DebugSendAskLives => true;
    public bool DebugDailyBonus => false;
    public bool IsBOAnalyticsDisabled => _disableBackOfficeAnalytics;
    public bool IsD2DAnalyticsDisabled => _disableD2DAnalytics;
    public bool IsFBAnalyticsDisabled => _disableFBAnalytics;
    public bool IsAppsFlyerAnalyticsDisabled => _disableAppsFlyerAnalytics;
    /// <summary>
    /// The environment is checked as well as the field, so a production build stays out of test
    /// analytics even if its asset has the flag set.
    /// </summary>
    public bool IsFBAnalyticsTestEnabled => !IsProductionBuild && _FBAnalyticsTestEnable;
    public bool ServerApiLogsEnabled => _serverApiLogsEnabled;
    public bool ClearIosKeychain => _clearIosKeychain;
    public bool DebugLogin => _debugLogin;
    public bool DebugBundleLoading => _debugBundleLoading;
    public bool DebugLocalNotify => _debugLocalNotify;
    public bool DebugSpecialOffers => _debugSpecialOffers;
    public bool DebugGPS => _debugGPS;
    public bool ForceFue => _forceFUE;

    /// <summary>Whether the testers' displays (frame rate, version, account) are on screen.</summary>
    public bool ShowsDebugDisplays => LogsEnabled || _majorBundleVersion == EMajorBundleVersion.Dev;

    public bool LogsEnabled
    {
        // With a field of true and a stored 0 this gives false, because the existence of the key
        // decides and not its value. After ClearPrefs the field counts again, and it holds the
        // last value set in this run.
        get => ReadSwitch(EngineLogsKey, _logsEnabled);
        // The assignments run from right to left: field, live log, then preference. All three
        // receive the same value, since an assignment yields what was assigned and does not read
        // it back.
        set => StoreSwitch(EngineLogsKey, Log.IsEnabled = _logsEnabled = value);
    }

    /// <summary>Also the back-office bridge's own log switch.</summary>
    public bool BackOfficeLogsEnabled
    {
        get => ReadSwitch(BackOfficeLogsKey, _backOfficeLogsEnabled);
        set => StoreSwitch(BackOfficeLogsKey, BackOffice.LogEnable = _backOfficeLogsEnabled = value);
    }

    /// <summary>Also the level-and-events kit's active log.</summary>
    public bool DevtodevLogsEnabled
    {
        get => ReadSwitch(DevtodevLogsKey, _devtodevLogsEnabled);
        set
        {
            // The kit takes its switch through a method call, which cannot be chained like the
            // assignments in LogsEnabled, so storing is a separate step.
            LocalDevToDev.Active.SetActiveLog(_devtodevLogsEnabled = value);
            StoreSwitch(DevtodevLogsKey, value);
        }
    }

    /// <summary>Also the attribution kit's debug switch.</summary>
    public bool AppsFlyerLogsEnabled
    {
        get => ReadSwitch(AppsFlyerLogsKey, _appsFlyerLogsEnabled);
        set
        {
            LocalAttribution.Active.SetDebug(_appsFlyerLogsEnabled = value);
            StoreSwitch(AppsFlyerLogsKey, value);
        }
    }

    /// <summary>
    /// No outside service is told here; the setter changes only the field and the preference.
    /// </summary>
    public bool FBLogsEnabled
    {
        get => ReadSwitch(FacebookLogsKey, _FBLogsEnabled);
        set => StoreSwitch(FacebookLogsKey, _FBLogsEnabled = value);
    }

    public bool DisablePurchaseEvents
    {
        get => ReadSwitch(PurchaseEventsKey, _disablePurchaseEvents);
        set => StoreSwitch(PurchaseEventsKey, _disablePurchaseEvents = value);
    }

    // A tester's stored choice wins over the asset, so that it survives restarts.
    private static bool ReadSwitch(string key, bool shipped) => Preferences.HasKey(key) ? Preferences.GetInt(key) != 0 : shipped;

    /// <summary>
    /// Saves right away, so the choice does not depend on a later save. The 1 or 0 written here is
    /// what ReadSwitch compares with 0.
    /// </summary>
    private static void StoreSwitch(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Save();
    }
}
