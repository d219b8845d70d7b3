namespace Quillmoor.Characters;

/// <summary>A free point on a walker's path, put there by the smoothing of its corners.</summary>
public struct Waypoint(Vector3 position) : IWaypoint
{
    private Vector3 _position = position;

    public Vector3 position
    {
        readonly get => _position;
        set => _position = value;
    }

    public readonly WaypointType waypointType => WaypointType.Point;
}
