/*
 * Assembles the scene tree of location 3 from pictures placed by hand and scattered. Build makes
 * the root and hangs the ground with its water, the buildings, the shore, the woods, the meadow
 * and the shop's decorations under it. The two LocationArt objects carry state through the calls:
 * they note each view they make by its sprite, so their Part has to be taken after Build, or
 * sprites first used later are left out of it.
 */
namespace Quillmoor.World;

/// <summary>
/// The third location, east of the orchard: the lake pasture, where the lake meets the hill. A meadow runs down to the water,
/// with the pier and the boathouse on the shore, the dance hall and its bandstand on the grass, and the lookout on the hilltop;
/// woods close it in out to the farthest the camera can see. Shadowed until the story gets there.
/// </summary>
internal static class LakeLocation
{
    /// <summary>
    /// LakeWater registers the glints' template under this constant, and Build passes it to the
    /// water's placeholders, so a change here reaches both the template and those who ask for it.
    /// </summary>
    public const string DefaultBundle = "loc3_def_sprites_hd";
    public const string RepairedBundle = "loc3_rep_sprites_hd";

    /// <summary>The painted pasture's centre on the picture, and half its size.</summary>
    private const float PastureU = 58;
    /// <summary>
    /// With the half sizes below, the painting covers u from 44 to 72 and v from 5.5 to 20.5. The
    /// fades, the water and InPasture follow these values; the buildings, shore, woods and
    /// decorations have fixed numbers and would stay behind if the painting moved.
    /// </summary>
    private const float PastureV = 13;
    private const float HalfWidth = 14;
    private const float HalfDepth = 7.5f;

    /// <summary>Each decoration of the lake's page of the shop, its picture and where it stands on the pasture.</summary>
    internal static readonly (string Key, string Sprite, float U, float V, float Scale)[] Decorations =
    [
        ("LakeWillow", "map/lake/tree-willow", 70.5f, 16.0f, 0.9f), ("LakeLilyPads", "map/lake/lily-pads", 52.8f, 15.6f, 0.8f),
        ("LakeWildflowers", "map/lake/wildflowers", 46.6f, 9.0f, 0.7f), ("LakeRowboat", "map/lake/rowboat", 57.4f, 13.6f, 0.7f),
        ("LakeLanterns", "map/lake/lanterns", 55.0f, 9.2f, 0.7f), ("LakeCampfire", "map/decor/campfire", 62.0f, 13.4f, 0.7f),
        ("LakeHayBales", "map/hay-bale", 68.6f, 8.0f, 0.8f), ("LakeRoseBush", "map/decor/rose-bush", 48.6f, 12.0f, 0.7f),
        ("LakeTulips", "map/decor/tulips", 65.6f, 12.8f, 0.7f), ("LakeNoticeBoard", "map/decor/notice-board", 44.6f, 11.0f, 0.7f),
        ("LakeDoghouse", "map/decor/doghouse", 59.0f, 8.4f, 0.7f), ("LakeWagonWheel", "map/decor/wagon-wheel", 70.2f, 11.2f, 0.7f),
    ];

