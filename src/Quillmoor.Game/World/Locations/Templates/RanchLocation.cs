namespace Quillmoor.World;

/// <summary>
/// The first location: the painted valley with its river, waterfall and paths in the middle, the ranch's buildings around it, and
/// meadow and forest out to the farthest the camera can see.
/// </summary>
internal static class RanchLocation
{
    public const string DefaultBundle = "loc1_def_sprites_hd";
    public const string RepairedBundle = "loc1_rep_sprites_hd";

    /// <summary>The painted valley's centre on the picture.</summary>
    private const float ValleyU = 0;
    private const float ValleyV = 12;

    /// <summary>Where the house's chimney stands from the house's foot, in world units.</summary>
    private const float ChimneyX = 0.9f;
    private const float ChimneyY = 3.2f;

    public static SceneObject Build(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        var location = LocationRoot.Of(1);
        location.Holding(
            LocationArt.GroundPlane("Ground",
                ruined.Lie("map/grass-tile", 6, 11, order: 0, tiledSize: new Vector2(84, 34)),
                ruined.Lie("map/ground", ValleyU, ValleyV, order: 1),
                ruined.Lie("map/valley-fade", ValleyU, ValleyV - 5.3f, order: 2, scale: new Vector2(1.75f, 1)),
                ruined.Lie("map/valley-fade", ValleyU, ValleyV + 5.3f, order: 2, turn: 180, scale: new Vector2(1.75f, 1)),
                ruined.Lie("map/valley-fade", ValleyU - 9.5f, ValleyV, order: 2, turn: -90, scale: new Vector2(1, 1)),
                ruined.Lie("map/valley-fade", ValleyU + 9.5f, ValleyV, order: 2, turn: 90, scale: new Vector2(1, 1))),
            Valley(ruined),
            Forest(ruined),
            Meadow(ruined),
            Buildings(ruined, repaired, buildings),
            HenYard(ruined),
            RanchAmbience.Build(ruined));
        return location;
    }

    /// <summary>
    /// The hen yard, beside the dog yard at the meadow's edge: its side of the ranch opens once the dog is home. Its run stands
    /// on the grass just behind the orchard road, clear of the road's verge.
    /// </summary>
    private static readonly (float U, float V) HenYardSpot = (13.6f, 10.5f);

    private const float HenYardScale = 1.15f;

    /// <summary>How far round the hen yard the forest keeps clear, across and in depth; more of it in front, where trees would hide it.</summary>
    private const float HenYardClearingU = 3.0f;
    private const float HenYardClearingV = 2.8f;
    private const float HenYardClearingForward = 1.0f;

    /// <summary>The hen yard, whose tap opens its window with its quests and its levels.</summary>
    private static SceneObject HenYard(LocationArt art)
    {
        const string sprite = "map/hen-yard";
        var yard = art.Stand(sprite, HenYardSpot.U, HenYardSpot.V, HenYardScale, name: "HenYard");
        // The box stands upright over the picture, which faces the camera from its foot.
        var area = Art.Sprite(sprite).Bounds;
        yard.With(
            new HitBox3D { Center = new Vector3(area.Center.X, area.YMax * BuildingParts.Upright / 2, 0), Size = new Vector3(area.Width, area.YMax * BuildingParts.Upright, 1) },
            new AnimalArea { key = "HenYard" });
        return yard;
    }

    /// <summary>Where the farmhouse stands, which the businesses' lots are laid out from.</summary>
    public static readonly (float U, float V) HouseSpot = (-6.3f, 12.7f);

    /// <summary>
    /// The meadow's clearing across the river from the gate, below the path to the barn and clear of every walk, where a business
    /// lot stands; the bushes keep out of it, and out of the stall's view in front of it.
    /// </summary>
    public static readonly (float U, float V) StallClearing = (2.2f, 6.2f);

    private const float StallClearingU = 1.9f;
    private const float StallClearingInFront = 2.4f;

    private static bool InStallClearing(float u, float v) =>
        Math.Abs(u - StallClearing.U) < StallClearingU && v < StallClearing.V + 0.5f && v > StallClearing.V - StallClearingInFront;

    private static bool NearHenYard(float u, float v) =>
        Math.Pow((u - HenYardSpot.U) / HenYardClearingU, 2) + Math.Pow((v - HenYardSpot.V + HenYardClearingForward) / HenYardClearingV, 2) < 1;

