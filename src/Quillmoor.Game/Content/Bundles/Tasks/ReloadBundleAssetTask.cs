namespace Quillmoor.Content;

/// <summary>Throws a bundle and its objects away as soon as it is made, and then loads the bundle afresh.</summary>
public sealed class ReloadBundleAssetTask : BaseBundleAssetTask
{
    public ReloadBundleAssetTask(string bundleName) : base(bundleName) =>
        Loader.UnloadAssetBundle(bundleName, unloadAllLoadedObjects: true, unloadUnusedAssets: true);

    public override void Do()
    {
        IsCompleted = IsBundleLoaded;
        if (!IsCompleted)
            Loader.LoadAssetBundle(BundleName, nessesaryLoad: true);
    }
}
