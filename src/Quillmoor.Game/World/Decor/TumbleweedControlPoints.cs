namespace Quillmoor.World;

/// <summary>One route of the tumbleweed: two named points of the waypoint graph, run either way.</summary>
public sealed class TumbleweedControlPoints
{
    public string _startNodeName = "";
    public string _endNodeName = "";

    public (Vector3 Start, Vector3 End) GetStartAndEndPosition(WaypointPathfinder pathfinder)
    {
        var (start, end) = (pathfinder.GetNamedPoint(_startNodeName), pathfinder.GetNamedPoint(_endNodeName));
        return GameRandom.Range(0, 2) == 0 ? (start, end) : (end, start);
    }
}
