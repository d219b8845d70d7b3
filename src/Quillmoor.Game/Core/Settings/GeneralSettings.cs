using System.Globalization;

namespace Quillmoor.Core;

/// <summary>What this build of the game is: its environment, its versions, its addresses and its debugging switches.</summary>
public sealed partial class GeneralSettings : DataAsset
{
    public enum EEnvironment { Development, Test, Staging, Production }

    public enum EMajorBundleVersion { Test = 1, Dev, Staging, Production }

    /// <summary>Seconds until the screen sleeps, or one of two special values.</summary>
    public enum EScreenSleepTimeout { SystemSettings = -2, NeverSleep = -1, Min_1 = 60, Min_5 = 300 }

    internal bool _loadOnlyHD = false;
    internal bool _disableAssetBundlesInEditMode = true;
    internal bool _loadBundlesFromStreamingAssets = true;
    internal int _cacheExpirationDelay = 0;
    internal EMajorBundleVersion _majorBundleVersion;
    internal int _bundleVersion = 0;
    internal string _androidVersionCode = "";
    internal EEnvironment _environment;
    internal EScreenSleepTimeout _screenSleepTimeout = 0;
    internal bool _isEnableCheats = false;
    internal bool _isEnableTimeCheats = false;
    internal string[] _serverBaseUrl = [];

    // The ad-mediation service's key for this game; it is never logged.
    internal string _ironSourceAppKey = "a7d2b84f";

    // The application's id in the stores, and the attribution service's developer key, which is never logged.
    internal string _applicationId = "com.quillmoor.ranch";
    internal string _appsFlyerDevKey = "Wb3Kq9YtRz5MhD2nVj8Lx";
    internal string _facebookAppId = "418276093512847";

    /// <summary>Switches cheats on in any environment; set for one player by the save, or by the command line.</summary>
    public bool isForceEnableCheats;

    public AssetBundleVariants.AssetBundlesVariant bundleLoad;
    public int BUNDLE_VERSION_ITERATION = 10;
    public string AppVersion = "";
    public ExternalLinks Links = new();

    /// <summary>What requests are signed with; the server is given the same text.</summary>
    public string SigningKey = "";

    /// <summary>Left empty, the back office is looked for at the game server's address.</summary>
    public string BackOfficeUrl = "";

    // With another pass phrase or IV, no existing save file can be read.
    public string SavePassPhrase = "";
    public string SaveIV = "";

    public bool LoadOnlyHD => _loadOnlyHD;
    public bool DisableAssetBundlesInEditMode => _disableAssetBundlesInEditMode;
    public bool LoadBundlesFromStreamingAssets => _loadBundlesFromStreamingAssets;
    public int CacheExpirationDelay => _cacheExpirationDelay;
    public int BundleVersion => _bundleVersion;
    public string IronSourceAppKey => _ironSourceAppKey;
    public string ApplicationId => _applicationId;
    public string AppsFlyerDevKey => _appsFlyerDevKey;
    public string FacebookAppId => _facebookAppId;
    public int MajorBundleVersionInt => (int)_majorBundleVersion + _bundleVersion * BUNDLE_VERSION_ITERATION;
    public EScreenSleepTimeout ScreenSleepTimeout => _screenSleepTimeout;
    public bool IsProductionBuild => _environment == EEnvironment.Production;
    public bool IsEnableCheats => isForceEnableCheats || (!IsProductionBuild && _isEnableCheats);
    public bool IsEnableTimeCheats => _isEnableTimeCheats;

    public EMajorBundleVersion MajorBundleVersion
    {
        get => _majorBundleVersion;
        set => _majorBundleVersion = value;
    }

    public string AndroidVersionCode
    {
        get => _androidVersionCode;
        set => _androidVersionCode = value;
    }

    public EEnvironment Environment
    {
        get => _environment;
        set => _environment = value;
    }

    public static void ClearPrefs() => Preferences.DeleteAll();

    /// <summary>The game server's address for this environment.</summary>
    public string GetBaseURL() => (int)_environment < _serverBaseUrl.Length
        ? _serverBaseUrl[(int)_environment]
        : throw new InvalidOperationException($"The general settings have no server address for {_environment}.");

    /// <summary>Points every environment at one server, such as the one that the game starts for itself.</summary>
    public void UseServer(string baseUrl) => _serverBaseUrl = [.. Enum.GetValues<EEnvironment>().Select(_ => baseUrl.TrimEnd('/'))];

    public string GetBundlesLoadURL() => GetBaseURL() + "/bundles";

    public int GetBuildNumber() => int.Parse(_androidVersionCode, CultureInfo.InvariantCulture);
}
