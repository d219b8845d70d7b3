namespace Quillmoor.Characters;

/// <summary>
/// A waypoint graph of one zone of the map, and the A* search over it. A search runs at once, inside the call that asks for it;
/// its lists live in the graph, so that one graph serves one search at a time without allocating more than its new nodes.
/// </summary>
public sealed partial class WaypointPathfinder : DataAsset
{
    public WaypointData[] Map = [];
    public WaypointMethod SearchMethod = WaypointMethod.ClosestWaypoint;

    [NonSerialized] public Dictionary<string, WaypointData> NamedNodes = [];
    [NonSerialized] private Stack<QueuePath> cashedPath = new();
    [NonSerialized] private bool init;
    [NonSerialized] private WaypointListNode?[] openList = [];
    [NonSerialized] private WaypointListNode?[] closedList = [];
    [NonSerialized] private WaypointListNode? startNode, endNode, currentNode;
    [NonSerialized] private List<NodeSearch> sortedOpenList = [];

    public enum WaypointMethod
    {
        ExactPosition,
        ClosestWaypoint,
    }

    public void Init()
    {
        NamedNodes = [];
        cashedPath = new Stack<QueuePath>();
        sortedOpenList = [];
        for (var i = 0; i < Map.Length; i++)
        {
            var node = Map[i];
            node.neighbors = [.. node.neighbors_id.Select(id => Map[id])];
            node.ID = i;
            if (node.nodeName != "" && !NamedNodes.TryAdd(node.nodeName ?? "", node))
                Log.Info($"WaypointNode with name \"{node.nodeName}\" already exists.");
        }

        openList = new WaypointListNode?[Map.Length];
        closedList = new WaypointListNode?[Map.Length];
        init = true;
    }

    /// <exception cref="KeyNotFoundException">No node has that name.</exception>
    public Vector3 GetNamedPoint(string name)
    {
        EnsureInit();
        return NamedNodes.TryGetValue(name, out var node) ? node.position : throw new KeyNotFoundException($"Not found point {name}");
    }

    public bool HasNamedPoint(string name)
    {
        EnsureInit();
        return NamedNodes.ContainsKey(name);
    }

    /// <summary>The node nearest the position; the first of equally near ones.</summary>
    public WaypointData? GetWpNode(Vector3 position)
    {
        EnsureInit();
        WaypointData? best = null;
        var bestDistance = float.MaxValue;
        foreach (var node in Map)
        {
            var distance = Vector3.DistanceSquared(node.position, position);
            if (distance < bestDistance)
                (best, bestDistance) = (node, distance);
        }

        return best;
    }

    public WaypointListNode? FindClosestNode(Vector3 position) =>
        GetWpNode(position) is { } node ? new WaypointListNode(node.position, node.ID, node.neighbors) : null;

    public void UnlockPoint(Vector3 position) => GetWpNode(position)?.locked = false;

    /// <summary>Serves a walker's request at once: the callback hears the result before this returns.</summary>
    public void InsertInQueue(Vector3 start, Vector3 end, List<IWaypoint> path, Action<bool>? onComplete, bool ignoreLockedPoint)
    {
        EnsureInit();
        QueuePath request;
        if (cashedPath.TryPop(out var reused))
        {
            request = reused;
            request.Set(start, end, path, onComplete, ignoreLockedPoint);
        }
        else
        {
            request = new QueuePath(start, end, path, onComplete, ignoreLockedPoint);
        }

        request.CompleteCalcuatePath(TryFindPath(request.startPos, request.endPos, path, request.ignoreLock));
        request.storePath = null;
        cashedPath.Push(request);
    }

    private void EnsureInit()
    {
        if (!init)
            Init();
    }
}
