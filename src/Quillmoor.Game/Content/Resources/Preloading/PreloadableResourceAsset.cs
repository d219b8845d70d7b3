/*
 * Loads one built-in asset by path into _asset and hands it to the subclass's Restore, on waking
 * or when Preload is called. An asset already held is not loaded again, and Unload empties the
 * field so that it can be.
 */
namespace Quillmoor.Content;

/// <summary>A preloadable whose asset is built in.</summary>
public abstract class PreloadableResourceAsset<T> : Component, IPreloadable where T : EngineObject
{
    public string _assetName = "";
    public bool _preloadOnAwake;
    public bool _useCache;

    /// <summary>Whether unloading also frees the asset.</summary>
    public bool _unloadResource;

    protected T? _asset;

    public string AssetPath { get; init; } = "";

    public virtual bool IsLoaded => _asset != null;

    public virtual bool CanLoad => AssetPath.Length > 0;

    public virtual bool Preload(bool restore)
    {
        if (_asset == null)
            _asset = _useCache ? ResourceManager.GetResource<T>(AssetPath) : Resources.Load<T>(AssetPath);
        if (restore && IsLoaded)
            Restore();
        return IsLoaded;
    }

    public virtual void Unload()
    {
        // This must come before the field is emptied, as the reference tells which asset to free.
        if (_unloadResource)
            Resources.Release(_asset);
        _asset = null;
    }

    public abstract void Store();

    public abstract void Restore();

    protected override void OnWake()
    {
        if (_preloadOnAwake && CanLoad && !IsLoaded)
            Preload(true);
    }
}
