namespace Quillmoor.Dev;

/// <summary>Everything that ships, each thing with the path to name it by.</summary>
public static class ShippedContent
{
    /// <summary>Each bundle, and the built-in resources. A bundle that the game has loaded stands for its file.</summary>
    public static IEnumerable<Bundle> Bundles => AssetLibrary.Shipped
        .Select(bundle => AssetBundlesLoader.Instance.GetLoadedAssetBundle(bundle.Name) ?? bundle)
        .Append(Resources.BuiltIn);

    /// <summary>Has the game's loader load every shipped bundle, at once and without a server.</summary>
    public static void Load()
    {
        var loader = AssetBundlesLoader.CreateInstance();
        var list = new StreamingBundlesStorage(AssetLibrary.ShippedFolder, ResourceManager.GetGeneralSettings().MajorBundleVersionInt);
        list.LoadFromFile();
        loader.LoadStreamingBundleList();
        loader.SaveDownloadedBundleList(list.Serialize());
        foreach (var name in list.Bundles.Keys)
            loader.LoadAssetBundle(name);
    }

    /// <summary>The data assets of a class, one for each source file.</summary>
    public static IEnumerable<(string Path, T Value)> Assets<T>() where T : class =>
        from found in Bundles.SelectMany(bundle => bundle.Entries, (bundle, entry) => (bundle, entry)).DistinctBy(each => each.entry.Source)
        where found.entry.Kind == AssetEntry.Data
        let asset = found.bundle.Load(found.entry, typeof(DataAsset)) as T
        where asset is not null
        select (found.entry.Source, asset);

    /// <summary>The components of a class in all the templates that build.</summary>
    public static IEnumerable<(string Path, T Value)> Components<T>() where T : class =>
        from template in Templates.All.ToArray()
        from component in PrototypeOf(template)?.GetAllInChildren<T>(includeInactive: true) ?? []
        select (template.Path, component);

    /// <summary>None for a template whose builder throws, which is logged.</summary>
    public static SceneObject? PrototypeOf(Template template)
    {
        try
        {
            return template.Prototype;
        }
        catch (Exception failure)
        {
            Log.Error($"The template \"{template.Path}\" does not build: {failure.Message}");
            return null;
        }
    }
}
