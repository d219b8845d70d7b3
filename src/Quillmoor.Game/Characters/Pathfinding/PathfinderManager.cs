namespace Quillmoor.Characters;

/// <summary>The map's waypoint graphs, one for each zone.</summary>
public sealed class PathfinderManager : Component
{
    public WaypointPathfinder?[] waypointPathfinders = [];

    /// <summary>The manager of the map that is on screen.</summary>
    public static PathfinderManager? Instance { get; private set; }

    public enum WaypointsZone
    {
        Quests,
        Vodivo,
        Bill,
        Horse,
        Tumbleweed,
        Pickup,
        Swan,
        Animals,
        Sheep,
        Calf,
        Beaver,
    }

    public WaypointPathfinder? this[WaypointsZone zone] => (int)zone < waypointPathfinders.Length ? waypointPathfinders[(int)zone] : null;

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
    }
}
