using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// The addresses and limits that the game-server client, the bundle loader and the server clock share. Times are seconds.
/// </summary>
public static class ConstantsNetwork
{
    public const string API_REQUEST_PATH = "/api";
    public const int AUTO_CHECKER_DEFAULT_INTERVAL = 20;
    public const int MAX_SERVER_TIME_SPAN = 40;
    public const string TIMEOUT_ERROR = "Timeout error";
    public const float CHECK_TIMEOUT_TIME = 60;
    public const int MIN_FRAME_COUNT = 5;
    public const int CACHE_DOWNLOAD_RESPONCE_CODE = -200;
    public const string BUNDLE_LIST_PATH_FORMAT = "bundles/{0}/{1}";
    public const string BUNDLE_LIST_PATH_FORMAT_V2 = "{0}/{1}/{2}/list.json";
    public const string BUNDLE_FULLNAME_FORMAT = "{0}/{1}/{2}/{3}.v{4}.bundle";

    /// <summary>Carries the secret of a server that the game started for itself, and answers no one else.</summary>
    public const string GameKeyHeader = "X-Game-Key";

    /// <summary>The key that requests are signed with.</summary>
    public static string SKEY => Settings.SigningKey;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    public static byte[] GetServerKeyBytes() => Encoding.UTF8.GetBytes(SKEY);

    public static string GetBaseURL() => Settings.GetBaseURL();

    public static string GetApiReqURL() => GetBaseURL() + API_REQUEST_PATH;

    /// <summary>The back office lives beside the game server unless the settings give it a host of its own.</summary>
    public static string GetBackOfficeURL() => Settings.BackOfficeUrl is { Length: > 0 } own ? own : GetBaseURL();

    public static string GetBundlesLoadURL() => Settings.GetBundlesLoadURL();

    public static string GetBundleDownloadURL(string name, int majorBundleVersion, int version) =>
        string.Format(BUNDLE_FULLNAME_FORMAT, GetBundlesLoadURL(), GetBundleType(), majorBundleVersion, name, version);

    public static string GetServerBundleListQuery(int majorBundleVersion) =>
        string.Format(BUNDLE_LIST_PATH_FORMAT, GetBundleType(), majorBundleVersion);

    public static string GetServerBundleListQueryV2(int majorBundleVersion) =>
        string.Format(BUNDLE_LIST_PATH_FORMAT_V2, GetBundlesLoadURL(), GetBundleType(), majorBundleVersion);

    public static string GetServerBundleListFullQueryV2() => GetServerBundleListQueryV2(Settings.MajorBundleVersionInt);

    public static Platform GetPlatform() => Platform.Android;

    public static string GetPlatformType() => GetPlatform().String();

    public static string GetBundleType() => GetPlatformType();
}
