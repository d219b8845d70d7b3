namespace Quillmoor.Game.Tests.Characters;

public sealed class MapWaypointsTests : Quests.MapFixture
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
}
