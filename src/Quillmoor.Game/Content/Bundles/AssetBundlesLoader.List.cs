/*
 * Keeps two bundle lists, the shipped one in _streamingBundleStorage and the server's in
 * _serverBundleStorage, and picks the record that a bundle is loaded by. DownloadBundleList reads
 * the shipped list, asks the server, and leaves the answer to TakeBundleList, which saves it or
 * falls back on the saved list. GetBundleParams then compares the two records of a name, and the
 * loading code takes file name, version and checksum from its choice. The lists must therefore be
 * in place before bundles are loaded.
 */
namespace Quillmoor.Content;

// The two bundle lists, and which of them decides about a bundle.
public sealed partial class AssetBundlesLoader
{
    public static void GetBundleList(Action? callback)
    {
        DebugLog.Info(Settings.DebugMode, "Downloading savefile from server");
        DownloadBundleList(callback);
    }

    /// <summary>Calls back once there is a list, the server's or the saved one; until then it asks the player to reconnect.</summary>
    public static void DownloadBundleList(Action? callback)
    {
        // A shipped list that cannot be read is only logged, and the server is still asked.
        if (!Settings.DisableAssetBundlesInEditMode && !Instance.LoadStreamingBundleList())
            Log.Error("Error LoadStreamingBundleList");

        ServerAPI.Bundles(ConstantsNetwork.GetPlatformType(), (error, bundles) => Instance.TakeBundleList(error, bundles, callback));
    }

    /// <summary>
    /// A null list is saved as an empty one.
    /// </summary>
    public bool SaveDownloadedBundleList(List<ResponseBundle>? bundles) =>
        SaveDownloadedBundleList(_serverBundleStorage.Serialize(bundles ?? []));

    /// <summary>An unusable list changes nothing. A usable one serves this run even if it cannot be written.</summary>
    public bool SaveDownloadedBundleList(string? json)
    {
        // Parsed into a fresh storage, so that a failed parse leaves the current list untouched;
        // path and major version carry over for the save.
        var received = new BundlesStorage(_serverBundleStorage.Path, _serverBundleStorage.MajorBundleVersion);
        if (string.IsNullOrEmpty(json) || !received.Deserialize(json))
            return false;

        _serverBundleStorage = received;
        received.SaveToFile(json);
        return true;
    }

    /// <summary>
    /// With clearCache, a saved list that cannot be read also empties the cache of downloaded
    /// bundles.
    /// </summary>
    public bool LoadSavedBundleList(bool clearCache)
    {
        var isRead = _serverBundleStorage.LoadFromFile();
        if (!isRead && clearCache)
            ClearCache();
        return isRead;
    }

    public bool LoadStreamingBundleList() => _streamingBundleStorage.LoadFromFile();

    /// <summary>
    /// Counts these bundles as shipped. For the level editor, which runs without a server from a content folder that holds the
    /// downloaded bundles too.
    /// </summary>
    public void ListAsShipped(IEnumerable<BundleParams> bundles)
    {
        foreach (var bundle in bundles)
            _streamingBundleStorage.AddBundleParams(bundle);
    }

    public bool IsServerBundleListLoaded() => _serverBundleStorage.IsLoaded();

    public void ClearCache()
    {
        Log.Info("[AssetBundlesLoader.ClearCache]");
        BundleCache.Clear();
        Log.Info("[AssetBundlesLoader.ClearCache finish]");
    }

    /// <summary>The shipped copy's record, unless the server lists other content under that name.</summary>
    public BundleParams GetBundleParams(string bundleName)
    {
        if (!_streamingBundleStorage.Bundles.TryGetValue(bundleName, out var shipped))
            return GetServerBundleParams(bundleName);

        if (!_serverBundleStorage.Bundles.TryGetValue(bundleName, out var served))
        {
            Log.Warning("Cant find server bundle params: " + bundleName);
            return shipped;
        }

        // The checksum decides when the server gives one: 7 against 7 takes the shipped copy even
        // if the versions differ. With a served checksum of 0 the versions are compared instead.
        var isSameContent = served.crc != 0 ? served.crc == shipped.crc : served.version == shipped.version;
        return isSameContent ? shipped : served;
    }

    public BundleParams GetServerBundleParams(string bundleName) => _serverBundleStorage.GetBundleParams(bundleName);

    public string GetBundleURL(string bundleName) => GetBundleParams(bundleName).bundleURL;

    public int GetBundleFullVersion(string bundleName) =>
        Settings.LoadBundlesFromStreamingAssets ? 0 : GetBundleParams(bundleName).fullVersion;

    public bool IsBundleFullVersionEqual(string bundleName, int fullVersion) => GetBundleParams(bundleName).fullVersion == fullVersion;

    /// <summary>
    /// False for a bundle whose shipped copy is chosen, since that one is read from its file and
    /// not from the download cache.
    /// </summary>
    public bool IsBundleCached(string bundleName) =>
        FindBundleParams(bundleName) is { } bundle && !IsShipped(bundle) && BundleCache.Has(bundleName, bundle.fullVersion);

    /// <summary>
    /// Checks both lists first, so a name on neither gives null and does not reach the server
    /// list's lookup.
    /// </summary>
    private BundleParams? FindBundleParams(string bundleName) =>
        _streamingBundleStorage.IsContainsBundle(bundleName) || _serverBundleStorage.IsContainsBundle(bundleName)
            ? GetBundleParams(bundleName)
            : null;

    /// <summary>
    /// Told by where the file lies: a record counts as shipped when its file name begins with the
    /// shipped list's path.
    /// </summary>
    private bool IsShipped(BundleParams bundle) => bundle.fileName.StartsWith(_streamingBundleStorage.Path, StringComparison.Ordinal);

    private void TakeBundleList(ServerError? error, List<ResponseBundle>? bundles, Action? callback)
    {
        // The saved list is read before the answer is examined, so that a failed request can go on
        // with it. A usable answer then replaces it.
        var hasSavedList = LoadSavedBundleList(clearCache: true);
        if (error is not null)
        {
            DebugLog.Warning(Settings.DebugMode, "Bundle list download failed " + error);
            if (hasSavedList)
                callback.SafeCall();
            else
                ConnectionPopups.NeedInternet.OpenPopupFirstLoad(StartOver);
        }
        else if (SaveDownloadedBundleList(bundles))
        {
            DebugLog.Info(Settings.DebugMode, "Bundle list downloaded and saved!");
            callback.SafeCall();
        }
        else
        {
            // A list that arrived but cannot be used leads to this popup even when a saved list
            // was read.
            ConnectionPopups.LostConnection.OpenPopupSomethingWentWrong(StartOver);
        }

        // Repeats the whole sequence with the same callback, including the read of the shipped
        // list.
        void StartOver(PopupCallbackParameters _) => DownloadBundleList(callback);
    }
}
