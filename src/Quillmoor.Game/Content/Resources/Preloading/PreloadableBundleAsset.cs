/*
 * Fetches one asset from a bundle on demand and keeps it in _asset, which also serves as the
 * loaded flag. Preload asks the loader only when the field is empty and can then call the
 * subclass's Restore. Unload drops the reference, so the next Preload asks the loader again.
 */
namespace Quillmoor.Content;

/// <summary>A preloadable whose asset is in a bundle.</summary>
public abstract class PreloadableBundleAsset<T> : Component, IPreloadable where T : EngineObject
{
    public string _bundleName = "";
    public string _assetName = "";

    /// <summary>Whether it loads by name from the bundle's graphics variant, instead of by path.</summary>
    public bool _loadAssetVariant;

    protected T? _asset;

    public string AssetPath { get; set; } = "";

    public virtual bool IsLoaded => _asset != null;

    public virtual bool CanLoad => AssetPath.Length > 0 && _bundleName.Length > 0;

    protected string SourceBundle => _loadAssetVariant ? AssetBundleVariants.GetBundleVariantName(_bundleName) : _bundleName;

    public virtual bool Preload(bool restore)
    {
        if (_asset == null)
        {
            _asset = _loadAssetVariant
                ? AssetBundlesLoader.Instance.GetBundleAssetByName<T>(SourceBundle, _assetName)
                : AssetBundlesLoader.Instance.GetBundleAsset<T>(SourceBundle, AssetPath);
        }

        if (restore)
            Restore();
        // The result is true whatever the loader returned; IsLoaded tells whether an asset
        // arrived.
        return true;
    }

    public virtual void Unload() => _asset = null;

    public abstract void Store();

    public abstract void Restore();
}
