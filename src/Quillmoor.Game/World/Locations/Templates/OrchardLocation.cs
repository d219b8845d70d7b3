namespace Quillmoor.World;

/// <summary>
/// The second location, over the hill east of the ranch: Grandpa's orchard with its mill on the hill, the stable and paddock,
/// the hen coop, the hives and the pond, and the square where Marlow holds the harvest fair. It is shadowed until the story
/// gets there; woods close it in to the farthest the chapter's camera can see.
/// </summary>
internal static class OrchardLocation
{
    public const string DefaultBundle = "loc2_def_sprites_hd";
    public const string RepairedBundle = "loc2_rep_sprites_hd";

    /// <summary>The orchard's edges on the picture: the ranch's woods end at the west one, and the lake pasture begins beyond the east one.</summary>
    public const float WestEdge = 17;
    private const float West = WestEdge;
    private const float East = 42;

    /// <summary>Where the painted ground's two halves lie, each at its middle.</summary>
    private static readonly (string Sprite, float U)[] GroundHalves = [("map/orchard/ground-west", 17.5f), ("map/orchard/ground-east", 34.5f)];
    private const float GroundV = 11;

    /// <summary>Where the orchard's ground ends in the east, just short of the lake pasture's grass: there the meadow between them is whole.</summary>
    private const float MeadowEdgeU = 43;

    /// <summary>A meadow fade's picture: how far it reaches from its opaque edge to nothing, and the step between lengths of it that blend at their ends.</summary>
    private const float FadeDepth = 2.6f;
    private const float FadeStep = 11.04f;

    /// <summary>The orchard's paths on the picture, as the ground paints them, which nothing may stand on.</summary>
    private static readonly (float U, float V)[][] Paths =
    [
        [(9.0f, 9.3f), (11.5f, 9.6f), (14.5f, 9.1f), (17.5f, 9.7f), (20.5f, 10.1f), (23.0f, 9.5f), (26.0f, 8.7f), (28.8f, 7.9f), (30.6f, 7.7f)],
        [(25.2f, 9.0f), (25.9f, 10.8f), (26.6f, 12.6f), (27.0f, 13.8f)],
        [(31.8f, 8.1f), (33.4f, 9.9f), (35.0f, 12.0f), (36.3f, 14.3f), (37.0f, 15.8f)],
        [(32.4f, 7.5f), (34.8f, 8.0f), (37.4f, 9.0f), (39.6f, 10.0f), (40.6f, 10.4f)],
        [(36.2f, 8.6f), (37.0f, 7.4f), (37.6f, 6.6f)],
    ];

    /// <summary>The fair square: its middle and half sizes.</summary>
    private static readonly (float U, float V, float HalfU, float HalfV) Square = (31.2f, 7.1f, 2.6f, 1.25f);

    /// <summary>The trees of the orchard's rows, beside the hives, which one quest prunes and another sees in fruit.</summary>
    private static readonly (float U, float V)[] OrchardRows = [(0, 0), (-1.6f, 0.9f), (1.6f, 0.9f), (-0.8f, 1.9f), (0.9f, 1.9f)];

    /// <summary>Each decoration of the orchard's page of the shop, its picture and where it stands in the orchard.</summary>
    internal static readonly (string Key, string Sprite, float U, float V, float Scale)[] Decorations =
    [
        ("OrchardBirdbath", "map/decor/birdbath", 25.6f, 11.0f, 0.7f), ("OrchardBirdhouse", "map/decor/birdhouse", 33.0f, 12.8f, 0.8f),
        ("OrchardGnome", "map/decor/gnome", 29.2f, 11.0f, 0.6f), ("OrchardPicnicTable", "map/decor/picnic-table", 23.4f, 11.4f, 0.7f),
        ("OrchardFlowerBarrel", "map/decor/flower-barrel", 21.8f, 8.8f, 0.7f), ("OrchardLanternPole", "map/decor/lantern-pole", 28.2f, 6.9f, 0.7f),
        ("OrchardLavender", "map/decor/lavender", 32.4f, 14.2f, 0.7f), ("OrchardSunflowers", "map/decor/sunflowers", 24.6f, 4.6f, 0.8f),
        ("OrchardCherryTree", "map/decor/tree-cherry", 35.8f, 4.4f, 0.8f), ("OrchardGoldenTree", "map/decor/tree-golden", 20.2f, 13.8f, 0.8f),
        ("OrchardLogPile", "map/decor/log-pile", 30.4f, 15.8f, 0.7f), ("OrchardTopiary", "map/decor/topiary", 26.4f, 7.2f, 0.7f),
    ];

