namespace Quillmoor.Content;

/// <summary>
/// Loads single assets of one bundle on request, shares each among its requesters and destroys it when the last lets go.
/// It unloads the whole bundle whenever its queue empties, so it is only for bundles that nobody reads directly.
/// </summary>
public sealed class ABAssetCollection : Component
{
    private static readonly Dictionary<string, ABAssetCollection> bundles = [];

    private readonly Dictionary<string, AssetLoadOperation> _assetLoadOperationDict = [];
    private readonly Queue<AssetLoadOperation> _loadAssetQueue = [];
    private string _bundleName = "";
    private Routine? _loadAssetQueueRoutineRef;

    /// <summary>The bundle's collection, made on first use; none for an empty name.</summary>
    public static ABAssetCollection? Create(string? bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
            return null;
        if (bundles.TryGetValue(bundleName, out var collection) && collection != null)
            return collection;

        var home = new SceneObject("_ABAssetCollection_" + bundleName);
        home.KeepAcrossScenes();
        return bundles[bundleName] = home.Add(new ABAssetCollection { _bundleName = bundleName });
    }

    /// <summary>A request for an asset that has already loaded gets no callback: it reads the asset at once.</summary>
    public AssetLoadRequest LoadAsset(string path, bool withSubAssets, bool async)
    {
        if (_assetLoadOperationDict.TryGetValue(path, out var shared))
            return new AssetLoadRequest(shared, this);

        var operation = _assetLoadOperationDict[path] = new AssetLoadOperation(path, withSubAssets, async);
        var request = new AssetLoadRequest(operation, this);
        _loadAssetQueue.Enqueue(operation);
        if (_loadAssetQueueRoutineRef is null or { IsDone: true })
            _loadAssetQueueRoutineRef = StartRoutine(WorkThroughQueue());
        return request;
    }

    public void UnloadAsset(string path, ILoadedAssetHandler assetHandler)
    {
        if (!_assetLoadOperationDict.TryGetValue(path, out var operation) || operation.IsEmpty)
            return;

        operation.RemoveLoadedAssetHandler(assetHandler);
        if (!operation.IsEmpty)
            return;

        operation.Cancel();
        _assetLoadOperationDict.Remove(path);
    }

    private IEnumerator<Wait> WorkThroughQueue()
    {
        var loader = AssetBundlesLoader.Instance;
        if (!loader.IsAssetBundleLoaded(_bundleName))
            loader.LoadAssetBundle(_bundleName, nessesaryLoad: true);
        while (!loader.IsAssetBundleLoaded(_bundleName))
            yield return Wait.NextFrame;

        var bundle = loader.GetLoadedAssetBundle(_bundleName)!;
        while (_loadAssetQueue.TryDequeue(out var operation))
        {
            operation.LoadFrom(bundle);
            while (operation.IsLoading)
                yield return Wait.NextFrame;
            operation.Finish();
        }
        loader.UnloadAssetBundle(_bundleName);
    }
}
