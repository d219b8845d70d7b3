/*
 * Keeps the buildings by name from construction on, and links them to scene objects after each
 * loading pass. LoadLocationAssets pauses the cutscene player and hands the work to the bundles
 * controller, which calls back OnAssetsStartLoad if a loading screen is needed, and OnAssetsLoad
 * at the end. That links the buildings, finishes the chapter load and closes the screen. Location
 * shadows register themselves here by name, so that they can be darkened or brightened on request.
 */
using System.Diagnostics;
using System.Xml.Linq;

namespace Quillmoor.World;

/// <summary>
/// The ranch's buildings, read once from the location settings, and the loading of the current chapter's location art. The game
/// controller owns it.
/// </summary>
public sealed class LocationController
{
    public const string CONFIG_PATH = "buildings";

    private readonly LocationBundlesController _bundlesController;
    private readonly OrderedDictionary<string, Building> _buildings = [];
    private readonly Dictionary<string, LocationShadows> _locationShadows = [];

    public LocationController()
    {
        Initialize();
        _bundlesController = new LocationBundlesController();
    }

    /// <summary>
    /// May run again: ReadConfig then reads new settings into the buildings already held. False
    /// means that no settings were found, and the buildings stay as they were.
    /// </summary>
    public bool Initialize() => ReadConfig(CONFIG_PATH);

    public OrderedDictionary<string, Building> GetBuildings() => _buildings;

    public Building? GetBuildingByName(string? nameId) => nameId is null ? null : _buildings.GetValueOrDefault(nameId);

    /// <summary>Puts a building on a progress skin, clears its progress animation, and saves.</summary>
    public void ProgressBuilding(string buildingName, string skinName)
    {
        // The skin is stepped first, because PlayProgressAnimation picks the skin object by the
        // building's CurrentSkin. An unknown name changes no building, but the save still runs.
        GetBuildingByName(buildingName)?.StepProgress(skinName);
        PlayProgressAnimation(buildingName);
        StorageController.Instance.SaveAll();
    }

    public void ProgressLastSkinBuilding(string buildingName)
    {
        GetBuildingByName(buildingName)?.ChangeToLastSkin();
        StorageController.Instance.SaveAll();
    }

    /// <summary>Gives each building the scene object of its name, which then shows its skin.</summary>
    public void LinkBuildings()
    {
        if (!LocationAssetManager.HasInstance)
            return;

        foreach (var item in LocationAssetManager.Instance.LocBuildings)
        {
            // Scene objects whose name is not in the settings are passed over.
            if (item != null && GetBuildingByName(item.buildingName) is { } building)
                building.SetGameObject(item);
        }
    }

    /// <summary>Brings in what the current chapter shows. The cutscene player waits meanwhile.</summary>
    public void LoadLocationAssets()
    {
        if (ActionManager.HasInstance)
            ActionManager.Instance.Pause(true);
        // Follows the pause, because the completion callback can run before this call returns,
        // when all tasks complete at once.
        _bundlesController.LoadAssetsToScene(OnAssetsStartLoad, OnAssetsLoad);
    }

    /// <summary>
    /// Counts only the bundles that the pass loads for show, not those preloaded or unloaded: 2/5
    /// means two of five are complete. With no pass running it gives 0/0.
    /// </summary>
    public string GetLoadingProgressString() => _bundlesController.GetProgressString();

    /// <summary>
    /// The average progress of those same bundles, or 1 when there are none.
    /// </summary>
    public float GetLoadingProgressValue() => _bundlesController.GetProgressValue();

    public void OnAssetsStartLoad() =>
        UIMainController.Instance.GetWindow<UISceneLoadingScreen>(UIConstants.WINDOW_SCENE_LOADING_SCREEN)?.ChangeLoadingMode(LoadingMode.Locations);

    public void OnAssetsLoad(bool _)
    {
        DebugLog.Info(DebugLog.DebugMode2, "[LocationController.OnAssetsLoad] start");
        var stopwatch = Stopwatch.StartNew();
        // Linked before the chapter load is finished, so that what FinishLoadNewChapter sets off
        // finds the buildings with their scene objects.
        LinkBuildings();
        DebugLog.Info(DebugLog.DebugMode2, $"[LocationController.OnAssetsLoad] LinkBuildings, duration: {stopwatch.ElapsedMilliseconds}");
        GameController.Instance.FinishLoadNewChapter();
        // The stopwatch is not restarted, so this figure includes the linking: 40 and then 100
        // means 60 for this step.
        DebugLog.Info(DebugLog.DebugMode2,
            $"[LocationController.OnAssetsLoad] GameController.Instance.FinishLoadNewChapter, duration: {stopwatch.ElapsedMilliseconds}");
        SceneLoader.Instance.CloseLoadingScreenAfterDelay(UIConstants.WINDOW_SCENE_LOADING_SCREEN, 0.5f);
    }

    /// <summary>
    /// Shadows register again after every pass, so the indexer replaces the entry where Add would
    /// throw on the second one.
    /// </summary>
    public void AddLocationShadow(LocationShadows shadow) => _locationShadows[shadow.locationName] = shadow;

    /// <summary>Darkens a location over time, or brightens it back.</summary>
    public void ChangeLocationShadow(string locationName, bool side)
    {
        if (!_locationShadows.TryGetValue(locationName, out var shadow) || shadow == null)
            return;

        if (side)
            shadow.ChangeSpritesColorInTime();
        else
            shadow.RestoreToWhiteInTime();
    }

    private bool ReadConfig(string path)
    {
        var asset = AssetBundlesLoader.HasInstance
            ? AssetBundlesLoader.Instance.GetQuestsResource<TextAsset>("settings", "SettingsBundles", path, "xml")
            : null;
        if (asset is null)
        {
            DebugLog.Info(DebugLog.DebugMode2, "Problem loading Location XML");
            return false;
        }

        var document = XDocument.Parse(asset.Text);
        foreach (var element in document.Descendants("building"))
        {
            // A missing name attribute and an empty one are treated alike; the other buildings are
            // still read.
            if ((string?)element.Attribute("name") is not { Length: > 0 } name)
            {
                Log.Error("[LocationController.ReadConfig] a building without a name is left out");
                continue;
            }

            // A building already held is read into again and not replaced, so references to it
            // stay good. Two elements with one name likewise fill one building.
            if (!_buildings.TryGetValue(name, out var building))
                _buildings.Add(name, building = new Building(name));
            building.ReadXml(element);
        }

        return true;
    }

    private void PlayProgressAnimation(string buildingName)
    {
        // A building that is unknown, or not yet linked to a scene object, has no animation to
        // clear.
        if (GetBuildingByName(buildingName) is not { Object: { } item } building || item == null)
            return;

        foreach (var skin in item.buildingSkins)
        {
            if (skin != null && skin.Name == building.CurrentSkin && skin.Get<PlayBuildingAnimation>() is { } animation)
                animation.ClearTrack();
        }
    }
}