    private static SceneObject Buildings(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        SceneObject[] items =
        [
            BuildingParts.Building("L1_House", HouseSpot.U, HouseSpot.V,
                new("Ruined", ruined, "map/house-ruined"), new("Repaired", repaired, "map/house-repaired", Scaffold: true),
                new("Teal", repaired, "map/house-b"), new("Golden", repaired, "map/house-c")),
            BuildingParts.Building("L1_Barn", 7.6f, 12.3f,
                new("Ruined", ruined, "map/barn-ruined"), new("Repaired", repaired, "map/barn-repaired", Scaffold: true),
                new("Teal", repaired, "map/barn-b"), new("Golden", repaired, "map/barn-c")),
            BuildingParts.SmartCustomizable("L1_Bridge", 1.3f, 10.0f,
                new("Broken", ruined, "map/bridge-broken"), new("Wooden", repaired, "map/bridge-repaired", Final: true),
                new("Painted", repaired, "map/bridge-c", Final: true), new("White", repaired, "map/bridge-b", Final: true)),
            BuildingParts.Building("L1_Fence", -8.6f, 8.2f,
                new("Broken", ruined, "map/fence-broken"), new("Fixed", repaired, "map/fence")),
            RanchSign.Named(BuildingParts.SmartCustomizable("L1_Signboard", -1.9f, 11.5f,
                new("Ruined", ruined, "map/signboard-ruined"), new("Painted", repaired, "map/signboard", Final: true),
                new("Green", repaired, "map/signboard-b", Final: true), new("Carved", repaired, "map/signboard-c", Final: true))),
            BuildingParts.SmartCustomizable("L1_Well", -9.3f, 14.4f,
                new("Ruined", ruined, "map/well-ruined"), new("Red", repaired, "map/well-a", Final: true),
                new("Teal", repaired, "map/well-b", Final: true), new("Thatched", repaired, "map/well-c", Final: true)).WithErrand("ZovizWellErrand"),
            // Beside the path that runs down to the gate, clear of the gate in front of it and of the mailbox and flowers behind.
            BuildingParts.Building("L1_Garden", -5.3f, 9.2f,
                new("Weeds", ruined, "map/weeds", 1.3f), new("Planted", repaired, "map/vegetable-patch", 0.8f)),
            BuildingParts.Smart("L1_Junk", 4.0f, 8.6f,
                new("Heap", ruined, "map/junk", Motion: LookMotion.Sink), new("Tidy", repaired, "map/yard-tidy", Motion: LookMotion.Settle, Sound: "appear")),
            // Far enough down the path that its tallest look's beam stays clear of the vegetable patch behind.
            BuildingParts.SmartCustomizable("L1_Gate", -3.9f, 6.2f,
                new("Broken", ruined, "map/ranch-gate-ruined"), new("Plank", repaired, "map/ranch-gate-a", Final: true),
                new("Red", repaired, "map/ranch-gate-b", Final: true), new("White", repaired, "map/ranch-gate-c", Final: true)),
            BuildingParts.Building("L1_DogYard", 9.0f, 8.8f,
                new("Overgrown", ruined, "map/dog-yard-ruined"), new("Clean", repaired, "map/dog-yard"))
                .WithCall(new BuildingInteractGoToModifier { objectName = "DogYardCall", pointName = "HayBales", targets = ["Dog"] }),
            BuildingParts.Building("L1_Stream", 0.3f, 7.7f,
                new("Clogged", ruined, "map/stream-clogged"), new("Clear", repaired, "map/stream-clear")),
            BuildingParts.Smart("L1_Waterfall", 3.0f, 15.3f,
                new("Blocked", ruined, "map/waterfall-blocked", Motion: LookMotion.Fade),
                new("Flowing", repaired, "map/waterfall-pool", Motion: LookMotion.Spring, Sound: "splash")),
            BuildingParts.Building("L1_OldTree", 6.0f, 14.6f,
                new("Dead", ruined, "map/dead-tree"), new("Sapling", repaired, "map/sapling")),
            BuildingParts.SmartCustomizable("L1_Mailbox", -3.4f, 10.3f,
                new("Ruined", ruined, "map/mailbox-ruined"), new("Red", repaired, "map/mailbox-a", Final: true),
                new("Birdhouse", repaired, "map/mailbox-b", Final: true), new("Blue", repaired, "map/mailbox-c", Final: true)),
            BuildingParts.SmartCustomizable("L1_Flowers", -7.4f, 9.6f,
                new("Weeds", ruined, "map/weeds"), new("Tulips", repaired, "map/flowerbed-a", Final: true),
                new("Lavender", repaired, "map/flowerbed-b", Final: true), new("Roses", repaired, "map/flowerbed-c", Final: true)),
            BuildingParts.Smart("L1_Lawn", 6.3f, 8.4f,
                new("Bare", ruined, "map/lawn-bare", Motion: LookMotion.Sink), new("Green", repaired, "map/lawn", Motion: LookMotion.Spring, Sound: "plant")),
            BuildingParts.Building("L1_Chainsaw", 5.3f, 11.6f,
                new("Rusty", ruined, "map/chainsaw-rusty"), new("Ready", repaired, "map/chainsaw-ready")),
            // Behind and to the left of the hay bales' spot on the road, where Zoviz waits after the dog yard, so she stands beside the trunks.
            BuildingParts.Smart("L1_FallenTrees", 8.0f, 10.3f,
                new("Fallen", ruined, "map/fallen-trees", Motion: LookMotion.Fade), new("Stacked", repaired, "map/logs-stacked", Motion: LookMotion.Drop)),
            BuildingParts.SmartCustomizable("L1_Cactus", 4.0f, 14.2f,
                new("Droopy", ruined, "map/cactus-sad"), new("Tall", repaired, "map/cactus-a", Final: true),
                new("Round", repaired, "map/cactus-b", Final: true), new("Cowboy", repaired, "map/cactus-c", Final: true)),
            BuildingParts.Building("L1_SquirrelTree", -3.7f, 16.3f,
                new("Quiet", ruined, "map/tree-oak", 0.9f), new("Squirrels", repaired, "map/squirrel-tree", 0.9f)),
            BuildingParts.SmartCustomizable("L1_Feeder", -2.4f, 14.2f,
                new("Post", ruined, "map/feeder-post"), new("House", repaired, "map/feeder-a", Final: true),
                new("Basket", repaired, "map/feeder-b", Final: true), new("Table", repaired, "map/feeder-c", Final: true)),
            // At the back of the hen yard, its ramp down towards the run's fence; mended by the yard's first task.
            BuildingParts.Smart("L1_HenCoop", 15.9f, 11.1f,
                new("Ruined", ruined, "map/hen-coop-ruined", Motion: LookMotion.Fade),
                new("Mended", repaired, "map/hen-coop", Motion: LookMotion.Drop, Sound: "appear")),
            // Behind the run's fence, between the noticeboard and the coop: the hens' garden, planted by the yard's second task.
            BuildingParts.Smart("L1_HenGarden", 14.0f, 11.8f,
                new("Weeds", ruined, "map/weeds", 0.6f, Motion: LookMotion.Sink),
                new("Planted", repaired, "map/vegetable-patch", 0.5f, Motion: LookMotion.Spring, Sound: "plant")),
        ];
        foreach (var look in new[] { "Repaired", "Teal", "Golden" })
            items[0].Transform.Find("Look/" + look)?.SceneObject.Holding(RanchAmbience.Smoke(ChimneyX, ChimneyY));
        return LocationRoot.Buildings(items, buildings);
    }

