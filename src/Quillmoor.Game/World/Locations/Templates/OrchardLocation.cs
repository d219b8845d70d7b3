namespace Quillmoor.World;

/// <summary>The second location, east of the ranch: the mill and the stables, shadowed until the story gets there.</summary>
internal static class OrchardLocation
{
    public const string DefaultBundle = "loc2_def_sprites_hd";
    public const string RepairedBundle = "loc2_rep_sprites_hd";

    public static SceneObject Build(LocationArt ruined, LocationArt repaired, List<BuildingGameObject> buildings)
    {
        SceneObject[] items =
        [
            BuildingParts.Building("L2_Windmill", 23.5f, 13.5f,
                new("Ruined", ruined, "map/windmill-ruined"), new("Red", repaired, "map/windmill-a"),
                new("White", repaired, "map/windmill-b"), new("Stone", repaired, "map/windmill-c")),
            BuildingParts.Building("L2_Stable", 29.5f, 10.5f,
                new("Ruined", ruined, "map/stable-ruined"), new("Red", repaired, "map/stable-a"),
                new("Teal", repaired, "map/stable-b"), new("Stone", repaired, "map/stable-c")),
            BuildingParts.Building("L2_ChickenCoop", 21.2f, 8.4f,
                new("Ruined", ruined, "map/chicken-coop-ruined"), new("Red", repaired, "map/chicken-coop-a"),
                new("Teal", repaired, "map/chicken-coop-b"), new("Stone", repaired, "map/chicken-coop-c")),
        ];
        buildings.AddRange(items.Select(item => item.Require<BuildingGameObject>()));

        var orchard = Scatter.Over(19, 14.6f, 34, 17, 2.2f, salt: 21)
            .Select(point => ruined.Stand(point.Pick < 0.5f ? "map/tree-apple" : "map/decor/tree-plum", point.U, point.V, 0.9f + point.Pick * 0.2f));
        return new SceneObject("Location2")
            .With(new LocationShadows { locationIndex = 2, locationName = "Location2" })
            .Holding(new SceneObject("Buildings").Holding(items), new SceneObject("Orchard").Holding(orchard),
                ruined.Stand("map/decor/scarecrow", 26.4f, 8.7f), ruined.Stand("map/hay-bale", 32.4f, 8.2f));
    }
}
