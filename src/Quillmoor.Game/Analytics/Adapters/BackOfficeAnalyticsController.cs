/*
 * Passes the hub's calls on to the static BackOffice class, which drops events and ids with a
 * warning until its AppOpen has run. Init makes that call, so it has to come before the other
 * reports. Events pass through GetCustomParams, which sorts the loosely typed values into typed
 * maps. An invite link may arrive on either side of Init: an early one is parked in a field and
 * replayed once the app is open.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Analytics;

/// <summary>Sends the hub's events to the back office, opens it when the hub starts, and takes the campaign from an invite link.</summary>
public sealed partial class BackOfficeAnalyticsController : Component, IAnalyticsController
{
    public const string SDK_VER = "1.2.15";
    public const string APP_ID = "Quillmoor";
    public const string APP_ID_QA = "QuillmoorQA";

    private bool _isAppOpen;
    /// <summary>
    /// Holds only the latest early link: another one that comes before Init replaces it, even if it
    /// is null.
    /// </summary>
    private string? _deepLink;
    private DeepLinkingManager? _deepLinkingManager;

    public static string ActualAppId => QuillmoorAnalyticsController.IsTestMode ? APP_ID_QA : APP_ID;

    public static bool LogsEnabled => Settings.BackOfficeLogsEnabled;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static bool IsOff => Settings.IsBOAnalyticsDisabled;

    public static string GetVersion() => SDK_VER;

    public void Init()
    {
        // The log flag goes straight to the kit without the check for an open app, so it can be
        // set first and is already in force when the app opens.
        BackOffice.LogEnable = LogsEnabled;
        BackOffice.AppOpen(ActualAppId);
        // Must be set before the parked link is replayed below; otherwise InviteReceived would
        // only park the link again and the campaign would not reach the kit.
        _isAppOpen = true;
        _deepLinkingManager = new DeepLinkingManager();
        if (!string.IsNullOrEmpty(_deepLink))
            InviteReceived(_deepLink);
        if (LogsEnabled)
            LogEvent("AppOpen", new() { ["app_id"] = ActualAppId });
    }

    public void TrackGameUserId(string id)
    {
        if (!IsOff)
            BackOffice.GameUserId = id;
    }

    public void TrackCustomEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (IsOff)
            return;

        BackOffice.SendEvent(eventName, GetCustomParams(parameters));
        // The log shows the hub's own parameters, not the converted ones, so a float that was left
        // out of the event still appears here.
        if (LogsEnabled)
            LogEvent(eventName, parameters);
    }

    /// <summary>The link's campaign becomes the tracker id; a link that comes before the start waits for it.</summary>
    public void InviteReceived(string? deepLink)
    {
        if (!_isAppOpen)
        {
            _deepLink = deepLink;
            return;
        }

        if (deepLink is null)
        {
            DebugHelper.Log("BackOffice Set Tracker Id NULL", DebugLogType.Important);
            return;
        }

        // A link without a campaign is logged and leaves the tracker id as it was.
        var match = Campaign().Match(deepLink);
        if (!match.Success)
        {
            DebugHelper.Log(string.Format(CultureInfo.InvariantCulture, "BackOffice Set Tracker Id {0}", deepLink), DebugLogType.Important);
            return;
        }

        var trackerId = match.Groups[1].Value;
        DebugHelper.Log(string.Format(CultureInfo.InvariantCulture, "BackOffice Set Tracker Id {0} / {1}", deepLink, trackerId), DebugLogType.Important);
        BackOffice.TrackerId = trackerId;
    }

    /// <summary>Whole numbers, longs, doubles, truth values and texts go into their maps; nulls are logged, and floats left out.</summary>
    public static CustomParams GetCustomParams(Dictionary<string, object> parameters)
    {
        var param = new CustomParams();
        foreach (var (key, value) in parameters)
        {
            // There is no default case, so a value of a kind not listed, such as a float or an
            // enumeration over bytes, is dropped without a log line.
            switch (value)
            {
                case null:
                    Log.Info("____NULL AT: " + key);
                    break;
                case short or int:
                    param.PutInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
                    break;
                // A boxed enumeration does not match the int or short pattern above, even when it
                // is built on one of them, so it needs a case of its own.
                case Enum when AnalyticsParams.IsWholeEnum(value):
                    param.PutInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
                    break;
                case long number:
                    param.PutLong(key, number);
                    break;
                case double number:
                    param.PutDouble(key, number);
                    break;
                case bool flag:
                    param.PutBool(key, flag);
                    break;
                case string text:
                    param.PutString(key, text);
                    break;
            }
        }

        return param;
    }

    public static void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (!IsOff)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "BACKOFFICE EVENT '{0}' PARAMS: {1}", eventName, DevToDevAnalyticsController.DescribeParams(parameters)));
    }

    /// <summary>
    /// Takes the text after the equals sign up to the next ampersand:
    /// "?utm_campaign=spring&amp;x=1" gives "spring". At least one character is needed, so an empty
    /// campaign does not match, and percent escapes are kept undecoded.
    /// </summary>
    [GeneratedRegex("[&?]utm_campaign=([^&]+)")]
    private static partial Regex Campaign();
}
