namespace Quillmoor.World;

/// <summary>
/// The ranch map, "Level_scene": the game's controllers, one orthographic camera pitched 30 degrees down onto the ground, the
/// locations, whose pictures arrive with their bundles, and the ranch's businesses. The map screen opens over it.
/// </summary>
internal static class MapScene
{
    private const float Pitch = 30;

    /// <summary>Where a new player's camera looks first: the middle of the valley, on the camera's plane.</summary>
    private static readonly Vector2 Home = new(0, 12.3f);

    /// <summary>The waypoint graph of each of the map's zones, by its asset's name.</summary>
    private static readonly string[] PathfinderGraphs = ["Ranch", "", "", "", "Tumbleweed"];

    [Template(SceneNames.Map)]
    private static SceneObject Build()
    {
        var camera = Camera();
        var (manager, locations) = Locations();
        var sleepers = camera.Require<LevelSceneObjects>();
        sleepers.ObjectsList = [locations];
        return new SceneObject(SceneNames.Map).Holding(
            new SceneObject("GameController").With(new GameController()),
            new SceneObject("QuestSystem").With(new QuestSystem()),
            new SceneObject("ActionManager").With(new ActionManager()),
            camera,
            manager,
            new SceneObject("Pathfinders").With(new PathfinderManager { graphNames = PathfinderGraphs }),
            new SceneObject("Businesses").With(Offers.BusinessTemplates.District()),
            new SceneObject("MapScreen").With(new MapScreenOpener()));
    }

    private static SceneObject Camera()
    {
        var controller = new CameraController();
        var input = new KeyboardInputController();
        var camera = new SceneObject("Camera").With(
            new Camera { IsMain = true, Size = controller.initialOrthographicSize, Background = Color.Hex(0x7DBB46) },
            controller,
            input,
            new LevelSceneObjects { cameraController = controller });
        controller.inputController = input;
        camera.Transform.LocalPosition = new Vector3(Home, 0);
        camera.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        return camera;
    }

    private static (SceneObject Manager, SceneObject Locations) Locations()
    {
        var buildings = new List<BuildingGameObject>();
        LocationArt[] arts =
        [
            new(RanchLocation.DefaultBundle, "Loc1DefSprites"), new(RanchLocation.RepairedBundle, "Loc1RepSprites"),
            new(OrchardLocation.DefaultBundle, "Loc2DefSprites"), new(OrchardLocation.RepairedBundle, "Loc2RepSprites"),
            new(LakeLocation.DefaultBundle, "Loc3DefSprites"), new(LakeLocation.RepairedBundle, "Loc3RepSprites"),
        ];
        var locations = new SceneObject("Locations").Holding(
            RanchLocation.Build(arts[0], arts[1], buildings),
            OrchardLocation.Build(arts[2], arts[3], buildings),
            LakeLocation.Build(arts[4], arts[5], buildings));
        var manager = new LocationAssetManager
        {
            LocBuildings = [.. buildings], LocationParts = [.. arts.Select(art => art.Part())], CommonLocationParts = [.. arts.Select(art => art.Rigs())],
            LocAssets = [.. locations.GetAllInChildren<BaseLocationAsset>(includeInactive: true)],
        };
        return (new SceneObject("Map").With(manager).Holding(locations), locations);
    }
}
