namespace Quillmoor.Engine.Assets;

/// <summary>
/// Finds an asset by its file under the assets folder, wherever that was packed. Templates and data files refer to assets so.
/// </summary>
public static class AssetLibrary
{
    private static Bundle[]? _shipped;

    /// <summary>The folder of the bundles that come with the game.</summary>
    public static string ShippedFolder => Path.Combine(Host.ContentFolder, "AssetBundles");

    /// <summary>The shipped bundles, opened apart from those that the game loads and unloads.</summary>
    public static IReadOnlyList<Bundle> Shipped => _shipped ??=
    [
        .. (Directory.Exists(ShippedFolder) ? Directory.GetFiles(ShippedFolder) : [])
            .Where(file => !Path.HasExtension(file))
            .Order(StringComparer.Ordinal)
            .Select(file => Bundle.OpenFile(Path.GetFileName(file), file))
            .OfType<Bundle>(),
    ];

    /// <summary>The asset at a path such as "audio/ui/ui_confirm", from a loaded bundle if one has it; none if nothing has.</summary>
    public static T? Find<T>(string path) where T : class => Find(path, typeof(T), near: null) as T;

    /// <summary>The same for an asset that must exist: its absence is logged.</summary>
    public static T? Get<T>(string path) where T : class
    {
        var asset = Find<T>(path);
        if (asset is null)
            Log.Error($"There is no {typeof(T).Name} at \"{path}\".");
        return asset;
    }

    /// <summary>Closes all content, so that it is read again from the host's content folder.</summary>
    public static void Reset()
    {
        foreach (var bundle in Bundle.Loaded.Concat(_shipped ?? []).ToArray())
            bundle.Unload(destroyAssets: false);
        _shipped = null;
        Resources.Forget();
        Art.Forget();
    }

    internal static EngineObject? Find(string reference, Type type, Bundle? near)
    {
        if (type == typeof(Sprite) || type == typeof(EngineObject) && Art.Has(reference))
            return Art.Sprite(reference);
        if (type == typeof(Texture))
            return Art.Sprite(reference).Texture;

        return FindTemplate(reference, type)
            ?? SearchOrder(near).Select(bundle => bundle.LoadBySource(reference, type)).FirstOrDefault(asset => asset is not null)
            ?? Resources.BuiltIn.Load(reference, type);
    }

    internal static EngineObject? FindTemplate(string path, Type type)
    {
        var isWhole = type.IsAssignableFrom(typeof(SceneObject));
        if (!isWhole && !type.IsInterface && !type.IsAssignableTo(typeof(Component)))
            return null;

        var root = Templates.Find(path);
        return isWhole ? root : root?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    private static IEnumerable<Bundle> SearchOrder(Bundle? near)
    {
        if (near is not null)
            yield return near;
        foreach (var bundle in Bundle.Loaded.ToArray())
            yield return bundle;
        yield return Resources.BuiltIn;
        foreach (var bundle in Shipped)
            yield return bundle;
    }
}
