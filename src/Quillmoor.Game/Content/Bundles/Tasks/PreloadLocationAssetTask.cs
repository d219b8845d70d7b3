namespace Quillmoor.Content;

/// <summary>Fetches a coming location's bundle: in the background after the run, unless it is needed now.</summary>
public sealed class PreloadLocationAssetTask(string bundleName) : BaseBundleAssetTask(bundleName)
{
    public bool NessesaryLoad { get; set; }

    public override void Do()
    {
        IsCompleted = !NessesaryLoad || IsBundleLoaded;
        if (!IsCompleted)
            Loader.LoadAssetBundle(BundleName, nessesaryLoad: true);
    }

    public override void DoPostAction()
    {
        if (!NessesaryLoad && !IsBundleLoaded && !Loader.IsBundleCached(BundleName))
            Loader.LoadAssetBundle(BundleName, nessesaryLoad: false);
    }
}
