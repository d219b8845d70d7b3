/*
 * Turns moments in the game into named events for the attribution kit behind
 * LocalAttribution.Active. OnFirstFrame sets up and starts the kit, subscribes the handlers to the
 * game's events and sends app_open; with the kit switched off it does none of this. The numbered
 * handlers then compare the number they get with a short list of milestones, and send only on an
 * exact match. Purchases come by a direct call to TrackPurchaseEvent, not by a subscription.
 * Nothing here remembers what has been sent, so a milestone goes out as often as its event brings
 * the matching number.
 */
using System.Globalization;

namespace Quillmoor.Analytics;

/// <summary>
/// Reports the install-attribution milestones: every start, days 7 and 30, the end of the tutorial, levels 50 and 200, the 10th, 70th
/// and 300th rewarded video, and the store purchases. It listens to the level session, the videos and the game controller itself.
/// </summary>
public sealed class AppsFlyerAnalyticsController : MonoSingleton<AppsFlyerAnalyticsController>
{
    public const string SDK_VER = "4.20.3";
    private const int TutorialEndLevel = 14;
    private const string Success = "af_success";

    /// <summary>
    /// Shared by app_open, the tutorial event and everything that goes through Send, so an entry
    /// changed here changes them all.
    /// </summary>
    private static readonly Dictionary<string, string> Succeeded = new() { [Success] = "true" };

    private readonly List<int> _trackReachLevels = [50, 200];
    /// <summary>
    /// Deposits made before the present one: 0 marks the first purchase and 1 the second.
    /// </summary>
    private readonly List<int> _trackDepositsCount = [0, 1];
    private readonly List<int> _trackRewardedVideoTimes = [10, 70, 300];
    private readonly List<int> _trackRetentionDays = [7, 30];

    /// <summary>The game's application id, which the kit reports under.</summary>
    public static string ANDROID_APP_ID => Settings.ApplicationId;

    /// <summary>The kit's developer key; it comes from the settings, and is never logged.</summary>
    public static string DEV_KEY => Settings.AppsFlyerDevKey;

    public static string APPSFLYER_DEV_KEY => DEV_KEY;

    /// <summary>None until the component has started with the kit on.</summary>
    public string? AppId { get; private set; }

    public static bool LogsEnabled => Settings.AppsFlyerLogsEnabled;

    /// <summary>
    /// Asked for at each use and not kept, so a handler goes by the switch as it stands when its
    /// event comes, not as it stood at the start.
    /// </summary>
    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static bool IsOff => Settings.IsAppsFlyerAnalyticsDisabled;
    private static IAttributionSdk Sdk => LocalAttribution.Active;

    public static string GetVersion() => SDK_VER;

