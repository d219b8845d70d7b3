/*
 * Completes once the bundle is loaded in the listed version, and otherwise has it loaded and waits
 * for the runner to call Do again.
 */
namespace Quillmoor.Content;

/// <summary>Has a bundle loaded in its listed version.</summary>
public class LoadInitialBundleTask(string bundleName) : BaseBundleAssetTask(bundleName)
{
    public override bool IsLoadingScreenRequeired() => !Loader.IsBundleCached(BundleName);

    public override void Do()
    {
        IsCompleted = Loader.IsAssetBundleLoaded(BundleName, out var version) && Loader.IsBundleFullVersionEqual(BundleName, version);
        if (IsCompleted)
            return;

        // An outdated copy must leave the loader's cache before the new one is loaded. When
        // nothing is loaded, this does nothing.
        Loader.UnloadAssetBundle(BundleName, unloadAllLoadedObjects: true, unloadUnusedAssets: true);
        Loader.LoadAssetBundle(BundleName, nessesaryLoad: true);
    }
}

/// <summary>The task of the settings bundle.</summary>
public sealed class LoadSettingsBundleTask(string bundleName) : LoadInitialBundleTask(bundleName);
