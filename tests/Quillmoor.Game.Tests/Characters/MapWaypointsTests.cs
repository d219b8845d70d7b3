namespace Quillmoor.Game.Tests.Characters;

public sealed class MapWaypointsTests : MapFixture
{
    [Fact]
    public void Every_waypoint_that_belongs_to_a_building_names_one_whose_looks_can_be_chosen()
    {
        // Walkers keep off a building while its look is being chosen, by the building that its waypoints name.
        var named = PathfinderManager.Instance!.waypointPathfinders.OfType<WaypointPathfinder>()
            .SelectMany(graph => graph.Map).Where(node => node.building.Length > 0).ToList();
        Assert.Contains(named, node => node.building == "L3_Pier");
        Assert.All(named, node => Assert.True(
            GameController.Instance.Locations.GetBuildingByName(node.building) is { SkinOptions.Count: > 1 },
            $"{node.nodeName} names {node.building}, which has no looks to choose"));
    }

    /// <summary>
    /// Where the story's characters stop beside a building, they stand beside its drawing as the camera sees it, not inside it: at
    /// the cider press, Zoviz stood in the press's frame, in front of Tobin behind it.
    /// </summary>
    [Theory]
    [InlineData("OrchardPress", "L2_CiderPress")]
    [InlineData("Garden", "L1_Garden")]
    [InlineData("Signboard", "L1_Signboard")]
    public void A_character_who_stops_beside_a_building_stands_outside_its_drawing(string spot, string name)
    {
        var at = PathfinderManager.Instance![PathfinderManager.WaypointsZone.Quests]!.GetNamedPoint(spot);
        var building = GameController.Instance.Locations.GetBuildingByName(name)!;
        var inside = building.Object!.SceneObject.GetAllInChildren<SpriteView>(includeInactive: true)
            .Where(view => view.Sprite is not null)
            .Select(view =>
            {
                // Seen from the camera, a point of the ground lies where it is drawn on the map's picture: its depth halved.
                var (foot, scale, bounds) = (view.Transform.Position, view.Transform.WorldScale.X, view.Sprite!.Bounds);
                return new Rect(foot.X + bounds.X * scale, foot.Z / LocationArt.DepthStretch + bounds.Y * scale, bounds.Width * scale, bounds.Height * scale);
            })
            .Where(drawn => drawn.Contains(new Vector2(at.X, at.Z / LocationArt.DepthStretch)))
            .ToList();
        Assert.True(inside.Count == 0, $"{spot} at {at} lies inside {name}'s drawing at {string.Join(", ", inside)}");
    }
}
