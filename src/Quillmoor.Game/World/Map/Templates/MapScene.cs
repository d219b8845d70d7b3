namespace Quillmoor.World;

/// <summary>
/// The ranch map, "Level_scene": the game's controllers, one orthographic camera pitched 30 degrees down onto the ground, the
/// locations, whose pictures arrive with their bundles, and the ranch's businesses. The map screen opens over it.
/// </summary>
internal static class MapScene
{
    private const float Pitch = 30;

    /// <summary>How far in front of the camera the chapter's clouds part, in world units.</summary>
    private const float ChapterCloudsDepth = 20;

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
        return camera.Holding(ChapterClouds());
    }

    /// <summary>
    /// The map's particles, the first of them the clouds that part over the ranch as a chapter is restored: they wait hidden in the
    /// middle of the view, and the chapter's reward hides and shows them again, which plays them once.
    /// </summary>
    private static SceneObject ChapterClouds()
    {
        var clouds = new ParticleEmitter
        {
            Sprite = Art.Sprite("map/cloud"),
            FacesCamera = true,
            SortingLayer = "Particles",
            Burst = 14,
            Duration = 0.2f,
            Lifetime = (2.4f, 3.4f),
            Speed = (2.5f, 4.5f),
            Radius = (0.5f, 2.5f),
            Direction = (0, 360),
            Size = (2.2f, 3.4f),
            SizeOverLife = "0:0.8 1:1.3",
            AlphaOverLife = "0:0 0.15:0.85 0.6:0.6 1:0",
            Drag = 0.6f,
            Color = Color.White,
        };
        var item = new SceneObject("ChapterClouds").With(clouds).Inactive();
        item.Transform.LocalPosition = new Vector3(0, 0, ChapterCloudsDepth);
        return new SceneObject("Particles").With(new ParticleController { particles = [clouds] }).Holding(item);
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
