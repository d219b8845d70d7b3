namespace Quillmoor.Content;

/// <summary>
/// A bundle preloadable that can follow its element's visibility, and load through a collection that frees the asset after use.
/// </summary>
public abstract class DynamicPreloadableBundleAsset<T> : PreloadableBundleAsset<T> where T : EngineObject
{
    /// <summary>Whether it loads when enabled and lets go when disabled.</summary>
    public bool _autoLoad;

    /// <summary>Whether it goes through an <see cref="ABAssetCollection"/>.</summary>
    public bool _unlinkLoadedAsset;

    /// <summary>Whether the collection is asked for the asset alone, without its sub-assets.</summary>
    public bool _syncLoadAsset;

    [NotCopied] private AssetLoadRequest? _assetRequest;
    [NotCopied] private bool _loading;

    protected bool _destroying { get; private set; }

    public override bool Preload(bool restore)
    {
        if (!_unlinkLoadedAsset)
            return base.Preload(restore);

        if (_asset == null && !_loading && ABAssetCollection.Create(SourceBundle) is { } collection)
        {
            _assetRequest?.CancelAndUnload();
            _assetRequest = collection.LoadAsset(_loadAssetVariant ? _assetName : AssetPath, withSubAssets: !_syncLoadAsset, async: true);
            _asset = _assetRequest.GetAsset<T>();
            if (_asset == null)
            {
                _loading = true;
                _assetRequest.OnLoaded += DelayedRestore;
                return true;
            }
        }

        if (restore)
            Restore();
        return true;
    }

    public void DelayedRestore(AssetLoadRequest req)
    {
        if (req != _assetRequest)
        {
            Log.Error("DynamicPreloadableBundleAsset.DelayedRestore req arg not equal cached _assetRequest");
            return;
        }

        _loading = false;
        req.OnLoaded -= DelayedRestore;
        _asset = req.GetAsset<T>();
        Restore();
    }

    public override void Unload()
    {
        _assetRequest?.CancelAndUnload();
        (_loading, _asset, _assetRequest) = (false, null, null);
    }

    /// <summary>The interface's animation pictures are large and rarely shown, so they are never kept.</summary>
    protected override void OnWake() => _unlinkLoadedAsset |= _bundleName == Constants.UI_ANIM_TEXTURES_BUNDLE_NAME;

    protected override void OnEnabled()
    {
        if (_autoLoad && CanLoad)
            Preload(true);
    }

    protected override void OnDisabled()
    {
        if (_autoLoad)
            Unload();
    }

    protected override void OnDestroyed()
    {
        _destroying = true;
        if (!_autoLoad)
            Unload();
    }
}