    public static SceneObject Build(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        var (items, spots) = Buildings(ruined, repaired);
        spots.AddRange(Decorations.Select(spot => (spot.U, spot.V, 0.8f)));
        // The orchard's ground is mostly the ranch's own meadow showing through, which the story never darkens: its road, laid
        // from the dog yard over that meadow, keeps its colour while the orchard waits, or it ran through the ranch as a dark band.
        var ground = LocationArt.GroundPlane("Ground", [
            .. GroundHalves.Select(half => ruined.Lie(half.Sprite, half.U, GroundV, order: 3)),
            // The orchard's meadow laid over the pasture's edge, so that the pasture's shadow fades in instead of starting at a line,
            // and back over the orchard's own ground, so that the meadow itself starts at no line either. Each is laid in lengths
            // of its picture that blend where they meet, since stretched along the edge its tufts would run into streaks.
            .. Enumerable.Range(-1, 3).SelectMany(piece => new[]
            {
                ruined.Lie("map/ground-fade", MeadowEdgeU + FadeDepth / 2, GroundV + piece * FadeStep, order: 4, turn: -90),
                ruined.Lie("map/ground-fade", MeadowEdgeU - FadeDepth / 2, GroundV + piece * FadeStep, order: 4, turn: 90),
            })]);
        var root = LocationRoot.Of(2);
        root.Require<LocationShadows>().parentsToNotShadow = [ground.Transform];
        return root.Holding(
            ground,
            LocationRoot.Buildings(items, buildings),
            Woods(ruined, spots),
            Orchard(ruined, spots),
            Meadow(ruined, spots),
            Props(ruined),
            RanchAmbience.Decorations(ruined, Decorations));
    }

