/*
 * Checks three things that dress the ranch map: the tumbleweed's routes, the chimney smoke of the
 * house and a decoration from the shop. The constructor launches the game to the map, so each test
 * begins with a loaded ranch. A test then finds its objects in the scene, changes the game through
 * a controller or manager, and runs frames before it looks at the result.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class RanchAmbienceTests : WindowFixture
{
    public RanchAmbienceTests()
    {
        Player.LaunchToMap();
    }

    [Fact]
    public void Every_route_of_the_ranch_s_tumbleweed_runs_on_its_graph_and_a_run_ends_with_the_tumbleweed_put_away()
    {
        var manager = SceneStack.FindAll<TumbleweedManager>().Single();
        RunFrames();
        var graph = manager._waypointPathfinder!;
        foreach (var route in manager._waypointPath)
        {
            // TryFindPath fills this list and its own result is not read, so the count decides: a
            // usable route has at least a start and an end.
            List<IWaypoint> path = [];
            graph.TryFindPath(graph.GetNamedPoint(route._startNodeName), graph.GetNamedPoint(route._endNodeName), path, ignoreLock: true);
            Assert.True(path.Count >= 2, $"{route._startNodeName} to {route._endNodeName}");
        }

        manager.GenerateTumbleweed();
        var tumbleweed = manager._tumbleweed!;
        Assert.True(tumbleweed.SceneObject.IsActiveSelf);
        RunUntil(() => !tumbleweed.SceneObject.IsActiveSelf, 30);
    }

    [Fact]
    public void The_mended_house_smokes_from_its_chimney_and_the_ruined_one_does_not()
    {
        var house = SceneStack.FindAll<BuildingGameObject>().Single(building => building.buildingName == "L1_House");
        var smoke = house.SceneObject.GetAllInChildren<ParticleSpawn>(includeInactive: true).ToList();
        Assert.NotEmpty(smoke);
        // The same spawns are looked at again after the repair, so the list is taken once,
        // inactive ones included.
        Assert.All(smoke, spawn => Assert.Null(spawn.Particle));

        GameController.Instance.Locations.ProgressBuilding("L1_House", "Repaired");
        RunFrames();
        Assert.Single(smoke, spawn => spawn.Particle != null);
    }

    [Fact]
    public void A_decoration_stands_on_the_ranch_from_the_moment_it_is_bought()
    {
        var spot = SceneStack.FindAll<DecorSpot>().Single(spot => spot.shopItemKey == "TreeApple");
        var apple = ShopController.Instance.GetShopItemByKey("TreeApple")!;
        // The coins only make the purchase affordable; the decoration must still be hidden once
        // they are there.
        GameController.Instance.AddCoins(1000, CurrencySource.None);
        RunFrames();
        Assert.False(spot.decoration!.IsActiveSelf);

        apple.Buy(apple.prices[0]);
        RunFrames();

        Assert.Equal(Status.bought, apple.status);
        Assert.True(spot.decoration.IsActiveSelf);
    }
}
