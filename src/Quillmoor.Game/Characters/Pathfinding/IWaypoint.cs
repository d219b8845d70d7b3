namespace Quillmoor.Characters;

/// <summary>Anything that can stand in a walker's path: a node of a graph, or a free point between two.</summary>
public interface IWaypoint
{
    Vector3 position { get; set; }

    WaypointType waypointType { get; }
}

public enum WaypointType
{
    Point,
    Node,
}
