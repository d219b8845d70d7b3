namespace Quillmoor.World;

/// <summary>
/// What keeps the ranch alive while nobody taps: a tumbleweed now and then on the meadows, clouds that drift round the valley,
/// mist where the falls come down, smoke from the mended house's chimney, and a chest and a board that answer a tap.
/// </summary>
internal static class RanchAmbience
{
    /// <summary>The chimney's smoke, asked for by the house's repaired look while it shows.</summary>
    public const string SmokePath = "Assets/Quests/Prefabs/Effects/ChimneySmoke";

    /// <summary>How high the clouds float over the ground, in world units.</summary>
    private const float CloudHeight = 3.5f;

    /// <summary>Nearly opaque: a cloud that lets much of the woods through reads as grey fog over them.</summary>
    private const float CloudOpacity = 0.92f;

    /// <summary>The chest's picture is drawn for the interface, larger than the map's things.</summary>
    private const float ChestScale = 0.4f;

    [Template(SmokePath, Bundle = Constants.COMMON_RESOURCES_BUNDLE_NAME)]
    private static SceneObject ChimneySmoke() => new SceneObject("ChimneySmoke").With(new ParticleEmitter
    {
        Sprite = Art.Sprite("effects/smoke"),
        FacesCamera = true,
        Loops = true,
        Duration = 1,
        Rate = 2.5f,
        Lifetime = (2.4f, 3.2f),
        Speed = (0.5f, 0.8f),
        Direction = (80, 100),
        Size = (0.35f, 0.5f),
        SizeOverLife = "0:0.6 1:2",
        AlphaOverLife = "0:0 0.15:0.7 1:0",
        Spin = (-30, 30),
        Color = Color.Hex(0xE9E4DA),
    });

    public static SceneObject Build(LocationArt art) => new SceneObject("Ambience").Holding(
        Tumbleweeds(art),
        Clouds(art),
        Mist(),
        Chest(),
        Leaderboard(art),
        Decorations(art),
        RanchTriggers.Build(art));

    /// <summary>A spawner for the smoke of a chimney that stands this far above its building's foot.</summary>
    public static SceneObject Smoke(float x, float y) =>
        new SceneObject("Smoke").With(new ParticleSpawn { prefabRef = new PrefabReference(Constants.COMMON_RESOURCES_BUNDLE_NAME, SmokePath) })
            .PlacedAt(x, y, -0.1f);

    /// <summary>One tumbleweed, rolled along the road on either side of the river by turns.</summary>
    private static SceneObject Tumbleweeds(LocationArt art)
    {
        var ball = new SceneObject("Tumbleweed").With(art.View("map/tumbleweed"), new TumbleweedController()).Inactive();
        ball.Transform.LocalScale = new Vector3(0.9f);
        var manager = new TumbleweedManager
        {
            _tumbleweed = ball.Require<TumbleweedController>(),
            _minSecDelay = 15,
            _maxSecDelay = 35,
            _moveSpeed = 0.5f,
            _rotationSpeed = 4,
            _waypointPath =
            [
                new() { _startNodeName = "WestStart", _endNodeName = "WestEnd" },
                new() { _startNodeName = "EastStart", _endNodeName = "EastEnd" },
            ],
        };
        return new SceneObject("Tumbleweeds").With(manager).Holding(ball);
    }

    /// <summary>
    /// Clouds that lie over the ground like its pictures do, circling round the valley's middle at their own speeds: far enough out that
    /// they drift over the woods and meadows round the valley, never over its buildings.
    /// </summary>
    private static SceneObject Clouds(LocationArt art)
    {
        var middle = new SceneObject("CloudsMiddle").PlacedAt(0, 12, 0);
        var clouds = new[] { (-17f, 18f, 1.2f), (16f, 21f, 0.9f), (10f, -3f, 1f) }.Select((cloud, index) =>
        {
            var view = art.View("map/cloud");
            (view.SortingLayer, view.Order, view.Color) = ("Particles", index, Color.White.WithAlpha(CloudOpacity));
            var item = new SceneObject("Cloud" + index).With(view, new CloudController { _rotateAround = middle.Transform, _minSpeed = 0.02f, _maxSpeed = 0.05f })
                .PlacedAt(cloud.Item1, cloud.Item2, 0);
            item.Transform.LocalScale = new Vector3(cloud.Item3 * 1.7f);
            return item;
        });
        var plane = LocationArt.GroundPlane("Clouds", [middle, .. clouds]);
        plane.Transform.LocalPosition = new Vector3(0, CloudHeight, 0);
        return plane;
    }