    private static (SceneObject[] Items, List<(float U, float V, float R)> Spots) Buildings(LocationArt ruined, LocationArt repaired)
    {
        SceneObject[] items =
        [
            BuildingParts.Building("L2_GardenGate", 20.5f, 10.4f,
                new("Ruined", ruined, "map/garden-gate-ruined"), new("Rustic", repaired, "map/garden-gate-a"),
                new("Roses", repaired, "map/garden-gate-b"), new("Lantern", repaired, "map/garden-gate-c")),
            BuildingParts.Building("L2_Scarecrow", 24.6f, 12.4f, new("Junk", ruined, "map/junk"), new("Standing", repaired, "map/decor/scarecrow", 1.1f)),
            BuildingParts.Building("L2_PumpkinPatch", 27.7f, 5.4f,
                new("Weeds", ruined, "map/weeds", 1.5f), new("Planted", repaired, "map/vegetable-patch", 0.9f)),
            BuildingParts.Building("L2_ChickenCoop", 22.6f, 6.6f,
                new("Ruined", ruined, "map/chicken-coop-ruined"), new("Red", repaired, "map/chicken-coop-a"),
                new("Teal", repaired, "map/chicken-coop-b"), new("Stone", repaired, "map/chicken-coop-c"))
                .WithCall(new BuildingInteractGoToModifierAllTargets { objectName = "CoopChase", pointName = "OrchardCoop", targets = ["Dog"] }),
            BuildingParts.Building("L2_Windmill", 37.3f, 16.6f,
                new("Ruined", ruined, "map/windmill-ruined"), new("Mended", repaired, "map/windmill-a", Scaffold: true),
                new("Red", repaired, "map/orchard/windmill-a-tower"), new("White", repaired, "map/orchard/windmill-b-tower"),
                new("Stone", repaired, "map/orchard/windmill-c-tower")),
            BuildingParts.Building("L2_Stable", 27.3f, 14.7f,
                new("Ruined", ruined, "map/stable-ruined"), new("Rebuilt", repaired, "map/stable-a", Scaffold: true),
                new("Red", repaired, "map/stable-a"), new("Teal", repaired, "map/stable-b"), new("Stone", repaired, "map/stable-c")),
            BuildingParts.Building("L2_Paddock", 31.0f, 12.5f,
                new("Broken", ruined, "map/orchard/paddock-broken"), new("Mended", repaired, "map/orchard/paddock"),
                new("Home", repaired, "map/orchard/paddock-back", Resident: new("Horse", "characters/horse", "map/orchard/paddock-front", -16.5f, 40.2f, 0.65f))),
            BuildingParts.Building("L2_Orchard", 38.6f, 12.0f,
                new("Overgrown", ruined, "map/orchard/tree-overgrown", 0.8f), new("Blossom", repaired, "map/tree-blossom", 0.8f),
                new("Apples", repaired, "map/tree-apple", 0.8f)),
            BuildingParts.Building("L2_Beehives", 41.0f, 9.0f,
                new("Ruined", ruined, "map/beehives-ruined", 0.9f), new("Painted", repaired, "map/beehives-a", 0.9f),
                new("Pastel", repaired, "map/beehives-b", 0.9f), new("Skeps", repaired, "map/beehives-c", 0.9f)),
            BuildingParts.Building("L2_Pond", 38.0f, 5.4f, new("Muddy", ruined, "map/orchard/pond-muddy"), new("Clear", repaired, "map/orchard/pond")),
            BuildingParts.Building("L2_CiderPress", 34.4f, 10.0f,
                new("Ruined", ruined, "map/cider-press-ruined", 0.9f), new("Oak", repaired, "map/cider-press-a", 0.9f),
                new("Painted", repaired, "map/cider-press-b", 0.9f), new("Stone", repaired, "map/cider-press-c", 0.9f)),
            BuildingParts.Building("L2_MarketStall", 30.0f, 6.2f,
                new("Ruined", ruined, "map/market-stall-ruined", 0.9f), new("Red", repaired, "map/market-stall-a", 0.9f),
                new("Teal", repaired, "map/market-stall-b", 0.9f), new("Purple", repaired, "map/market-stall-c", 0.9f)),
            BuildingParts.Building("L2_Bench", 28.2f, 9.6f, new("Broken", ruined, "map/bench-ruined", 0.7f), new("Mended", repaired, "map/bench-a", 0.7f)),
            BuildingParts.Building("L2_LampPost", 32.9f, 6.4f,
                new("Broken", ruined, "map/lamp-post-ruined", 0.7f), new("Lit", repaired, "map/lamp-post-a", 0.7f)),
            BuildingParts.Building("L2_AppleCrates", 34.2f, 6.0f,
                new("Barrow", ruined, "map/decor/wheelbarrow", 0.8f), new("Harvest", repaired, "map/decor/apple-crates", 0.9f)),
        ];

        // The mill's sails stand still while it waits for the wind, and turn once it has its colours.
        var mill = items.First(item => item.Name == "L2_Windmill");
        foreach (var (skin, look) in new[] { ("Red", "a"), ("White", "b"), ("Stone", "c") })
            mill.Transform.Find("Look/" + skin)!.SceneObject.Holding(Sails(repaired, $"map/orchard/windmill-{look}-sails"));

        // Bees hum about the hives once they are mended; their flight comes with the orchard's mended looks.
        var hives = items.First(item => item.Name == "L2_Beehives");
        foreach (var skin in new[] { "Painted", "Pastel", "Skeps" })
            hives.Transform.Find("Look/" + skin)!.SceneObject.Holding(Bees(repaired));

        // The orchard's rows: the first tree is the building's own look, the rest stand about it and change with it.
        var rows = items.First(item => item.Name == "L2_Orchard");
        foreach (var (skin, art, sprite) in new[]
        {
            ("Overgrown", ruined, "map/orchard/tree-overgrown"), ("Blossom", repaired, "map/tree-blossom"), ("Apples", repaired, "map/tree-apple"),
        })
        {
            var look = rows.Transform.Find("Look/" + skin)!.SceneObject;
            foreach (var (u, v) in OrchardRows.Skip(1))
                look.Holding(art.Stand(sprite, u, v, 0.8f, flip: u < 0, name: "Tree"));
        }

        List<(float U, float V, float R)> spots =
        [
            (20.5f, 10.4f, 1.6f), (24.6f, 12.4f, 0.9f), (26.6f, 5.4f, 1.5f), (22.6f, 6.6f, 1.6f), (37.3f, 16.6f, 2.4f), (27.3f, 14.7f, 2.4f),
            (31.0f, 12.5f, 2.4f), (41.0f, 9.0f, 1.5f), (38.0f, 5.4f, 2.4f), (34.4f, 10.0f, 1.4f), (30.0f, 6.2f, 1.6f), (28.2f, 9.6f, 0.9f),
            (32.9f, 6.4f, 0.6f), (34.2f, 6.0f, 0.9f),
            .. OrchardRows.Select(tree => (38.6f + tree.U, 12.0f + tree.V, 1.1f)),
        ];
        return (items, spots);
    }

