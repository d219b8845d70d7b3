/*
 * Carries one asset load from request to release on behalf of a set of handlers. The collection
 * calls LoadFrom, waits while IsLoading, then calls Finish, which moves the result from _req to
 * _allAssets and tells the handlers. Cancel destroys the assets at once or, if the load is still
 * running, leaves that to Finish.
 */
namespace Quillmoor.Content;

/// <summary>The one load of an asset that all its requesters share.</summary>
public sealed class AssetLoadOperation(string _assetPath, bool _assetWithSubAssets, bool _async)
{
    private readonly List<ILoadedAssetHandler> _assetHandlers = [];
    private AssetRequest? _req;
    private EngineObject[]? _allAssets;
    private bool _canceled;
    private bool _loadingStarted;
    private bool _processingLoadedAssets;

    public string AssetPath => _assetPath;

    /// <summary>
    /// False before LoadFrom, and again once TryCacheAssets has taken the result and dropped the
    /// request.
    /// </summary>
    public bool IsLoading => _req is { IsDone: false };

    public bool IsEmpty => _assetHandlers.Count == 0;

    public bool IsFinished { get; private set; }

    public void AddLoadedAssetHandler(ILoadedAssetHandler handler)
    {
        if (!IsRefused("Try AddLoadedAssetHandler while processingLoadedAssets!") && !_assetHandlers.Contains(handler))
            _assetHandlers.Add(handler);
    }

    public void RemoveLoadedAssetHandler(ILoadedAssetHandler handler)
    {
        if (!IsRefused("Try RemoveLoadedAssetHandler while _processingLoadedAssets!"))
            _assetHandlers.Remove(handler);
    }

    public void LoadFrom(Bundle bundle)
    {
        if (_canceled || _loadingStarted)
            return;

        _loadingStarted = true;
        _req = bundle.LoadAsync<EngineObject>(_assetPath, _assetWithSubAssets);
        // Taking the result here completes the load within this call, so the queue finds IsLoading
        // false and does not wait a frame.
        if (!_async)
            TryCacheAssets();
    }

    public void Finish()
    {
        IsFinished = true;
        if (_canceled)
        {
            Clear();
            return;
        }

        TryCacheAssets();
        // While this is set, adding and removing handlers is refused, because a change to the list
        // would break the loop over it.
        _processingLoadedAssets = true;
        foreach (var handler in _assetHandlers)
            Log.Guard(handler.HandleLoadedAssets);
        _processingLoadedAssets = false;
    }

    public void Cancel()
    {
        _canceled = true;
        // A running load cannot be cleared yet; Finish sees _canceled and clears it when the load
        // is over.
        if (!IsLoading)
            Clear();
    }

    /// <summary>Completes a load that is still running.</summary>
    public T? GetAsset<T>() where T : class
    {
        TryCacheAssets();
        // Tests only the first asset against T, whereas GetAllAssets picks the matching ones from
        // the whole result.
        return _allAssets?.FirstOrDefault() as T;
    }

    public T[]? GetAllAssets<T>() where T : class
    {
        TryCacheAssets();
        return _allAssets?.OfType<T>().ToArray();
    }

    /// <summary>
    /// Can be called repeatedly: the first call after LoadFrom takes the result, and later ones
    /// leave it as it is. Before LoadFrom both fields are null, so the getters return null.
    /// </summary>
    private void TryCacheAssets()
    {
        _allAssets ??= _req?.AllAssets;
        _req = null;
    }

    private void Clear()
    {
        if (IsRefused("Try Clear while _processingLoadedAssets!"))
            return;

        foreach (var asset in _allAssets ?? [])
            asset.DestroyNow();
        (_req, _allAssets) = (null, null);
        _assetHandlers.Clear();
    }

    private bool IsRefused(string attempt)
    {
        if (_processingLoadedAssets)
            Log.Error("[AssetLoadOperation] " + attempt);
        return _processingLoadedAssets;
    }
}
