namespace Quillmoor.Events;

/// <summary>Waypoints of a trail, each with the level from which it holds.</summary>
public sealed class UILineWaypoints : Component
{
    public LayoutRect[] _waypoints = [];
    public int[] _levels = [];

    public void Init(int[] levels) => _levels = levels;

    /// <summary>The last waypoint whose level is at or below the level; the first when none is.</summary>
    public LayoutRect? GetWaypoint(int level)
    {
        var index = Array.FindLastIndex(_levels, each => each <= level);
        index = Math.Max(0, index);
        return index < _waypoints.Length ? _waypoints[index] : null;
    }
}