    /// <summary>Sails that turn over the tower's hub, laid flat towards the camera as the tower's picture is.</summary>
    private static SceneObject Sails(LocationArt art, string sprite)
    {
        var sails = new SceneObject("Sails").With(art.View(sprite), new TurningSails());
        sails.Transform.LocalPosition = new Vector3(MillHub, -0.05f);
        return new SceneObject("SailsFrame").With(new Billboard()).Holding(sails);
    }

    /// <summary>Three bees on a rig of the mended looks' bundle, flying their loop for as long as the map shows them.</summary>
    private static SceneObject Bees(LocationArt art)
    {
        var bees = new SceneObject("Bees").With(new RigView { FacesCamera = true }, new LocationSkeletalRendererAsset
        {
            bundleName = art.BundleName, atlasPath = LocationArt.AtlasFolder + "Bees", animationName = "buzz", loop = true,
        });
        bees.Transform.LocalPosition = new Vector3(0, BeesHeight, -0.2f);
        bees.Transform.LocalScale = new Vector3(BeesScale);
        return bees;
    }

    private const float BeesHeight = 1.1f;
    private const float BeesScale = 0.6f;

    /// <summary>Where the sails' hub stands on the mill's tower, from its foot, as drawn.</summary>
    private static readonly Vector2 MillHub = new(-0.26f, 2.44f);

    /// <summary>Pines and oaks behind the mill and along the north, fruit trees gone wild at the east end, and bushes in front.</summary>
    private static SceneObject Woods(LocationArt art, List<(float U, float V, float R)> spots)
    {
        var trees = new List<SceneObject>();
        foreach (var (u, v, pick) in Scatter.Over(West, 19.2f, East + 3, 26, 1.9f, salt: 31).Where(point => IsFree(point.U, point.V, spots)))
            trees.Add(art.Stand(pick < 0.55f ? "map/tree-pine" : pick < 0.9f ? "map/tree-oak" : "map/decor/tree-birch", u, v, 0.9f + pick * 0.35f));
        foreach (var (u, v, pick) in Scatter.Over(West, 16.4f, 33.6f, 19.2f, 2.0f, salt: 34).Where(point => IsFree(point.U, point.V, spots)))
            trees.Add(art.Stand(pick < 0.4f ? "map/tree-oak" : pick < 0.75f ? "map/tree-pine" : "map/decor/tree-maple", u, v, 0.85f + pick * 0.3f));
        foreach (var (u, v, pick) in Scatter.Over(West, -1, East + 3, 3.6f, 2.2f, salt: 37).Where(point => IsFree(point.U, point.V, spots)))
            trees.Add(art.Stand(pick < 0.15f ? "map/tree-oak" : pick < 0.65f ? "map/bush" : "map/bush-flowering", u, v, 0.8f + pick * 0.4f));
        foreach (var (u, v, pick) in Scatter.Over(West, 3.6f, 19.4f, 16.4f, 2.0f, salt: 40).Where(point => IsFree(point.U, point.V, spots)))
            trees.Add(art.Stand(pick < 0.5f ? "map/tree-pine" : "map/tree-oak", u, v, 0.85f + pick * 0.3f));
        return new SceneObject("Woods").Holding(trees);
    }