    /// <summary>
    /// Both art objects gain views as this runs and the caller's list gains the lake's buildings,
    /// so a second call with the same arguments would add them all again.
    /// </summary>
    public static SceneObject Build(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        var location = LocationRoot.Of(3);
        // Draw order on the ground rises from the grass at 0 through the painting at 1 and the
        // fades at 2 to the water at 3. Each fade is centred 0.6 beyond its edge, the lowest at v
        // = 13 - 7.5 - 0.6 = 4.9, and is stretched more along the 28-unit sides than along the
        // 15-unit ones. The plane stretches depth itself, so things made with Stand, which already
        // doubles v, belong outside it.
        location.Holding(
            LocationArt.GroundPlane("Ground",
                ruined.Lie("map/grass-tile", 66, 11, order: 0, tiledSize: new Vector2(44, 34)),
                ruined.Lie("map/lake/ground", PastureU, PastureV, order: 1),
                ruined.Lie("map/ground-fade", PastureU, PastureV - HalfDepth - 0.6f, order: 2, scale: new Vector2(2.4f, 1)),
                ruined.Lie("map/ground-fade", PastureU, PastureV + HalfDepth + 0.6f, order: 2, turn: 180, scale: new Vector2(2.4f, 1)),
                ruined.Lie("map/ground-fade", PastureU - HalfWidth - 0.6f, PastureV, order: 2, turn: -90, scale: new Vector2(1.3f, 1)),
                ruined.Lie("map/ground-fade", PastureU + HalfWidth + 0.6f, PastureV, order: 2, turn: 90, scale: new Vector2(1.3f, 1)),
                LakeWater.Build(DefaultBundle, LocationArt.AtlasFolder + "Loc3DefSprites", PastureU, PastureV)),
            Buildings(ruined, repaired, buildings),
            Shore(ruined),
            Woods(ruined),
            Meadow(ruined),
            RanchAmbience.Decorations(ruined, Decorations));
        return location;
    }

    /// <summary>
    /// The first look of each building takes its sprite from the ruined art and the later ones from
    /// the repaired art; a look handed the other one would have its sprite noted against the wrong
    /// bundle.
    /// </summary>
    private static SceneObject Buildings(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        // Looks may share a sprite: the boathouse and the dance hall each show one picture for
        // both Repaired and Red, and differ in that Repaired sets Scaffold.
        SceneObject[] items =
        [
            BuildingParts.Building("L3_Gate", 45.4f, 9.6f,
                new("Broken", ruined, "map/lake/gate-broken"), new("White", repaired, "map/lake/gate-a"),
                new("Red", repaired, "map/lake/gate-b"), new("Oak", repaired, "map/lake/gate-c")),
            BuildingParts.Building("L3_Meadow", 50.0f, 7.6f,
                new("Weeds", ruined, "map/weeds", 1.5f), new("Flowers", repaired, "map/lake/wildflowers")),
            BuildingParts.Building("L3_Pier", 54.6f, 12.2f,
                new("Ruined", ruined, "map/dock-ruined"), new("Fishing", repaired, "map/dock-b"),
                new("Roped", repaired, "map/dock-a"), new("Lantern", repaired, "map/dock-c")),
            BuildingParts.Building("L3_Rowboat", 52.2f, 14.4f,
                new("Sunk", ruined, "map/lake/rowboat-sunk"), new("Afloat", repaired, "map/lake/rowboat")),
            BuildingParts.Building("L3_Boathouse", 47.6f, 15.6f,
                new("Ruined", ruined, "map/lake/boathouse-ruined", 1.25f), new("Repaired", repaired, "map/lake/boathouse-a", 1.25f, Scaffold: true),
                new("Red", repaired, "map/lake/boathouse-a", 1.25f), new("Blue", repaired, "map/lake/boathouse-b", 1.25f),
                new("Mossy", repaired, "map/lake/boathouse-c", 1.25f)),
            BuildingParts.Building("L3_DuckHouse", 58.8f, 16.0f,
                new("Ruined", ruined, "map/lake/duck-house-ruined"), new("Fixed", repaired, "map/lake/duck-house", Crew: "PlankRepair")),
            BuildingParts.Building("L3_Picnic", 56.6f, 8.2f,
                new("Broken", ruined, "map/lake/picnic-broken"), new("Laid", repaired, "map/lake/picnic")),
            BuildingParts.Building("L3_HillSteps", 64.2f, 15.6f,
                new("Overgrown", ruined, "map/lake/steps-overgrown"), new("Cleared", repaired, "map/lake/steps")),
            BuildingParts.Building("L3_Lookout", 67.6f, 18.6f,
                new("Ruined", ruined, "map/gazebo-ruined"), new("Red", repaired, "map/gazebo-a"),
                new("Teal", repaired, "map/gazebo-b"), new("Thatched", repaired, "map/gazebo-c")),
            BuildingParts.Building("L3_DanceHall", 67.0f, 10.6f,
                new("Ruined", ruined, "map/lake/dance-hall-ruined"), new("Repaired", repaired, "map/lake/dance-hall-a", Scaffold: true),
                new("White", repaired, "map/lake/dance-hall-a"), new("Red", repaired, "map/lake/dance-hall-b"),
                new("Blue", repaired, "map/lake/dance-hall-c")),
            BuildingParts.Building("L3_Bandstand", 61.4f, 7.4f,
                new("Ruined", ruined, "map/stage-ruined"), new("Sunny", repaired, "map/stage-a"),
                new("Seaside", repaired, "map/stage-b"), new("Starry", repaired, "map/stage-c")),
            BuildingParts.Smart("L3_Lanterns", 63.2f, 12.4f,
                new("Dark", ruined, "map/lake/lanterns-dark"), new("Lit", repaired, "map/lake/lanterns", Motion: LookMotion.Spring, Sound: "appear")),
            BuildingParts.Building("L3_Bonfire", 59.9f, 11.2f,
                new("Logs", ruined, "map/decor/log-pile"), new("Lit", repaired, "map/decor/campfire", Flare: "Kindling")),
            BuildingParts.Building("L3_DanceFloor", 64.0f, 8.4f,
                new("Bare", ruined, "map/lake/dance-floor-bare"), new("Laid", repaired, "map/lake/dance-floor")),
            BuildingParts.Building("L3_Bunting", 64.4f, 9.9f,
                new("Bare", ruined, "map/lake/bunting-bare"), new("Hung", repaired, "map/lake/bunting")),
        ];
        // This also adds each item's BuildingGameObject to the caller's list, so a building
        // parented without going through this array would be missing from the map's buildings.
        return LocationRoot.Buildings(items, buildings);
    }