    /// <summary>What stands in the painted valley itself.</summary>
    private static SceneObject Valley(LocationArt art) => new SceneObject("Valley").Holding(
        art.Stand("map/tree-blossom", -10.2f, 15.4f, 1.1f),
        RanchTouches.AppleTree(art, -1.6f, 15.2f),
        art.Stand("map/bush-flowering", -8.9f, 10.7f),
        art.Stand("map/bush-flowering", -3.2f, 13.2f, 0.8f),
        art.Stand("map/bush", 1.3f, 14.0f, 0.8f),
        art.Stand("map/flower-bed", -8.0f, 11.4f, 0.9f),
        art.Stand("map/flower-bed", -4.2f, 11.3f, 0.8f, flip: true),
        art.Stand("map/hay-bale", -7.6f, 7.1f, 0.9f),
        art.Stand("map/hay-bale", 10.6f, 11.6f),
        art.Stand("map/reeds", 2.4f, 12.6f, 0.8f),
        art.Stand("map/reeds", -0.9f, 7.1f, 0.9f),
        art.Stand("map/bush", -1.6f, 6.1f, 1.3f),
        art.Stand("map/bush-flowering", 0.4f, 5.8f, 1.2f),
        art.Stand("map/reeds", -0.3f, 6.6f, 1.1f),
        art.Stand("map/tall-grass", -2.4f, 9.2f),
        art.Stand("map/fence-side", -11.6f, 9.6f),
        art.Stand("map/fence-side", -11.1f, 8.6f),
        art.Stand("map/decor/pumpkins", -7.9f, 7.9f, 0.8f),
        art.Stand("map/decor/milk-cans", 10.4f, 13.4f, 0.8f),
        art.Stand("map/decor/wheelbarrow", 4.8f, 12.9f, 0.8f),

        // The river comes out of the woods above the falls.
        art.Stand("map/tree-pine", 2.3f, 17.9f, 1.1f),
        art.Stand("map/tree-oak", 3.4f, 18.3f, 1.05f),
        art.Stand("map/bush", 3.0f, 16.7f, 1.3f),
        art.Stand("map/bush-flowering", 3.9f, 16.9f, 1.0f),
        art.Stand("map/tree-pine", 4.4f, 17.7f, 0.95f));