    /// <summary>Grandpa's fruit trees, scattered where the orchard's rows once ran.</summary>
    private static SceneObject Orchard(LocationArt art, List<(float U, float V, float R)> spots)
    {
        string[] fruit = ["map/tree-apple", "map/decor/tree-plum", "map/tree-apple", "map/decor/tree-cherry", "map/tree-blossom", "map/decor/tree-lemon"];
        var trees = Scatter.Over(21, 11.6f, East, 16.6f, 2.3f, salt: 43)
            .Concat(Scatter.Over(34.6f, 2.8f, East, 8.4f, 2.4f, salt: 46))
            .Where(point => IsFree(point.U, point.V, spots, margin: 0.4f))
            .Select(point => art.Stand(fruit[(int)(point.Pick * fruit.Length) % fruit.Length], point.U, point.V, 0.75f + point.Pick * 0.2f, flip: point.Pick > 0.5f));
        return new SceneObject("FruitTrees").Holding(trees);
    }

    /// <summary>Tufts, flowers and stones on the grass between.</summary>
    private static SceneObject Meadow(LocationArt art, List<(float U, float V, float R)> spots)
    {
        string[] small =
        [
            "map/tall-grass", "map/tall-grass", "map/bush-flowering", "map/rock", "map/tall-grass", "map/decor/sunflowers", "map/tall-grass",
            "map/bush", "map/reeds", "map/decor/rose-bush", "map/tall-grass", "map/bush-flowering",
        ];
        var items = Scatter.Over(West + 1, 3, East, 17, 1.7f, salt: 49)
            .Where(point => IsFree(point.U, point.V, spots, margin: 0.2f))
            .Select(point => art.Stand(small[(int)(point.Pick * small.Length) % small.Length], point.U, point.V, 0.55f + point.Pick * 0.3f));
        return new SceneObject("Meadow").Holding(items);
    }

    /// <summary>What lies about: hay, logs and crates, a well-worn cart wheel.</summary>
    private static SceneObject Props(LocationArt art) => new SceneObject("Props").Holding(
        art.Stand("map/hay-bale", 25.2f, 14.0f, 0.9f),
        art.Stand("map/hay-bale", 29.6f, 15.6f, 0.8f, flip: true),
        art.Stand("map/decor/log-pile", 23.4f, 13.6f, 0.8f),
        art.Stand("map/decor/wagon-wheel", 29.0f, 13.4f, 0.7f),
        art.Stand("map/decor/milk-cans", 24.2f, 8.2f, 0.7f),
        art.Stand("map/decor/birdhouse", 35.6f, 15.6f, 0.8f),
        art.Stand("map/rock", 39.6f, 16.0f, 0.9f),
        art.Stand("map/stump", 36.0f, 6.6f, 0.9f),
        art.Stand("map/decor/pumpkins", 27.9f, 4.6f, 0.7f),
        art.Stand("map/fallen-log", 21.4f, 14.6f, 0.8f));

    private static bool IsFree(float u, float v, List<(float U, float V, float R)> spots, float margin = 0) =>
        spots.All(spot => Math.Pow((u - spot.U) / (spot.R + margin), 2) + Math.Pow((v - spot.V) / (spot.R * 0.6f + margin), 2) > 1)
        && !OnPath(u, v, 0.9f + margin)
        && Math.Pow((u - Square.U) / (Square.HalfU + 0.8f + margin), 2) + Math.Pow((v - Square.V) / (Square.HalfV + 0.8f + margin), 2) > 1;

    /// <summary>Whether a point of the ranch's woods lies on the path over the hill to the orchard.</summary>
    public static bool OnTheWayIn(float u, float v) => u > 9 && OnPath(u, v, 1.1f);

    private static bool OnPath(float u, float v, float reach) => Paths.Any(path => path.Zip(path.Skip(1)).Any(step =>
    {
        var (a, b) = step;
        var (du, dv) = (b.U - a.U, b.V - a.V);
        var t = Math.Clamp(((u - a.U) * du + (v - a.V) * dv) / (du * du + dv * dv), 0, 1);
        var (nu, nv) = (a.U + t * du - u, a.V + t * dv - v);
        return nu * nu + nv * nv < reach * reach;
    }));
}
