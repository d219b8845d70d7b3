namespace Quillmoor.Game.Tests.Characters;

/// <summary>Small graphs for tests, each node a point on the ground and its one-way links.</summary>
internal static class WaypointGraphs
{
    /// <param name="links">For each node, the nodes it leads to.</param>
    public static WaypointPathfinder Graph(params (float X, float Z, int[] Links)[] nodes)
    {
        var graph = DataAsset.Create<WaypointPathfinder>();
        graph.Map = [.. nodes.Select(node => new WaypointData { _position = new Vector3(node.X, 0, node.Z), neighbors_id = [.. node.Links] })];
        return graph;
    }

    /// <summary>A straight street of two-way links along x, one node a unit.</summary>
    public static WaypointPathfinder Street(int length) =>
        Graph([.. Enumerable.Range(0, length).Select(i => ((float)i, 0f, new[] { i - 1, i + 1 }.Where(n => n >= 0 && n < length).ToArray()))]);

    public static int[] Ids(this List<IWaypoint> path) => [.. path.Select(entry => entry is WaypointData node ? node.ID : -1)];
}
