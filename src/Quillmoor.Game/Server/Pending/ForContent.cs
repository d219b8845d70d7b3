/*
 * Gives content loading its bundle record, its network limits and the address of each bundle,
 * which is put together from the load URL in the general settings.
 */
namespace Quillmoor.Server;

// PENDING: delete each of these when the real type is there.
public sealed class ServerError;

public sealed class ResponseBundle
{
    public string Name = "";
    public string Hash = "";
    public uint Size;
    public uint Version;
}

public static class ServerAPI
{
    public static void Bundles(string platform, Action<ServerError?, List<ResponseBundle>?> callback) { }
}

public static class NetworkUtilities
{
    public static void CheckInternetConnection(Action<bool> callback, int timeout) { }
}

public static class ConstantsNetwork
{
    public const string TIMEOUT_ERROR = "Timeout error";
    public const float CHECK_TIMEOUT_TIME = 60;
    public const int MIN_FRAME_COUNT = 5;

    public static string GetPlatformType() => "android";

    /// <summary>
    /// With name "map", major version 3 and version 7, the load URL is followed by
    /// /android/3/map.v7.bundle.
    /// </summary>
    public static string GetBundleDownloadURL(string name, int majorVersion, int version) =>
        $"{ResourceManager.GetGeneralSettings().GetBundlesLoadURL()}/{GetPlatformType()}/{majorVersion}/{name}.v{version}.bundle";
}
