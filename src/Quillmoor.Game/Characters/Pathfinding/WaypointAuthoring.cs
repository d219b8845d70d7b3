namespace Quillmoor.Characters;

/// <summary>A node of a graph as an author places it in a scene, linked to its neighbours.</summary>
public sealed class WaypointNode : Component, IWaypoint
{
    public string building = "";
    public bool locked;
    public string nodeName = "";
    public string inAnimation = "";
    public WaypointData.AnimationType animationPlayType = WaypointData.AnimationType.Trigger;
    public float playTime = 1;
    public Vector3 _position;
    public int ID;
    public float F, H, G;
    public List<WaypointNode?> neighbors = [];
    public bool isActive = true;

    public Vector3 position
    {
        get => _position;
        set => _position = value;
    }

    public WaypointType waypointType => WaypointType.Node;
}

/// <summary>The authoring parent of a graph's nodes: it checks them and writes them into the graph asset.</summary>
public sealed class EditorWaypointPathfinder : Component
{
    public WaypointPathfinder? pathfinder;
    public WaypointPathfinder.WaypointMethod searchMethod = WaypointPathfinder.WaypointMethod.ClosestWaypoint;
    public List<WaypointNode> Map = [];

    /// <returns>Whether the graph was sound and written.</returns>
    public bool FillData()
    {
        Map = [.. SceneObject.GetAllInChildren<WaypointNode>().Where(node => node != null && node.SceneObject.IsActive)];
        if (Check().ToList() is { Count: > 0 } faults)
        {
            faults.ForEach(Log.Error);
            return false;
        }

        if (pathfinder == null)
        {
            Log.Error("pathfinder is null");
            return false;
        }

        for (var i = 0; i < Map.Count; i++)
            Map[i].ID = i;
        pathfinder.SearchMethod = searchMethod;
        pathfinder.Map = [.. Map.Select(node => new WaypointData
        {
            animationPlayType = node.animationPlayType, inAnimation = node.inAnimation, nodeName = node.nodeName, playTime = node.playTime,
            _position = node.position, building = node.building, neighbors_id = [.. node.neighbors.Select(neighbour => neighbour!.ID)],
        })];
        pathfinder.Init();
        return true;
    }

    /// <summary>Every node needs a neighbour, every link a node, and every name is used once.</summary>
    public IEnumerable<string> Check()
    {
        for (var i = 0; i < Map.Count; i++)
        {
            if (Map[i].neighbors.Count == 0)
                yield return $"{i} wp.neighbors.Count = 0";
            else if (Map[i].neighbors.Exists(neighbour => neighbour == null || !Map.Contains(neighbour)))
                yield return $"{i}";
        }

        foreach (var name in Map.Where(node => node.nodeName != "").GroupBy(node => node.nodeName).Where(group => group.Count() > 1))
            yield return $"WaypointNode with name \"{name.Key}\" already exists.";
    }
}