    /// <summary>Reeds and rocks round the water, and trees along the shore.</summary>
    private static SceneObject Shore(LocationArt art) => new SceneObject("Shore").Holding(
        art.Stand("map/reeds", 50.6f, 12.9f),
        art.Stand("map/reeds", 49.9f, 13.5f, 0.8f),
        art.Stand("map/reeds", 60.9f, 13.2f, 0.9f),
        art.Stand("map/reeds", 61.6f, 14.0f),
        art.Stand("map/reeds", 53.2f, 17.8f, 0.8f),
        art.Stand("map/reeds", 57.6f, 12.4f, 0.7f),
        art.Stand("map/rock", 59.2f, 12.6f, 0.8f),
        art.Stand("map/rock", 50.8f, 16.9f, 0.9f),
        art.Stand("map/rock", 65.4f, 17.6f, 0.8f),
        art.Stand("map/rock", 69.9f, 17.2f, 1.1f),
        art.Stand("map/tree-blossom", 45.0f, 17.6f, 1.0f),
        art.Stand("map/tree-oak", 62.3f, 18.6f, 1.0f),
        art.Stand("map/decor/tree-birch", 60.6f, 18.9f, 0.9f),
        art.Stand("map/decor/tree-cherry", 50.8f, 9.9f, 0.9f),
        art.Stand("map/lake/tree-willow", 61.9f, 15.6f, 1.0f),
        art.Stand("map/lake/tree-willow", 44.9f, 13.6f, 0.9f, flip: true),
        art.Stand("map/bush-flowering", 47.4f, 11.6f, 0.9f),
        art.Stand("map/bush-flowering", 69.6f, 13.2f, 0.9f),
        art.Stand("map/bush", 71.4f, 12.0f, 1.0f),
        art.Stand("map/hay-bale", 69.9f, 8.9f, 0.9f),
        art.Stand("map/hay-bale", 62.6f, 9.8f, 0.8f),
        art.Stand("map/decor/sunflowers", 66.0f, 14.0f, 0.8f),
        art.Stand("map/bush-flowering", 53.9f, 9.0f, 0.7f),
        art.Stand("map/tall-grass", 59.0f, 9.6f, 0.9f),
        art.Stand("map/fence-side", 43.6f, 11.2f),
        art.Stand("map/fence-side", 43.4f, 8.1f),
        art.Stand("map/lake/lily-pads", 56.4f, 14.6f),
        art.Stand("map/lake/lily-pads", 54.0f, 16.8f, 0.8f, flip: true),
        art.Stand("map/lake/lily-pads", 60.0f, 15.0f, 0.7f));