    /// <summary>The forest that closes the valley in: pines behind the cliff, oaks and pines to either side, bushes in front.</summary>
    private static SceneObject Forest(LocationArt art)
    {
        var trees = new List<SceneObject>();
        foreach (var (u, v, pick) in Scatter.Over(-27, 17.2f, 27, 24, 1.9f, salt: 1).Where(point => point.U < OrchardLocation.WestEdge))
            trees.Add(art.Stand(pick < 0.7f ? "map/tree-pine" : "map/tree-oak", u, v, 0.9f + pick * 0.35f));
        foreach (var (u, v, pick) in Scatter.Over(-27, 0, -11.2f, 17.2f, 2.1f, salt: 4))
            trees.Add(art.Stand(pick < 0.45f ? "map/tree-pine" : pick < 0.85f ? "map/tree-oak" : "map/decor/tree-birch", u, v, 0.9f + pick * 0.3f));
        foreach (var (u, v, pick) in Scatter.Over(11.4f, 0, 27, 17.2f, 2.1f, salt: 7)
                     .Where(point => point.U < OrchardLocation.WestEdge && !OrchardLocation.OnTheWayIn(point.U, point.V) && !NearHenYard(point.U, point.V)))
            trees.Add(art.Stand(pick < 0.5f ? "map/tree-pine" : pick < 0.9f ? "map/tree-oak" : "map/decor/tree-maple", u, v, 0.9f + pick * 0.3f));
        foreach (var (u, v, pick) in Scatter.Over(-11.2f, -1, 11.4f, 5.6f, 2.3f, salt: 10)
                     .Where(point => !NearHenYard(point.U, point.V) && !InStallClearing(point.U, point.V)))
            trees.Add(art.Stand(pick < 0.12f ? "map/tree-oak" : pick < 0.7f ? "map/bush" : "map/bush-flowering", u, v, 0.8f + pick * 0.4f));
        return new SceneObject("Forest").Holding(trees);
    }

    /// <summary>Tufts and flowers on the meadow between the trees.</summary>
    private static SceneObject Meadow(LocationArt art)
    {
        string[] small = ["map/tall-grass", "map/tall-grass", "map/bush-flowering", "map/tall-grass", "map/rock", "map/decor/sunflowers", "map/bush", "map/decor/rose-bush"];
        var items = Scatter.Over(-27, 0, 27, 24, 1.3f, salt: 13)
            .Where(point => !InValley(point.U, point.V) && point.U < OrchardLocation.WestEdge && !OrchardLocation.OnTheWayIn(point.U, point.V)
                && !NearHenYard(point.U, point.V) && !InStallClearing(point.U, point.V))
            .Select(point => art.Stand(small[(int)(point.Pick * small.Length) % small.Length], point.U, point.V, 0.6f + point.Pick * 0.3f));
        return new SceneObject("Meadow").Holding(items);
    }

    private static bool InValley(float u, float v) => Math.Abs(u - ValleyU) < 10.4f && Math.Abs(v - ValleyV) < 6;
}
