namespace Quillmoor.Content;

/// <summary>One bundle's share of a loading run. <see cref="Do"/> is called at the start, and again when the bundle has loaded.</summary>
public abstract class BaseBundleAssetTask(string bundleName)
{
    protected readonly List<BaseLocationAsset> _locationAssets = [];

    public string BundleName => bundleName;

    public bool IsCompleted { get; protected set; }

    protected static AssetBundlesLoader Loader => AssetBundlesLoader.Instance;

    protected bool IsBundleLoaded => Loader.IsAssetBundleLoaded(BundleName);

    public void AddLocationAsset(BaseLocationAsset asset) => _locationAssets.Add(asset);

    public virtual bool IsLoadingScreenRequeired() => false;

    public abstract void Do();

    /// <summary>Runs when every task of the run is complete.</summary>
    public virtual void DoPostAction()
    {
    }

    /// <summary>Whether a bundle that the content names is this task's, in the device's graphics variant.</summary>
    protected bool Serves(string contentBundleName) => AssetBundleVariants.GetBundleVariantName(contentBundleName) == BundleName;
}
