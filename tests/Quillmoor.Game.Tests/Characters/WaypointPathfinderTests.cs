/*
 * Checks which nodes a search takes, where its path begins and ends, and when the end node is
 * reserved, on graphs small enough to work out by hand. TryFindPath writes the route into the
 * caller's list and returns whether it found one. With ignoreLock false, a found route also locks
 * its end node, which then refuses further searches of that sort until UnlockPoint frees it, so
 * the order of searches on one graph matters.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class WaypointPathfinderTests
{
    /// <summary>
    /// Successive searches in a test share this list, so each has to replace what the last one
    /// left. xUnit creates the class anew for each test case, so nothing carries over between them.
    /// </summary>
    private readonly List<IWaypoint> _path = [];

    [Fact]
    public void A_search_walks_the_links_from_the_node_nearest_the_start_to_the_one_nearest_the_end_and_reserves_it()
    {
        var graph = WaypointGraphs.Street(5);

        Assert.True(graph.TryFindPath(new Vector3(-0.2f, 0, 0), new Vector3(3.9f, 0, 0.3f), _path, ignoreLock: false));

        Assert.Equal([0, 1, 2, 3, 4], _path.Ids());
        Assert.True(graph.Map[4].locked);
    }

    [Theory]
    [InlineData(-0.1f, 0)] // behind the first node: it stays
    [InlineData(0.7f, 1)] // between the first and the second: the walker does not go back for the first
    public void A_start_beyond_the_first_node_drops_it(float startX, int first)
    {
        var graph = WaypointGraphs.Street(3);
        graph.TryFindPath(new Vector3(startX, 0, 0.01f), new Vector3(2, 0, 0), _path, ignoreLock: true);
        Assert.Equal(first, _path.Ids()[0]);
    }

    [Fact]
    public void A_reserved_end_refuses_a_search_that_respects_it_and_lets_one_through_that_ignores_it()
    {
        var graph = WaypointGraphs.Street(3);
        graph.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: false);

        // The first search locked node 2, so this one is refused, and it also clears the route
        // that the first had left in the list.
        Assert.False(graph.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: false));
        Assert.Empty(_path);
        Assert.True(graph.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: true));
        // A search that ignores the reservation does not lift it either.
        Assert.True(graph.Map[2].locked);

        // The node to free is given by position, which need not be exact: 2.2 is nearest to node
        // 2.
        graph.UnlockPoint(new Vector3(2.2f, 0, 0));
        Assert.True(graph.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: false));
    }

    [Fact]
    public void Links_are_one_way_and_a_graph_without_a_route_finds_nothing_and_reserves_nothing()
    {
        // Node 2 leads to node 1 but nothing leads to node 2, so it can be left and not reached.
        var graph = WaypointGraphs.Graph((0, 0, [1]), (1, 0, []), (2, 0, [1]));

        Assert.True(graph.TryFindPath(Vector3.Zero, new Vector3(1, 0, 0), _path, ignoreLock: false));
        Assert.False(graph.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: false));
        Assert.False(graph.Map[2].locked);
        Assert.False(WaypointGraphs.Graph().TryFindPath(Vector3.Zero, Vector3.One, _path, ignoreLock: false));
    }

    [Theory]
    [InlineData(WaypointPathfinder.WaypointMethod.ClosestWaypoint, 4.3f, 0.3f, new[] { 0, 1, 2, 3, 4 }, 4f)] // ends on the nearest node
    [InlineData(WaypointPathfinder.WaypointMethod.ExactPosition, 4.3f, 0.3f, new[] { 0, 1, 2, 3, 4, -1 }, 4.3f)] // and on to the point
    [InlineData(WaypointPathfinder.WaypointMethod.ExactPosition, 3.6f, 0.5f, new[] { 0, 1, 2, 3, -1 }, 3.6f)] // short of the end node
    [InlineData(WaypointPathfinder.WaypointMethod.ExactPosition, 4f, 0f, new[] { 0, 1, 2, 3, 4 }, 4f)] // on the node: no second point there
    public void An_exact_search_ends_on_the_point_asked_for(WaypointPathfinder.WaypointMethod method, float x, float z, int[] ids, float lastX)
    {
        var graph = WaypointGraphs.Street(5);
        graph.SearchMethod = method;

        Assert.True(graph.TryFindPath(new Vector3(-0.2f, 0, 0), new Vector3(x, 0, z), _path, ignoreLock: false));

        // An id of -1 marks an entry that is no graph node, here the exact point added at the end.
        Assert.Equal(ids, _path.Ids());
        Assert.Equal(lastX, _path[^1].position.X);
        // The node nearest the point is reserved even when the path stops before it. For x = 3.6,
        // node 4 is nearer along x than node 3, 0.4 against 0.6, so it is locked although the path
        // leaves it out.
        Assert.True(graph.Map[4].locked);
    }

    [Fact]
    public void Start_and_end_at_one_node_give_that_node_alone()
    {
        var graph = WaypointGraphs.Street(3);
        Assert.True(graph.TryFindPath(new Vector3(1, 0, 0.1f), new Vector3(1, 0, -0.1f), _path, ignoreLock: false));
        Assert.Equal([1], _path.Ids());
        Assert.True(graph.Map[1].locked);
    }

    [Fact]
    public void The_shorter_of_two_routes_is_taken_and_of_two_equal_ones_always_the_same()
    {
        // 0 -> 1 -> 3 is shorter than 0 -> 2 -> 3; then the same diamond made even.
        var uneven = WaypointGraphs.Graph((0, 0, [2, 1]), (1, 1, [3]), (1, -3, [3]), (2, 0, []));
        // By way of node 1 the route measures about 2.83, by way of node 2 about 6.32. Node 2 is
        // listed first among the links, so taking the first link would give the wrong route.
        uneven.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: true);
        Assert.Equal([0, 1, 3], _path.Ids());

        var even = WaypointGraphs.Graph((0, 0, [1, 2]), (1, 1, [3]), (1, -1, [3]), (2, 0, []));
        // Both routes now measure about 2.83, and the tie goes to node 1, the first one listed.
        even.TryFindPath(Vector3.Zero, new Vector3(2, 0, 0), _path, ignoreLock: true);
        Assert.Equal([0, 1, 3], _path.Ids());
    }

    [Fact]
    public void Named_points_and_the_nearest_node_go_to_the_first_of_equals()
    {
        var graph = WaypointGraphs.Graph((0, 0, [1]), (2, 0, [0]), (5, 0, [1]));
        (graph.Map[1].nodeName, graph.Map[2].nodeName) = ("Gate", "Gate");

        Assert.Equal(new Vector3(2, 0, 0), graph.GetNamedPoint("Gate"));
        // The point lies one unit from node 0 and one from node 1, so the earlier node wins.
        Assert.Same(graph.Map[0], graph.GetWpNode(new Vector3(1, 0, 0)));
        Assert.Equal("Not found point Well", Assert.Throws<KeyNotFoundException>(() => graph.GetNamedPoint("Well")).Message);
    }

    [Fact]
    public void A_request_is_answered_before_the_call_returns()
    {
        var graph = WaypointGraphs.Street(4);
        bool? heard = null;

        // No frame runs between this call and the check. Since heard starts as null, which
        // Assert.True also rejects, a callback that came later would fail the test.
        graph.InsertInQueue(Vector3.Zero, new Vector3(3, 0, 0), _path, found => heard = found, ignoreLockedPoint: false);

        Assert.True(heard);
        Assert.Equal(4, _path.Count);
    }
}
