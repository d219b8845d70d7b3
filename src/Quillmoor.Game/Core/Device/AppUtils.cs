using System.Text.RegularExpressions;

namespace Quillmoor.Core;

/// <summary>What the game knows of the device, and the work it hands to the operating system.</summary>
public static partial class AppUtils
{
    private const string DeviceIdKey = "DeviceId";

    /// <summary>A random identity, made once for each data folder. It is what the server knows an account by, so it is kept secret.</summary>
    public static string GetDeviceId()
    {
        if (!Preferences.Secrets.HasKey(DeviceIdKey))
        {
            Preferences.Secrets.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            Preferences.Secrets.Save();
        }

        return Preferences.Secrets.GetString(DeviceIdKey);
    }

    public static string GetSyncString() => GetDeviceId();

    public static string GetDeviceModel() => Host.DeviceModel;

    public static string GetOperatingSystem() => Host.OperatingSystem;

    public static string GetMobileOSVersion() => OsVersionRegex().Match(Host.OperatingSystem) is { Success: true } match ? match.Value : Host.OperatingSystem;

    /// <summary>The platform whose bundles and server settings this build uses.</summary>
    public static string GetCurrentPlatform() => "android";

    public static string GetAppVersion() => ResourceManager.GetGeneralSettings().AppVersion;

    public static string GetAdvertisingId() => "";

    public static string? GetInstallReferrer() => AndroidUtils.GetInstallReferrer();

    public static string GetActualUserId() => GameServer.Instance.GetActualId();

    public static string GetSystemMemoryMB() => $"{Host.MemoryMegabytes}MB";

    public static string GetScreenResolutionString() => $"{Screen.Width} x {Screen.Height}";

    public static long GetCurrentUnixTimestampMillis() => DateTimeUtils.GetCurrentTimeInMs();

    /// <summary>The query of the page address in a browser build; this build has no page.</summary>
    public static string GetQueryString(string pageAddress = "") => pageAddress.Split('?').ElementAtOrDefault(1) ?? "";

    public static void OpenLinkInNewTab(string address) => Host.OpenAddress(address);

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public static void SendEmail(string address, string subject, string body) =>
        Host.OpenAddress($"mailto:{address}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    public static string GetReportIssueText(int coins, int level) => string.Join(
        '\n',
        "By sending this message you agree to provide us the information that might be private for you:",
        $"Game id {GetActualUserId()}",
        $"Platform {GetCurrentPlatform()}",
        $"Device model {GetDeviceModel()}",
        $"Version of the game {GetAppVersion()}",
        $"RAM {GetSystemMemoryMB()}",
        $"Device id {GetDeviceId()}",
        $"Coins {coins}",
        $"Level {level}",
        "This information is necessary for us to better and faster understand the problem that you've faced and provide the help. "
            + "Please, do not send these details if you do not want to share this information.",
        "Please, provide also your own description of the problem and try to be as much detailed as possible.");

    public static void EnableScreenSleep(bool enable) => Screen.SleepTimeout =
        (int)(enable ? GeneralSettings.EScreenSleepTimeout.SystemSettings : GeneralSettings.EScreenSleepTimeout.NeverSleep);

    public static void LogToEngineServer(string text) => Log.Exception(new InvalidOperationException(text));

    /// <summary>Only a browser build has a page to show it on.</summary>
    public static void ShowInviteButton()
    {
    }

    /// <summary>Only a browser build has a page to show it on.</summary>
    public static void ShowFacebookIdInWeb()
    {
    }

    [GeneratedRegex(@"\d+\.\d+(\.\d+)?")]
    private static partial Regex OsVersionRegex();
}
