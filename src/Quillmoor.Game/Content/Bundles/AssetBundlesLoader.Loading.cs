/*
 * Loads bundles as routines, each from its shipped file or by download, and puts them in
 * _bundlesCache. A name stays in _bundlesLoadingWebRequest while its load runs, which keeps a
 * second load from starting. Success goes through Enter and Announce; failure goes through Fail,
 * which puts a necessary bundle on _bundlesLoadFailed. ReloadFailedBundlesRoutine later starts the
 * names on that list again, once no load is running.
 */
namespace Quillmoor.Content;

// Getting a bundle from its shipped copy or from the server, and trying again.
public sealed partial class AssetBundlesLoader
{
    // A bundle that is being read from its shipped copy is here without a download.
    private readonly Dictionary<string, BundleDownload?> _bundlesLoadingWebRequest = [];
    private readonly List<string> _bundlesLoadFailed = [];

    /// <summary>A necessary load that fails is retried each time the player confirms the reconnect popup; any other is dropped.</summary>
    public void LoadAssetBundle(string bundleName, bool nessesaryLoad = true)
    {
        DebugLog.Info(Settings.DebugMode, "Bundle name to load = " + bundleName);
        StartRoutine(LoadAssetBundleWebRequest(bundleName, nessesaryLoad, null));
    }

    /// <summary>
    /// The callback is not kept if the bundle is already on its way, nor across a retry: <see cref="OnAssetBundleLoad"/> is.
    /// </summary>
    public void LoadAssetBundleWithCallback(string bundleName, bool nessesaryLoad, Action? callback)
    {
        if (IsAssetBundleLoaded(bundleName))
            callback.SafeCall();
        else
            StartRoutine(LoadAssetBundleWebRequest(bundleName, nessesaryLoad, callback));
    }

    public IEnumerator<Wait> LoadAssetBundleWebRequest(string bundleName, bool nessesaryLoad, Action? callback)
    {
        // TryAdd both tests and claims the name, so a second request ends here while the first is
        // running. The null stays as the value until a download is created.
        if (IsAssetBundleLoaded(bundleName) || !_bundlesLoadingWebRequest.TryAdd(bundleName, null))
            yield break;

        if (Settings.CacheExpirationDelay > 0)
            BundleCache.ExpirationDelay = TimeSpan.FromSeconds(Settings.CacheExpirationDelay);

        string? error;
        // GetBundleParams has already chosen between the lists here, so a bundle that was shipped
        // but changed on the server takes the download branch.
        if (FindBundleParams(bundleName) is not { } listed)
        {
            Log.Error(bundleName);
            error = "It is on no bundle list";
            yield return Wait.NextFrame;
        }
        else if (IsShipped(listed))
        {
            DebugLog.Info(Settings.DebugBundleLoading, "Load Asset Bundle url: " + listed.fileName);
            // Enter makes the bundle available at once, but the event and the callback come a
            // frame later.
            error = Enter(listed, Bundle.LoadFromFile(bundleName, listed.fileName, listed.crc)) ? null : "Its shipped copy cannot be read";
            yield return Wait.NextFrame;
        }
        else
        {
            DebugLog.Info(Settings.DebugBundleLoading, "Load Asset Bundle url: " + listed.fileName);
            // Stored under the name so that AbortAssetBundle and GetBundleLoadingProgress can
            // reach the running download.
            var download = _bundlesLoadingWebRequest[bundleName] =
                new BundleDownload(bundleName, listed.fileName, listed.fullVersion, listed.crc);
            yield return Wait.EndOfFrame;
            var watch = new WaitWebDownload(download, ConstantsNetwork.CHECK_TIMEOUT_TIME, ConstantsNetwork.MIN_FRAME_COUNT);
            while (watch.keepWaiting)
                yield return Wait.NextFrame;

            // The bundle is taken from the download before Abort ends the request.
            error = Enter(listed, download.Bundle) ? null : watch.error;
            download.Abort();
        }

        if (error is null)
            Announce(bundleName, callback);
        else
            Fail(bundleName, error, nessesaryLoad);
    }

    /// <summary>
    /// Does nothing for an unknown name or a shipped copy being read, as neither has a download.
    /// </summary>
    public void AbortAssetBundle(string bundleName) => _bundlesLoadingWebRequest.GetValueOrDefault(bundleName)?.Abort();

    public void TryReloadFailesBundles(PopupCallbackParameters result) => StartRoutine(ReloadFailedBundlesRoutine());

    public IEnumerator<Wait> ReloadFailedBundlesRoutine()
    {
        // Waits for the running loads, so that those which still fail join the same retry.
        while (HasLoadingBundles())
            yield return Wait.NextFrame;

        // Copied and cleared before the restart, because a load that fails again adds its name
        // back to the list.
        var failed = _bundlesLoadFailed.ToArray();
        _bundlesLoadFailed.Clear();
        foreach (var bundleName in failed)
            LoadAssetBundle(bundleName, nessesaryLoad: true);
    }

    public bool HasLoadingBundles() => _bundlesLoadingWebRequest.Count > 0;

    /// <summary>
    /// A shipped copy has no download to ask, so its progress goes from 0 straight to 1.
    /// </summary>
    public float GetBundleLoadingProgress(string bundleName) =>
        IsAssetBundleLoaded(bundleName) ? 1 : _bundlesLoadingWebRequest.GetValueOrDefault(bundleName)?.Progress ?? 0;

    private bool Enter(BundleParams listed, Bundle? bundle)
    {
        if (bundle is null)
            return false;

        _bundlesCache[listed.name] = new AssetBundleCached(bundle, listed.fullVersion);
        _bundlesLoadingWebRequest.Remove(listed.name);
        return true;
    }

    private void Announce(string bundleName, Action? callback)
    {
        OnAssetBundleLoad.SafeCall(bundleName);
        callback.SafeCall();
        DebugLog.Info(Settings.DebugBundleLoading, "Finished load Asset Bundle " + bundleName);
    }

    /// <summary>
    /// Also drops the callback, so after a retry only OnAssetBundleLoad tells of success.
    /// </summary>
    private void Fail(string bundleName, string error, bool nessesaryLoad)
    {
        Log.Warning($"The bundle {bundleName} could not be loaded: {error}.");
        // A name left in here would block its own retry and keep ReloadFailedBundlesRoutine
        // waiting forever.
        _bundlesLoadingWebRequest.Remove(bundleName);
        if (!nessesaryLoad)
            return;

        if (!_bundlesLoadFailed.Contains(bundleName))
            _bundlesLoadFailed.Add(bundleName);

        // During a chapter load the game controller handles the failure and no popup opens; the
        // name still waits on the list for the next reload.
        if (GameController.LoadingNewChapter)
        {
            Log.Error("Cant load new chapter!");
            GameController.Instance.OnLoadNewChapterFailed();
        }
        else
        {
            DebugLog.Info(Settings.DebugBundleLoading, "Show LostConnection popup");
            ConnectionPopups.NeedInternet.OpenPopupCheckConnection(TryReloadFailesBundles);
        }
    }
}