    /// <summary>Spray that rises in bursts where the falls meet the river.</summary>
    private static SceneObject Mist() => new SceneObject("FallsMist").With(
        new ParticleSpawnCycle
        {
            CycleDuration = 6,
            MinSpawnCount = 3,
            MaxSpawnCount = 5,
            DelayBetweenMin = 1,
            DelayBetweenMax = 3,
            Prefab = new SceneObject("Spray").With(new ParticleEmitter
            {
                Sprite = Art.Sprite("effects/smoke"),
                FacesCamera = true,
                PlaysOnEnable = false,
                Burst = 8,
                Duration = 0.2f,
                Lifetime = (0.8f, 1.4f),
                Speed = (0.6f, 1.4f),
                Direction = (40, 140),
                Size = (0.3f, 0.6f),
                SizeOverLife = "0:0.7 1:1.6",
                AlphaOverLife = "0:0 0.2:0.6 1:0",
                Drag = 1.5f,
                Color = Color.Hex(0xE4F6FF),
            }),
        },
        new ParticleSpawnDelay()).PlacedAt(FallsFoot.X, FallsFoot.Y, FallsFoot.Z);

    private static Vector3 FallsFoot => LocationArt.Ground(2.9f, 14.2f) + new Vector3(0, 0.2f, 0);

    /// <summary>Each decoration of the shop, its picture and where it stands on the ranch.</summary>
    private static readonly (string Key, string Sprite, float U, float V, float Scale)[] Spots =
    [
        ("TreeOak", "map/tree-oak", -11.0f, 11.2f, 0.9f), ("TreeApple", "map/tree-apple", -1.0f, 14.8f, 0.9f),
        ("TreeBlossom", "map/tree-blossom", 5.8f, 15.4f, 0.9f), ("TreePine", "map/tree-pine", 10.4f, 16.2f, 0.9f),
        ("TreeBush", "map/bush", -10.4f, 8.8f, 0.9f), ("TreeFloweringBush", "map/bush-flowering", 9.6f, 9.2f, 0.9f),
        ("DecorFlowerBed", "map/flower-bed", -6.4f, 10.0f, 0.8f), ("DecorVegetablePatch", "map/vegetable-patch", -1.5f, 8.6f, 0.7f),
        ("DecorHayBale", "map/hay-bale", 8.4f, 11.0f, 0.8f), ("DecorBench", "map/bench-a", 3.8f, 11.6f, 0.6f),
        ("DecorLampPost", "map/lamp-post-a", -0.6f, 11.4f, 0.6f), ("DecorFountain", "map/fountain-a", 6.8f, 10.2f, 0.6f),
    ];

    /// <summary>Where each decoration of the shop stands once it is bought.</summary>
    private static SceneObject Decorations(LocationArt art) => Decorations(art, Spots);

    /// <summary>Spots for decorations of the shop, each showing its decoration with a puff of dust once it is bought.</summary>
    internal static SceneObject Decorations(LocationArt art, IEnumerable<(string Key, string Sprite, float U, float V, float Scale)> spots) =>
        new SceneObject("Decorations").Holding(spots.Select(spot =>
    {
        var decoration = art.Stand(spot.Sprite, 0, 0, spot.Scale, name: "Decoration").Inactive();
        decoration.Transform.LocalPosition = Vector3.Zero;
        var dust = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/puff"), FacesCamera = true, PlaysOnEnable = false, Burst = 12, Duration = 0.2f,
            Lifetime = (0.6f, 1.1f), Speed = (1.2f, 2.4f), Direction = (20, 160), Size = (0.4f, 0.9f), Drag = 2, Color = Color.Hex(0xF6E3B8),
        };
        var puff = new SceneObject("Arrival").With(dust);
        var item = new SceneObject(spot.Key).With(new DecorSpot { shopItemKey = spot.Key, decoration = decoration, arrival = dust }).Holding(decoration, puff);
        item.Transform.LocalPosition = LocationArt.Ground(spot.U, spot.V);
        return item;
    }));

    /// <summary>The reward chest by the house, which opens the chest's window.</summary>
    private static SceneObject Chest()
    {
        var picture = new SceneObject("Picture").With(new SpriteView { Sprite = Art.Sprite("icons/chest-wood"), FacesCamera = true }).PlacedAt(0, 0.4f, 0);
        picture.Transform.LocalScale = new Vector3(ChestScale);
        return Tappable<RewardChestObject>("RewardChestObject", picture, -8.6f, 11.4f, 0.9f);
    }

    /// <summary>The tournaments' board by the barn, which shows the standings once the tournaments have begun.</summary>
    private static SceneObject Leaderboard(LocationArt art) => Tappable<TournamentLeaderboardObject>("LeaderboardBoard",
        new SceneObject("Picture").With(Upright(art, "map/decor/notice-board")), 11.7f, 10.9f, 1.6f);

    private static SceneObject Tappable<T>(string name, SceneObject picture, float u, float v, float size) where T : InteractableObject3D, new()
    {
        var item = new SceneObject(name).With(new HitBox3D { Center = new Vector3(0, size / 2, 0), Size = new Vector3(size, size, 1) }, new T())
            .Holding(picture);
        item.Transform.LocalPosition = LocationArt.Ground(u, v);
        return item;
    }

    private static SpriteView Upright(LocationArt art, string sprite)
    {
        var view = art.View(sprite);
        view.FacesCamera = true;
        return view;
    }
}
