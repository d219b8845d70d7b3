/*
 * Stands between the game and the analytics kit behind LocalDevToDev.Active, with the settings'
 * switch checked before each report. The hub drives the instance side: Init starts the kit, then
 * user ids and custom events follow. The static methods serve reports that do not pass through the
 * hub's event dictionary, such as levels, currency and payments. The push token takes the other
 * direction, from the kit's callback on to the back office.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Analytics;

/// <summary>Sends the hub's events to the level-and-events analytics service, and its own kinds of report besides.</summary>
public sealed class DevToDevAnalyticsController : Component, IAnalyticsController
{
    public string AndroidAppId = "3c9d0b52-7a61-4e08-9f3a-d5b6c1e07a24";
    public string AndroidAppSecret = "Qm4TzR8wLk2VbN6yHc0XpJ5sFd7GaE1u";
    public string IosAppId = "3c9d0b52-7a61-4e08-9f3a-d5b6c1e07a24";
    public string IosAppSecret = "Qm4TzR8wLk2VbN6yHc0XpJ5sFd7GaE1u";

    /// <summary>The application id handed to the service; none until it starts.</summary>
    public static string? ActualId { get; private set; }

    public static bool LogsEnabled => Settings.DevtodevLogsEnabled;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static bool IsOff => Settings.IsD2DAnalyticsDisabled;
    private static IDevToDevSdk Sdk => LocalDevToDev.Active;

    public void Init()
    {
        if (IsOff)
            return;

        // The callback is handed over before the kit is initialized, so it is already in place if
        // a token comes during the start.
        Sdk.EnablePush(PushTokenReceived);
        Sdk.Initialize(AndroidAppId, AndroidAppSecret);
        ActualId = AndroidAppId;
        Sdk.SetActiveLog(LogsEnabled);
    }

    public void TrackGameUserId(string id)
    {
        if (!IsOff)
            Sdk.SetUserId(id);
    }

    public void TrackCustomEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (IsOff)
            return;

        // The conversion changes some values on the way: a truth value of true is sent as 1, and a
        // null or a float is left out.
        Sdk.CustomEvent(eventName, parameters.ToDev2DevParams());
        if (LogsEnabled)
            LogEvent(eventName, parameters);
    }

    /// <summary>
    /// Required by the interface; this service takes nothing from invite links, so the call has no
    /// effect.
    /// </summary>
    public void InviteReceived(string deepLink)
    {
    }

    /// <summary>
    /// This and the static reports below check only the switch, not whether Init has run, so
    /// keeping that order is up to the caller.
    /// </summary>
    public static void CurrentLevel(int level)
    {
        if (!IsOff)
            Sdk.CurrentLevel(level);
    }

    public static void LevelUp(int level)
    {
        if (!IsOff)
            Sdk.LevelUp(level);
    }

    public static void CurrencyAccrual(int amount, string currencyName, AccrualType accrualType)
    {
        if (!IsOff)
            Sdk.CurrencyAccrual(amount, currencyName, accrualType);
    }

    public static void SocialNetworkConnect(string network)
    {
        if (!IsOff)
            Sdk.SocialNetworkConnect(network);
    }

    public static void SocialNetworkPost(string network, string reason)
    {
        if (!IsOff)
            Sdk.SocialNetworkPost(network, reason);
    }

    public static void RealPayment(string transactionId, float price, string productName, string currencyCode)
    {
        if (!IsOff)
            Sdk.RealPayment(transactionId, price, productName, currencyCode);
    }

    /// <summary>Writes an event to the log, when this service and its log are on.</summary>
    public static void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (IsOff || !LogsEnabled)
            return;

        Log.Info(string.Format(CultureInfo.InvariantCulture, "DEV_TO_DEV EVENT '{0}' PARAMS: \n {1}", eventName, DescribeParams(parameters)));
    }

    /// <summary>The service's push callback. The token goes on to the back office, and never into the log.</summary>
    public static void PushTokenReceived(string pushToken)
    {
        Log.Info("<==Push Token Received ==>");
        // The back office takes the token only after its AppOpen; before that, its setter logs a
        // warning and the token goes no further.
        BackOffice.PushToken = pushToken;
    }

    /// <summary>
    /// Also used for the back office's log. Each entry ends with a semicolon and a line break and
    /// nulls are skipped, so level = 3 and place = null give just "level : 3; ". Invariant
    /// formatting keeps numbers alike on every device.
    /// </summary>
    internal static string DescribeParams(Dictionary<string, object> parameters)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in parameters)
        {
            if (value is not null)
                text.AppendFormat(CultureInfo.InvariantCulture, "{0} : {1}; {2}", key, value, Environment.NewLine);
        }

        return text.ToString();
    }
}
