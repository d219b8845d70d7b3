namespace Quillmoor.Tools;

/// <summary>
/// The editor's way in: the shipped bundles are loaded at once from the content folder, the level folder is chosen, and the
/// board scene follows. There is no game controller and no save, so that a play-tested level never counts for a player.
/// </summary>
public sealed class CreatorStart : Component
{
    private const string IndexFile = "Match3Levels.xml";
    private const string DownloadsFileFormat = "downloads_gv{0}.json";

    protected override void OnWake()
    {
        LevelLoadController.EditorFolder = LevelsFolder(Launcher.Options.EditorLevelsFolder);
        LevelLoadController.ForgetEditorIndex();
        if (!File.Exists(Path.Combine(LevelLoadController.EditorFolder, IndexFile)))
            Log.Warning($"[CreatorStart] {LevelLoadController.EditorFolder} holds no {IndexFile}; levels there cannot be loaded.");
        var bundles = AssetBundlesLoader.HasInstance ? [] : LoadShippedBundles();
        CreatorFieldAssistant.currentLevel = -1;
        StartRoutine(OpenWhenLoaded(bundles));
    }

    /// <summary>
    /// The editor's first texts are looked up as it opens: a language's font pack must be there by then. A bundle that cannot be
    /// read has said so, and does not hold the editor back.
    /// </summary>
    private static IEnumerator<Wait> OpenWhenLoaded(IReadOnlyCollection<string> bundles)
    {
        var loader = AssetBundlesLoader.Instance;
        yield return Wait.Until(() => !loader.HasLoadingBundles() || bundles.All(loader.IsAssetBundleLoaded));
        SceneStack.Load(CreatorScenes.Creator);
    }

    /// <summary>
    /// Every bundle of the content folder, at once and without a server: those a player downloads (the font pack of the
    /// languages that need one) lie beside the shipped ones, under a list of their own.
    /// </summary>
    public static IReadOnlyCollection<string> LoadShippedBundles()
    {
        var loader = AssetBundlesLoader.CreateInstance(keepAcrossScenes: true);
        var major = ResourceManager.GetGeneralSettings().MajorBundleVersionInt;
        var list = ReadList(major, BundlesStorage.BUNDLES_FILENAME_FORMAT);
        var downloads = ReadList(major, DownloadsFileFormat);
        loader.LoadStreamingBundleList();
        loader.ListAsShipped(downloads.Bundles.Values);
        foreach (var bundle in downloads.Bundles.Values)
            list.AddBundleParams(bundle);
        loader.SaveDownloadedBundleList(list.Serialize());
        foreach (var name in list.Bundles.Keys)
            loader.LoadAssetBundle(name);
        return [.. list.Bundles.Keys];
    }

    private static StreamingBundlesStorage ReadList(int major, string fileNameFormat)
    {
        var list = new StreamingBundlesStorage(AssetLibrary.ShippedFolder, major);
        var path = Path.Combine(AssetLibrary.ShippedFolder, string.Format(fileNameFormat, major));
        if (File.Exists(path) && !list.Deserialize(File.ReadAllText(path)))
            Log.Warning($"[CreatorStart] {path} cannot be read; its bundles are left out.");
        return list;
    }

    public static string LevelsFolder(string? named)
    {
        if (!string.IsNullOrWhiteSpace(named))
            return Path.GetFullPath(named);
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var sources = Path.Combine(folder.FullName, "assets", "levels");
            if (File.Exists(Path.Combine(sources, IndexFile)))
                return sources;
        }

        return Path.Combine(Host.ContentFolder, "Levels");
    }
}
