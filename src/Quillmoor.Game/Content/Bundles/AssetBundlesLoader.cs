namespace Quillmoor.Content;

/// <summary>The one gate to content that the server can update: it lists, loads and unloads bundles, and hands out their assets.</summary>
public sealed partial class AssetBundlesLoader : MonoSingleton<AssetBundlesLoader>
{
    private static readonly Dictionary<string, AssetBundleCached> _bundlesCache = [];

    private BundlesStorage _streamingBundleStorage = null!;
    private BundlesStorage _serverBundleStorage = null!;

    private readonly record struct AssetBundleCached(Bundle Bundle, int Version);

    /// <summary>Names a bundle that has loaded, also when it took a retry.</summary>
    public event Action<string>? OnAssetBundleLoad;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    /// <summary>Whether a loader exists and has loaded the bundle.</summary>
    public static bool IsUsable(string bundleName) => HasInstance && Instance.IsAssetBundleLoaded(bundleName);

    public bool IsBundlesDisabled() => false;

    public bool IsAssetBundleLoaded(string bundleName) => _bundlesCache.ContainsKey(bundleName);

    public bool IsAssetBundleLoaded(string bundleName, out int version)
    {
        var isLoaded = _bundlesCache.TryGetValue(bundleName, out var loaded);
        version = loaded.Version;
        return isLoaded;
    }

    public Bundle? GetLoadedAssetBundle(string bundleName) => _bundlesCache.GetValueOrDefault(bundleName).Bundle;

    /// <param name="bundleName">Nothing happens unless it is loaded.</param>
    /// <param name="unloadAllLoadedObjects">Whether what was taken from it is destroyed too.</param>
    /// <param name="unloadUnusedAssets">Whether this is a good moment to free memory.</param>
    public void UnloadAssetBundle(string bundleName, bool unloadAllLoadedObjects = false, bool unloadUnusedAssets = false)
    {
        if (!_bundlesCache.Remove(bundleName, out var loaded))
            return;

        _assetsCache.Remove(bundleName);
        _assetsWSACache.Remove(bundleName);
        loaded.Bundle.Unload(unloadAllLoadedObjects);
        if (unloadUnusedAssets)
            Resources.ReleaseUnused();
    }

    public void UnloadAssetBundles()
    {
        foreach (var bundleName in _bundlesCache.Keys.ToArray())
            UnloadAssetBundle(bundleName);
    }

    protected override void Init()
    {
        UnloadAssetBundles();
        AssetBundleVariants.CalculateAssetBundleVariant();
        SceneObject.KeepAcrossScenes();
        _serverBundleStorage = new BundlesStorage(Host.DataFolder, Settings.MajorBundleVersionInt);
        _streamingBundleStorage = new StreamingBundlesStorage(AssetLibrary.ShippedFolder, Settings.MajorBundleVersionInt);
    }

    protected override void OnDestroyed()
    {
        foreach (var download in _bundlesLoadingWebRequest.Values)
            download?.Abort();
        base.OnDestroyed();
    }
}
