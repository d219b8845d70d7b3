/*
 * Answers questions about the device where no advertising service exists. A request posts a
 * callback to the frame loop, which stores a null identifier for the getter to return. The system
 * version is cut from the host's description by a regex.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Core;

/// <summary>What a phone would tell about itself. A desktop has no advertising identifier and no install referrer.</summary>
public static partial class AndroidUtils
{
    private static string? _advertisingId;

    public static void RequestAdvertisingIdAsync() => FrameLoop.Post(() => OnGetAdvertisingId(null, false, "Not supported on this platform"));

    public static void OnGetAdvertisingId(string? advertisingId, bool trackingEnabled, string errorMsg)
    {
        _advertisingId = advertisingId;
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info($"ADVERTISING ID RECEIVED {advertisingId}, {trackingEnabled}, {errorMsg}");
    }

    public static string? GetAdvertisingId() => _advertisingId;

    public static string? GetInstallReferrer()
    {
        Log.Info("GET INSTALL REFERRER null");
        return null;
    }

    /// <summary>
    /// "Android OS 13.0.1" gives "13.0.1"; text that does not match, such as "Android OS 13" with
    /// no dot, is returned whole.
    /// </summary>
    public static string GetAndroidOSVersion() =>
        OsVersionRegex().Match(Host.OperatingSystem) is { Success: true } match ? match.Groups[1].Value : Host.OperatingSystem;

    [GeneratedRegex(@"Android OS (\d+\.\d+(\.\d+)?)")]
    private static partial Regex OsVersionRegex();
}
