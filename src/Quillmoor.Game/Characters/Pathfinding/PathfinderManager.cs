namespace Quillmoor.Characters;

/// <summary>The map's waypoint graphs, one for each zone.</summary>
public sealed class PathfinderManager : Component
{
    public WaypointPathfinder?[] waypointPathfinders = [];

    /// <summary>For each zone, the name of its graph's asset, which fills the zone's place when the template holds no graph there.</summary>
    public string[] graphNames = [];

    /// <summary>The scene's authoring parents of the graphs, whose nodes are written into the graphs when the manager wakes in a scene being authored.</summary>
    public EditorWaypointPathfinder[] editorWaypointPathfinders = [];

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

    /// <summary>Writes every authored graph into its asset; one that fails its checks is left as it was.</summary>
    public void FillAllData()
    {
        foreach (var editor in editorWaypointPathfinders)
        {
            try
            {
                editor.FillData();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    public void OnApplyPrefab() => FillAllData();

    protected override void OnEnabled()
    {
        Instance = this;
        LoadNamedGraphs();
        if (editorWaypointPathfinders.Length > 0)
            OnApplyPrefab();
    }

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
    }

    private void LoadNamedGraphs()
    {
        if (waypointPathfinders.Length < graphNames.Length)
            Array.Resize(ref waypointPathfinders, graphNames.Length);
        for (var zone = 0; zone < graphNames.Length; zone++)
        {
            if (waypointPathfinders[zone] == null && graphNames[zone] != "")
                waypointPathfinders[zone] = StoryAssets.Load<WaypointPathfinder>(StoryAssets.Graphs, graphNames[zone]);
        }
    }
}