    protected override void OnFirstFrame()
    {
        if (IsOff)
            return;

        // The key, the debug flag and the application id are set before Initialize, and app_open
        // follows it, so the kit is set up before it gets its first event.
        Sdk.SetDeveloperKey(DEV_KEY);
        Sdk.SetDebug(LogsEnabled);
        Sdk.SetAppId(ANDROID_APP_ID);
        Sdk.Initialize(DEV_KEY);
        // Each subscription is paired with its removal, and both must name the same method, since
        // a delegate is removed only by an equal one.
        Listen(() => SessionAssistant.OnLevelWasStartedFirstTime += TrackLevelRichedEvent,
            () => SessionAssistant.OnLevelWasStartedFirstTime -= TrackLevelRichedEvent);
        Listen(() => SessionAssistant.TutorWasCompleted += TrackCompleteFUE, () => SessionAssistant.TutorWasCompleted -= TrackCompleteFUE);
        Listen(() => AdvertisementManager.OnRewardCompleteEvent += TrackRewardedVideoEvent,
            () => AdvertisementManager.OnRewardCompleteEvent -= TrackRewardedVideoEvent);
        Listen(() => GameController.OnGameReady += GameController_OnGameReady, () => GameController.OnGameReady -= GameController_OnGameReady);
        Listen(() => QuillmoorAnalyticsController.OnSecondSessionOnInstallDayEvent += TrackSecondSessionOnInstallDay,
            () => QuillmoorAnalyticsController.OnSecondSessionOnInstallDayEvent -= TrackSecondSessionOnInstallDay);
        Sdk.SendEvent("app_open", Succeeded);
        if (LogsEnabled)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "### [AppsFlyer.Start] track app_open event. AppID: {0}", ANDROID_APP_ID));
        AppId = ANDROID_APP_ID;
        Log.Info("AppsFlyer Init succes!");
    }

    public void GameController_OnGameReady()
    {
        // With the last save on day 5 and a start on day 7, the result is 7 and day_7_retention
        // goes out. A start on day 8 gives 8, which the list lacks, so a missed day 7 is not made
        // up for later.
        if (Milestones.NewRetentionDay() is { } day)
            TrackRetentionDayEvent(day);
    }

    public void TrackRetentionDayEvent(int day)
    {
        if (!IsOff && _trackRetentionDays.Contains(day))
            Send(Numbered("day_{0}_retention", day));
    }

    public void TrackLevelRichedEvent(int levelNum)
    {
        if (!IsOff && _trackReachLevels.Contains(levelNum))
            Send(Numbered("reached_level_{0}", levelNum));
    }

    public void TrackRewardedVideoEvent()
    {
        // The event carries no count, so it is read from the save's record as it stands at that
        // moment. Without a storage controller it is 0, which matches no milestone.
        var count = Milestones.SavedRewardedVideos;
        if (!IsOff && _trackRewardedVideoTimes.Contains(count))
            Send(Numbered("rewarded_video_{0}_imp", count));
    }

    public void TrackCompleteFUE(int levelNum)
    {
        if (IsOff || levelNum != TutorialEndLevel)
            return;

        Sdk.SendEvent("complete_tutorial", Succeeded);
        LogEvent("complete_tutorial");
    }

    public void TrackSecondSessionOnInstallDay()
    {
        if (!IsOff)
            Send("2_sessions_on_install_day");
    }

    /// <summary>A store pack granted: the first and second deposits as milestones, then the purchase with its revenue.</summary>
    public void TrackPurchaseEvent(IAPProduct product, string price, string currency, string paymentId, int totalDepositsCount)
    {
        if (IsOff)
            return;

        // A count of 0 sends 1_st_deposit and then af_purchase; a count of 5 sends af_purchase
        // alone.
        if (_trackDepositsCount.Contains(totalDepositsCount))
            Send(DepositName(totalDepositsCount));

        LogEvent("Purchase");
        // The price is passed on as the text received, except in test mode, where a revenue of "0"
        // keeps test purchases from adding to the income. The quantity is the product's coin
        // total, not a number of packs.
        Sdk.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = product.Key,
            ["af_content_type"] = "default",
            ["af_revenue"] = QuillmoorAnalyticsController.IsTestMode ? "0" : price,
            ["af_currency"] = currency,
            ["af_order_id"] = paymentId,
            ["af_quantity"] = product.GetTotalCoinsValue().ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// The name runs one ahead of the count, because the count leaves out the deposit being
    /// reported.
    /// </summary>
    private static string DepositName(int count) => count switch
    {
        0 => "1_st_deposit",
        1 => "2_nd_deposit",
        _ => Numbered("{0}_th_deposit", count + 1),
    };

    private static string Numbered(string format, int number) => string.Format(CultureInfo.InvariantCulture, format, number);

    private static void Send(string name)
    {
        LogEvent(name);
        Sdk.SendEvent(name, Succeeded);
    }

    private static void LogEvent(string name)
    {
        if (LogsEnabled)
            Log.Info("AppsFlyer.trackRichEvent: " + name);
    }
}
