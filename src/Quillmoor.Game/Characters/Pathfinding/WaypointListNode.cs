namespace Quillmoor.Characters;

/// <summary>A node as one search sees it: its costs so far and the node it was reached from.</summary>
public sealed class WaypointListNode(Vector3 position, int id, List<WaypointData> neighbors) : IWaypoint
{
    public string _nodeName = "";
    public int ID = id;
    public WaypointListNode? parent;
    public float F, H, G;
    public List<WaypointData> neighbors = neighbors;
    public bool active;

    /// <summary>Where the node's entry stands in the open heap; -1 before it enters it.</summary>
    public int sortedIndex = -1;

    public Vector3 position { get; set; } = position;

    public WaypointType waypointType => WaypointType.Point;
}

/// <summary>An entry of the open heap: a node's id and its estimated cost.</summary>
public struct NodeSearch(int id, float fv)
{
    public int id = id;
    public int F;
    public float Fv = fv;

    public readonly int ID => id;
}
