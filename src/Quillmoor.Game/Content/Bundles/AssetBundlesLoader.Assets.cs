/*
 * Fetches typed assets from bundles that are already loaded; nothing here starts a load. The Get
 * methods build a path where needed and go through Remembered, which answers from a cache or runs
 * the matching Load method, and that one reaches the bundle through Ask. An asset that is not
 * found gives null and a warning from Miss. The Load methods can also be called directly, and then
 * bypass the cache and that warning.
 */
namespace Quillmoor.Content;

// Typed assets, remembered per bundle. A miss is remembered too, but only once the bundle is there to be asked.
public sealed partial class AssetBundlesLoader
{
    private readonly Dictionary<string, Dictionary<(Type, string), object?>> _assetsCache = [];
    private readonly Dictionary<string, Dictionary<(Type, string), object?>> _assetsWSACache = [];

    public T? GetBundleAsset<T>(string bundleName, string fullPath, bool useCache = true) where T : class =>
        Remembered(_assetsCache, bundleName, fullPath, useCache,
            () => LoadAssetFromBundle<T>(bundleName, fullPath) ?? Miss<T>($"Cant load '{bundleName}' bundle asset: {fullPath}"));

    /// <summary>
    /// Shares its cache with GetBundleAsset, where the key is the type and the string as given, so
    /// one asset asked for by path and by name has two entries.
    /// </summary>
    public T? GetBundleAssetByName<T>(string bundleName, string assetName, bool useCache = true) where T : class =>
        Remembered(_assetsCache, bundleName, assetName, useCache,
            () => LoadAssetFromBundleByName<T>(bundleName, assetName)
                ?? Miss<T>($"Cant load bundle asset {assetName} from bundle {bundleName}"));

    /// <summary>
    /// An empty array counts as a miss, so callers get null or at least one asset.
    /// </summary>
    public T[]? GetBundleAssetWithSubAssets<T>(string bundleName, string fullPath, bool useCache = true) where T : class =>
        Remembered(_assetsWSACache, bundleName, fullPath, useCache, () => LoadAssetWithSubAssetsFromBundle<T>(bundleName, fullPath)
            is { Length: > 0 } assets ? assets : Miss<T[]>($"Cant load '{bundleName}' bundle asset: {fullPath}"));

    /// <summary>
    /// An absent bundle is logged as an error here in every mode, while the two methods below log
    /// it only in DebugMode2.
    /// </summary>
    public T? LoadAssetFromBundle<T>(string bundleName, string path) where T : class => Ask(bundleName, logsAbsence: true)?.Load<T>(path);

    public T? LoadAssetFromBundleByName<T>(string bundleName, string assetName) where T : class =>
        Ask(bundleName, Settings.DebugMode2)?.LoadByName<T>(assetName);

    public T[]? LoadAssetWithSubAssetsFromBundle<T>(string bundleName, string path) where T : class =>
        Ask(bundleName, Settings.DebugMode2)?.LoadAll<T>(path);

    public T? GetQuestsResource<T>(string bundleName, string folder, string assetName, string extension, bool useCache = true)
        where T : class =>
        GetBundleAsset<T>(bundleName, PathOf("Assets/Quests", folder, assetName, extension), useCache);

    public T? GetResourceAsset<T>(string bundleName, string folder, string assetName, string extension, bool useCache = true)
        where T : class =>
        GetBundleAsset<T>(bundleName, PathOf(Constants.PATH_TO_RESOURCES_BUNDLES, folder, assetName, extension), useCache);

    public T? GetSettingsAsset<T>(string bundleName, string? folder, string assetName, string extension) where T : class =>
        GetBundleAsset<T>(bundleName, PathOf(Constants.PATH_TO_SETTINGS_BUNDLES, folder, assetName, extension));

    /// <summary>
    /// The blank record that AudioContainer.GetAudioData returns for an unknown name has an empty
    /// bundle name and ends here as null, without a warning.
    /// </summary>
    public SoundClip? GetSoundByAudioData(AudioData data) =>
        data.bundleName.Length > 0 && IsAssetBundleLoaded(data.bundleName)
            ? GetBundleAssetByName<SoundClip>(data.bundleName, data.clipName)
            : null;

    public Material? GetLocationMaterial(string bundleName, string assetName, string assetPath) =>
        GetBundleAsset<Material>(bundleName, $"{assetPath}/{assetName}.{Constants.FILE_EXTENSION_MATERIAL}");

    /// <summary>
    /// Without a folder its slash is left out too: root, no folder, oak and png give root/oak.png,
    /// and with the folder trees root/trees/oak.png.
    /// </summary>
    private static string PathOf(string root, string? folder, string assetName, string extension) =>
        string.IsNullOrEmpty(folder) ? $"{root}/{assetName}.{extension}" : $"{root}/{folder}/{assetName}.{extension}";

    /// <summary>
    /// Returns a typed null so that it can stand on the right of ?? in the loading lambdas.
    /// </summary>
    private static T? Miss<T>(string message) where T : class
    {
        // Callers also ask for what may be absent (an optional sheet, a level's variant), and report a missing asset they need.
        Log.Warning(message);
        return null;
    }

    private Bundle? Ask(string bundleName, bool logsAbsence)
    {
        var bundle = GetLoadedAssetBundle(bundleName);
        if (bundle is null && logsAbsence)
            Log.Error("Cant find cached bundle: " + bundleName);
        return bundle;
    }

    /// <summary>
    /// With useCache false the result is not stored, but an answer that is already remembered is
    /// still returned.
    /// </summary>
    private T? Remembered<T>(
        Dictionary<string, Dictionary<(Type, string), object?>> cache, string bundleName, string name, bool useCache, Func<T?> load)
        where T : class
    {
        if (!cache.TryGetValue(bundleName, out var assets))
            cache[bundleName] = assets = [];
        // A remembered null is a valid answer and returns at once, whereas a destroyed engine
        // object is loaded again. The type is part of the key, so the cast fits what was stored.
        if (assets.TryGetValue((typeof(T), name), out var known) && known is not EngineObject { IsDestroyed: true })
            return (T?)known;

        var asset = load();
        // A miss while the bundle is absent must not be stored, or the asset would stay missing
        // after the bundle arrives.
        if (useCache && IsAssetBundleLoaded(bundleName))
            assets[(typeof(T), name)] = asset;
        return asset;
    }
}
