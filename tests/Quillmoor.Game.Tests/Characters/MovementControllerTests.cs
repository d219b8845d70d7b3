/*
 * Walks a bare figure over small graphs and checks the path that MovementController builds, what
 * happens at special nodes and how a walk ends. Walker hands the controller its graph and
 * smoothing setting, and MoveToTarget then fills Path at once, so the smoothing tests read it
 * without running a frame. The other walks let game time pass with RunUntil or RunSeconds before
 * they look at the figure.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class MovementControllerTests : GameFixture
{
    /// <summary>
    /// The smoothing value is one less than the number of passes: -1 leaves the nodes as found, 0
    /// makes one pass, and the default of 1 makes two.
    /// </summary>
    private static MovementController Walker(WaypointPathfinder graph, Vector3 at, int smoothing = 1)
    {
        var figure = new SceneObject("Walker").With(new MovementController { pathfinder = graph, smoothPathIterations = smoothing });
        figure.Transform.Position = at;
        return figure.Require<MovementController>();
    }

    /// <summary>
    /// Five nodes have four links. One pass gives 4 x 2 points plus the last node, 9 entries with 8
    /// links between them; a second pass gives 8 x 2 + 1 = 17.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)] // no smoothing: the nodes themselves
    [InlineData(0, 9)] // one pass cuts every link into two points, and keeps the last node
    [InlineData(1, 17)]
    public void Smoothing_cuts_each_corner_once_a_pass(int iterations, int entries)
    {
        var walker = Walker(WaypointGraphs.Street(5), new Vector3(-0.5f, 0, 0), iterations);
        walker.MoveToTarget(new Vector3(4, 0, 0), 2, 0, false);

        Assert.Equal(entries, walker.Path.Count);
        Assert.Equal(new Vector3(4, 0, 0), walker.Path[^1].position);
        Assert.True(walker.IsMoving);
    }

    [Fact]
    public void Nodes_with_an_entry_animation_keep_their_links_unbent()
    {
        var graph = WaypointGraphs.Street(5);
        // A single pass would otherwise replace nodes 1 and 2 with cut points. The animation on
        // node 2 keeps the link into it whole, so both of its ends stay in the path as graph
        // nodes.
        graph.Map[2].inAnimation = "wave";
        var walker = Walker(graph, new Vector3(-0.5f, 0, 0), smoothing: 0);
        walker.MoveToTarget(new Vector3(4, 0, 0), 2, 0, false);

        var nodes = walker.Path.OfType<WaypointData>().Select(node => node.ID).ToArray();
        Assert.Contains(1, nodes);
        Assert.Contains(2, nodes);
    }

    [Fact]
    public void A_walker_arrives_turns_to_its_heading_and_frees_its_destination_when_stopped()
    {
        var graph = WaypointGraphs.Street(4);
        var walker = Walker(graph, new Vector3(-0.5f, 0, 0));
        walker.MoveToTarget(new Vector3(3, 0, 0), 3, 6, false);
        Assert.True(graph.Map[3].locked);

        RunUntil(() => !walker.IsMoving, seconds: 5);
        // The walk is over once IsMoving is false; the extra time lets the figure finish turning
        // to its heading before the yaw is read.
        RunSeconds(1.5f);

        // The square root of 0.15 is about 0.39, so the walker may stop that far short of the node
        // and still count as arrived.
        Assert.True(Vector3.Distance(walker.Transform.Position, new Vector3(3, 0, 0)) < MathF.Sqrt(0.15f));
        // The 6 passed to MoveToTarget is a direction code. Codes 5 and 7 stand for 45 and 135
        // degrees, and 6 lies between them at 90.
        Assert.InRange(walker.Transform.Angles.Y, 89, 91);
        // Frees the node that MoveToTarget reserved; left locked, it would go on refusing searches
        // that respect reservations.
        walker.ForceStop();
        Assert.False(graph.Map[3].locked);
    }

    [Fact]
    public void Two_points_of_a_path_on_one_spot_are_walked_past_without_losing_the_walker()
    {
        // Nodes 1 and 2 share a spot, so the link between them has no length and no direction. If
        // that turned the position into NaN, the distance check below would fail, because
        // comparisons with NaN are false.
        var graph = WaypointGraphs.Graph((0, 0, [1]), (2, 0, [2]), (2, 0, [3]), (2, 2, []));
        var walker = Walker(graph, new Vector3(-0.5f, 0, 0), smoothing: -1);
        walker.MoveToTarget(new Vector3(2, 0, 2), 3, -1, false);

        RunUntil(() => !walker.IsMoving, seconds: 5);
        Assert.True(Vector3.Distance(walker.Transform.Position, new Vector3(2, 0, 2)) < 0.5f);
    }

    [Fact]
    public void A_teleport_node_is_jumped_onto_in_one_frame()
    {
        var graph = WaypointGraphs.Graph((0, 0, [1]), (10, 0, [2]), (11, 0, []));
        graph.Map[1].inAnimation = "door";
        graph.Map[1].animationPlayType = WaypointData.AnimationType.Teleport;
        var walker = Walker(graph, new Vector3(-1, 0, 0), smoothing: -1);
        walker.MoveToTarget(new Vector3(11, 0, 0), 1, -1, false);

        // Stops at the first frame past x = 5. A figure crossing the gap on foot would be seen
        // just beyond 5, so a position of 10 or slightly more shows the jump.
        RunUntil(() => walker.Transform.Position.X > 5, seconds: 2);
        Assert.InRange(walker.Transform.Position.X, 10, 10.1f);
    }

    [Fact]
    public void A_walk_that_removes_its_character_ends_by_destroying_it()
    {
        var walker = Walker(WaypointGraphs.Street(2), Vector3.Zero);
        walker.MoveToTarget(new Vector3(1, 0, 0), 4, 0, deleteAfter: true);

        RunUntil(() => walker.IsDoomed, seconds: 3);
    }

    /// <summary>
    /// The rows follow 180 plus 45 for each code, less 360 when the sum exceeds 360: code 5 gives
    /// 405 and so 45, while code 4 stays at 360. Code 8 is a case apart and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 180)]
    [InlineData(2, 270)]
    [InlineData(4, 360)]
    [InlineData(5, 45)]
    [InlineData(7, 135)]
    [InlineData(8, 0)]
    public void Direction_codes_go_round_from_south(int code, float yaw) => Assert.Equal(yaw, MovementController.GetAngleFromDirection(code));

    [Fact]
    public void A_node_with_the_animation_that_played_last_plays_it_again_and_the_walk_goes_on()
    {
        var graph = WaypointGraphs.Street(3);
        graph.Map[1].inAnimation = "wave";
        graph.Map[1].playTime = 0.2f;
        var motions = new StateGraph();
        motions.State("idle");
        motions.While("wave");
        var figure = new SceneObject("Walker").With(
            new StateAnimator(motions), new CharacterAnimatorController(), new MovementController { pathfinder = graph, smoothPathIterations = -1 });
        figure.Transform.Position = new Vector3(-0.5f, 0, 0);
        var (walker, driver) = (figure.Require<MovementController>(), figure.Require<CharacterAnimatorController>());
        // Makes "wave" the last animation played before the walk reaches node 1, which asks for it
        // again. If the repeat were ignored, the driver would not begin to wait for its end.
        driver.currentAnimation = "wave";
        walker.MoveToTarget(new Vector3(2, 0, 0), 3, -1, false);

        RunUntil(() => driver.isWaitEndAnimation, seconds: 3);
        // Reports the end of the animation by hand, which lets the walk go on. The final position
        // past 1.5 lies beyond the animated node at x = 1.
        driver.AnimationEnd();
        RunUntil(() => !walker.IsMoving, seconds: 3);

        Assert.True(walker.Transform.Position.X > 1.5f);
    }
}