    /// <summary>The woods that close the pasture in: pines on the far slopes, oaks and birches to either side, bushes in front.</summary>
    private static SceneObject Woods(LocationArt art)
    {
        var trees = new List<SceneObject>();
        // The far belt starts at v 20.6, just past the painting's edge at 20.5. One pick sets both
        // kind and size: 0.5 gives a pine at scale 1.075, while the birches, from 0.9 up, start at
        // 1.215.
        foreach (var (u, v, pick) in Scatter.Over(43, 20.6f, 90, 27, 1.9f, salt: 31))
            trees.Add(art.Stand(pick < 0.6f ? "map/tree-pine" : pick < 0.9f ? "map/tree-oak" : "map/decor/tree-birch", u, v, 0.9f + pick * 0.35f));
        // The east belt starts half a unit past the painting and stops at v 20.6, where the far
        // belt takes over, so the two share only a border.
        foreach (var (u, v, pick) in Scatter.Over(72.5f, 0, 90, 20.6f, 2.1f, salt: 34))
            trees.Add(art.Stand(pick < 0.45f ? "map/tree-pine" : pick < 0.85f ? "map/tree-oak" : "map/decor/tree-maple", u, v, 0.9f + pick * 0.3f));
        // The near belt stops at v 4.6, short of the painting's edge at 5.5. Low picks give the
        // oaks here, which keeps them below scale 0.86, while plain bushes run from there to 1.08.
        foreach (var (u, v, pick) in Scatter.Over(43, -1, 72.5f, 4.6f, 2.3f, salt: 37))
            trees.Add(art.Stand(pick < 0.15f ? "map/tree-oak" : pick < 0.7f ? "map/bush" : "map/bush-flowering", u, v, 0.8f + pick * 0.4f));
        return new SceneObject("Woods").Holding(trees);
    }

    /// <summary>Tufts and flowers on the grass beyond the painted pasture.</summary>
    private static SceneObject Meadow(LocationArt art)
    {
        // Repeats weight the choice: tall grass holds three of the seven places, and so three
        // sevenths of the picks from 0 to 1.
        string[] small = ["map/tall-grass", "map/bush-flowering", "map/tall-grass", "map/rock", "map/bush", "map/tall-grass", "map/decor/sunflowers"];
        // A pick of 0.5 becomes index 3, a rock at scale 0.75, and the remainder turns a pick of
        // exactly 1 into index 0 instead of running past the end. Outside the pasture, the filter
        // drops just the corner where u reaches 72.5 and v reaches 20.6, so (80, 10) stays and
        // (80, 22) goes. The query is lazy, and running it twice would make and note a second set
        // of views.
        var items = Scatter.Over(43, 0, 90, 26, 1.4f, salt: 41)
            .Where(point => !InPasture(point.U, point.V) && (point.U < 72.5f || point.V < 20.6f))
            .Select(point => art.Stand(small[(int)(point.Pick * small.Length) % small.Length], point.U, point.V, 0.6f + point.Pick * 0.3f));
        return new SceneObject("Meadow").Holding(items);
    }

    /// <summary>
    /// The margins widen the painting a little, to u between 43.7 and 72.3 and v between 5.3 and
    /// 20.7, which keeps scattered plants off its very edge.
    /// </summary>
    private static bool InPasture(float u, float v) => Math.Abs(u - PastureU) < HalfWidth + 0.3f && Math.Abs(v - PastureV) < HalfDepth + 0.2f;
}
