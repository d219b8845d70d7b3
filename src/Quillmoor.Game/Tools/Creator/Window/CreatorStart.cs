namespace Quillmoor.Tools;

/// <summary>
/// The editor's way in: the shipped bundles are loaded at once from the content folder, the level folder is chosen, and the
/// board scene follows. There is no game controller and no save, so that a play-tested level never counts for a player.
/// </summary>
public sealed class CreatorStart : Component
{
    private const string IndexFile = "Match3Levels.xml";

    protected override void OnWake()
    {
        LevelLoadController.EditorFolder = LevelsFolder(Launcher.Options.EditorLevelsFolder);
        LevelLoadController.ForgetEditorIndex();
        if (!File.Exists(Path.Combine(LevelLoadController.EditorFolder, IndexFile)))
            Log.Warning($"[CreatorStart] {LevelLoadController.EditorFolder} holds no {IndexFile}; levels there cannot be loaded.");
        if (!AssetBundlesLoader.HasInstance)
            LoadShippedBundles();
        CreatorFieldAssistant.currentLevel = -1;
        SceneStack.Load(CreatorScenes.Creator);
    }

    /// <summary>Every shipped bundle, at once and without a server.</summary>
    public static void LoadShippedBundles()
    {
        var loader = AssetBundlesLoader.CreateInstance(keepAcrossScenes: true);
        var list = new StreamingBundlesStorage(AssetLibrary.ShippedFolder, ResourceManager.GetGeneralSettings().MajorBundleVersionInt);
        list.LoadFromFile();
        loader.LoadStreamingBundleList();
        loader.SaveDownloadedBundleList(list.Serialize());
        foreach (var name in list.Bundles.Keys)
            loader.LoadAssetBundle(name);
    }

    /// <summary>The folder the developer named, else the sources of the level bundle beside the program, else the packed content's.</summary>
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
