/*
 * Maps the game's milestones onto a small set of app events sent through FacebookSdk.Active. Init
 * subscribes the handlers, unless reporting is switched off, and each handler picks an event name
 * and passes it on, mostly through Send. Several milestones share one event name, so some carry
 * parameters that tell them apart. Purchases come in through the static TrackPurchase, and a
 * return to the foreground through OnAppPaused.
 */
using System.Globalization;

namespace Quillmoor.Analytics;

/// <summary>
/// Reports the attribution milestones to the social network as its standard app events, each milestone on a fixed event whatever that
/// event usually means; reports every store purchase; and activates the app whenever the game comes back to the foreground.
/// </summary>
public sealed class FacebookAnalyticsController : MonoSingleton<FacebookAnalyticsController>
{
    private const int TutorialEndLevel = 14;
    private const string SecondSession = "2_sessions_on_install_day";
    private const string ContentId = "fb_content_id";

    /// <summary>
    /// One empty dictionary serves every event without parameters, so it must stay empty.
    /// </summary>
    private static readonly Dictionary<string, object> NoParameters = [];

    /// <summary>
    /// The order matters in this list and in those for deposits and retention days: the handlers
    /// give the first entry one event and any other entry the second, so a number put in front
    /// would swap the meanings.
    /// </summary>
    private readonly List<int> _trackReachLevels = [50, 200];
    private readonly List<int> _trackDepositsCount = [0, 1];
    private readonly List<int> _trackRewardedVideoTimes = [10, 70, 300];
    private readonly List<int> _trackRetentionDays = [7, 30];

    public static bool LogsEnabled => Settings.FBLogsEnabled;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static bool IsOff => Settings.IsFBAnalyticsDisabled;
    private static IFacebookSdk Sdk => FacebookSdk.Active;

    /// <summary>The purchase flow's way in: it reports only when the scene holds the component.</summary>
    public static void TrackPurchase(string itemId, float price, string currency, int totalDepositsCount)
    {
        if (HasInstance)
            Instance.TrackPurchaseEvent(itemId, price, currency, totalDepositsCount);
    }

    protected override void Init()
    {
        // Logged before the switch is checked, so the app id shows in the log even when reporting
        // is off.
        if (LogsEnabled)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "### Facebook Init AppID: {0}", Sdk.AppId));
        if (IsOff)
            return;

        Listen(() => SessionAssistant.OnLevelWasStartedFirstTime += TrackLevelRichedEvent,
            () => SessionAssistant.OnLevelWasStartedFirstTime -= TrackLevelRichedEvent);
        Listen(() => SessionAssistant.TutorWasCompleted += TrackCompleteFUE, () => SessionAssistant.TutorWasCompleted -= TrackCompleteFUE);
        Listen(() => GameController.OnGameReady += GameController_OnGameReady, () => GameController.OnGameReady -= GameController_OnGameReady);
        // The network hears of the videos watched and of a second start on the day of the install as the attribution does.
        Listen(() => AdvertisementManager.OnRewardCompleteEvent += TrackRewardedVideoEvent,
            () => AdvertisementManager.OnRewardCompleteEvent -= TrackRewardedVideoEvent);
        Listen(() => QuillmoorAnalyticsController.OnSecondSessionOnInstallDayEvent += TrackSecondSessionOnInstallDay,
            () => QuillmoorAnalyticsController.OnSecondSessionOnInstallDayEvent -= TrackSecondSessionOnInstallDay);
    }

    protected override void OnAppPaused(bool isPaused)
    {
        // The call comes both on leaving and on returning; only the return, with isPaused false,
        // goes on, and only once the kit is initialized.
        if (isPaused || IsOff || !Sdk.IsInitialized)
            return;

        Log.Info("[FacebookAnalyticsController] The game is back: activating the app.");
        Sdk.ActivateApp();
    }

    public void GameController_OnGameReady()
    {
        if (Milestones.NewRetentionDay() is { } day)
            TrackRetentionDayEvent(day);
    }

    public void TrackRetentionDayEvent(int day)
    {
        if (IsOff || !_trackRetentionDays.Contains(day))
            return;

        // Day 7 goes out as fb_mobile_rate and day 30 as fb_mobile_search.
        Send(day == _trackRetentionDays[0] ? "fb_mobile_rate" : "fb_mobile_search");
    }

    public void TrackLevelRichedEvent(int levelNum)
    {
        if (IsOff || !_trackReachLevels.Contains(levelNum))
            return;

        // Level 50 goes out as fb_mobile_level_achieved and level 200 as fb_mobile_content_view, a
        // name that the rewarded videos use too.
        Send(levelNum == _trackReachLevels[0] ? "fb_mobile_level_achieved" : "fb_mobile_content_view");
    }

    public void TrackCompleteFUE(int levelNum)
    {
        // Sent without parameters, which sets it apart from the second session, reported under the
        // same event name.
        if (levelNum == TutorialEndLevel)
            Send("fb_mobile_achievement_unlocked");
    }

    public void TrackPurchaseEvent(string item_id, float price, string currency, int totalDepositsCount)
    {
        if (IsOff)
            return;

        // The count leaves out the present purchase: 0 sends fb_mobile_initiated_checkout, 1 sends
        // fb_mobile_tutorial_completion, and from 2 on only the purchase itself is logged.
        if (_trackDepositsCount.Contains(totalDepositsCount))
            Send(totalDepositsCount == _trackDepositsCount[0] ? "fb_mobile_initiated_checkout" : "fb_mobile_tutorial_completion");

        if (Settings.DebugMode2)
            Log.Info("[TRACK NATIVE PURCHASE] price: " + price.ToString(CultureInfo.InvariantCulture));
        // The conversion from float keeps about seven significant digits, so 4.99f becomes 4.99
        // without the float's binary tail. A price that is not a number, or is too large for a
        // decimal, throws here, after the milestone has gone out.
        Sdk.LogPurchase((decimal)price, currency, NoParameters);
    }

    public void TrackRewardedVideoEvent()
    {
        // Read from the save's record, since the event brings no number; the milestone is missed
        // if the record does not stand at exactly 10, 70 or 300 when the event is raised.
        var count = Milestones.SavedRewardedVideos;
        if (IsOff || !_trackRewardedVideoTimes.Contains(count))
            return;

        if (Settings.DebugMode2)
            Log.Info("[TEST REWARD VIDEO EVENT] amount: " + count.ToString(CultureInfo.InvariantCulture));
        var name = string.Format(CultureInfo.InvariantCulture, "rewarded_video_{0}_imp", count);
        Send(name);
        // The same milestone goes out twice: once under its own name, such as
        // rewarded_video_10_imp, and once as a standard event with that name as its content id,
        // which tells it from the level 200 report.
        Send("fb_mobile_content_view", new Dictionary<string, object> { [ContentId] = name });
    }

    public void TrackSecondSessionOnInstallDay()
    {
        if (IsOff)
            return;

        if (LogsEnabled)
            Log.Info("FB.LogAppEvent: " + SecondSession);
        // Calls the kit directly because the event needs parameters that name the milestone, and
        // the log line above shows that name and not the shared event's.
        Sdk.LogAppEvent("fb_mobile_achievement_unlocked", null,
            new Dictionary<string, object> { ["fb_description"] = SecondSession, [ContentId] = SecondSession });
    }

    private static void Send(string name, Dictionary<string, object>? parameters = null)
    {
        Sdk.LogAppEvent(name, null, parameters ?? NoParameters);
        if (LogsEnabled)
            Log.Info("FB.LogAppEvent: " + name);
    }
}
