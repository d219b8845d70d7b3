namespace Quillmoor.Characters;

/// <summary>One node of a waypoint graph, with its outgoing links.</summary>
public sealed class WaypointData : IWaypoint
{
    /// <summary>The map building that the node belongs to, if any.</summary>
    public string building = "";

    /// <summary>The node is the reserved destination of a walker.</summary>
    [NonSerialized]
    public bool locked;

    /// <summary>A name that cutscenes walk to; unique in its graph.</summary>
    public string nodeName = "";

    /// <summary>What a walker plays on reaching the node.</summary>
    public string inAnimation = "";

    public AnimationType animationPlayType;
    public float playTime;
    public Vector3 _position;

    [NonSerialized]
    public int ID;

    [NonSerialized]
    public float F, H, G;

    /// <summary>The nodes one may walk to from here. A two-way street needs both links.</summary>
    public List<int> neighbors_id = [];

    [NonSerialized]
    public List<WaypointData> neighbors = [];

    [NonSerialized]
    public bool isActive;

    public enum AnimationType
    {
        Bool,
        Trigger,

        /// <summary>The walker jumps onto the node.</summary>
        Teleport,
    }

    public Vector3 position
    {
        get => _position;
        set => _position = value;
    }

    public WaypointType waypointType => WaypointType.Node;

    public bool HasEntryAnimation => !string.IsNullOrEmpty(inAnimation);
}
