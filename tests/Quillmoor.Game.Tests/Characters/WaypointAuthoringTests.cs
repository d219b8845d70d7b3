/*
 * Turns nodes placed under a scene object into a graph through EditorWaypointPathfinder.FillData.
 * The one test first authors two faults, expects both to be reported and the graph left empty,
 * then mends them and runs the same editor again.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class WaypointAuthoringTests : GameFixture
{
    [Fact]
    public void Authored_nodes_become_the_graph_and_a_faulty_graph_is_refused_with_its_faults()
    {
        var graph = DataAsset.Create<WaypointPathfinder>();
        var root = new SceneObject("Paths").With(new EditorWaypointPathfinder { pathfinder = graph });
        var (a, b, c) = (Node(root, "Gate", 0), Node(root, "Well", 2), Node(root, "Well", 4));
        a.neighbors.Add(b);
        b.neighbors.AddRange([a, c]);
        var editor = root.Require<EditorWaypointPathfinder>();

        // Both errors are announced before the call that logs them. Node 2 has no neighbours yet,
        // and its name repeats that of node 1.
        ExpectError("2 wp.neighbors.Count = 0");
        ExpectError("WaypointNode with name \"Well\" already exists.");
        Assert.False(editor.FillData());
        Assert.Empty(graph.Map);

        c.nodeName = "Barn";
        c.neighbors.Add(b);
        Assert.True(editor.FillData());
        // Links become indexes in the order of authoring: Gate is 0, Well 1 and Barn 2, so Well's
        // neighbours are stored as 0 and 2.
        Assert.Equal([[1], [0, 2], [1]], graph.Map.Select(node => node.neighbors_id.ToArray()));
        Assert.Equal(new Vector3(4, 0, 0), graph.GetNamedPoint("Barn"));
    }

    private static WaypointNode Node(SceneObject root, string name, float x)
    {
        var node = new WaypointNode { nodeName = name, _position = new Vector3(x, 0, 0) };
        root.Holding(new SceneObject(name).With(node));
        return node;
    }
}
