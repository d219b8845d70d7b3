namespace Quillmoor.Characters;

/// <summary>
/// Walks one map character along its waypoint graph: it asks for a path, smooths its corners, keeps a little to the right, turns
/// towards where it goes, plays the animations and jumps that nodes ask for, and faces one of eight headings when it arrives.
/// </summary>
public sealed partial class MovementController : Component
{
    public const string FORWARD = "forward";

    /// <summary>Under this many degrees a turn counts as done.</summary>
    private const float delta = 0.1f;

    /// <summary>Under this squared distance a point counts as reached.</summary>
    private const float ReachedSquared = 0.15f;

    private const int PathCapacity = 64;

    public ExtraSpeedMovement extraSpeedMovement = new();

    [NotCopied]
    public List<IWaypoint> Path = new(PathCapacity);

    /// <summary>The character's own pace, for those who walk it at that.</summary>
    public float moveSpeed = 5;

    public float rotateSpeed = 5;
    public bool IsMoving;
    public WaypointPathfinder? pathfinder;

    /// <summary>The graph to walk on, by its asset's name, when the template names one instead of holding it.</summary>
    public string graph = "";
    public bool ignoreLockedWaypoints;

    /// <summary>How far to the right of the path the walker keeps.</summary>
    public float offset = 0.2f;

    public int smoothPathIterations = 1;

    /// <summary>Face the present target instead of looking ahead to the next one.</summary>
    public bool oldRotation;

    private Vector3 relativeOffset;
    private Vector3 lastPosition;
    private int _agentDirection;
    private float _currentSpeed;
    private bool _isRotate;
    private Quaternion _newRotation = Quaternion.Identity;
    private bool _deleteAfter;
    private float _deltarotationSpeed = 1;
    private string _lastTargetPointName = "";
    private bool animationTrigger;

    [NotCopied] private BaseCharacter? character;
    [NotCopied] private CharacterAnimatorController? animatorController;

    public event Action? OnCantFindPath;
    public event Action<bool>? OnFindPath;
    public event Action? OnMovingStart;

    /// <summary>Walking faster where nobody sees it shortens walks that the player cannot watch.</summary>
    public sealed class ExtraSpeedMovement
    {
        public bool useExtraSpeedMovement;

        /// <summary>Every listed view is on screen.</summary>
        public bool active;

        public float speedMultiply = 5;
        public Drawable[] renderers = [];
    }

    public Vector3 LastPosition => lastPosition;

    public bool IsRotating => _isRotate;

    public void MoveToTarget(Vector3 target, float speed, int direction, bool deleteAfter)
    {
        pathfinder?.UnlockPoint(target);
        _deleteAfter = deleteAfter;
        _currentSpeed = speed;
        _agentDirection = direction;
        FindPath(Transform.Position, target);
    }

    /// <exception cref="KeyNotFoundException">The graph has no point of that name.</exception>
    public void MoveToTarget(string pointName, float speed, int direction, bool deleteAfter)
    {
        _lastTargetPointName = pointName;
        MoveToTarget(RequireGraph().GetNamedPoint(pointName), speed, direction, deleteAfter);
    }

    public void FindPath(Vector3 start, Vector3 end) => RequireGraph().InsertInQueue(start, end, Path, OnFindPath, ignoreLockedWaypoints);

    /// <summary>Freezes the walk where it is, with its path kept, until a new path or a reset replaces it.</summary>
    public void Stop()
    {
        if (!IsMoving)
            return;

        AgentStop();
        pathfinder?.UnlockPoint(lastPosition);
    }

    public void ForceStop()
    {
        Path.Clear();
        AgentStop();
        pathfinder?.UnlockPoint(lastPosition);
    }

    public void ResetMovement()
    {
        Path.Clear();
        _deleteAfter = false;
    }

    public void SetIgnoreWaypoints(bool value) => ignoreLockedWaypoints = value;

    /// <summary>Turns smoothly to a heading; -1 keeps the facing.</summary>
    public void SetDirection(int direction)
    {
        if (direction == -1)
            return;

        _newRotation = YawOf(direction);
        _isRotate = true;
    }

    public void SetDirectionImmediate(int direction)
    {
        if (direction != -1)
            Transform.Rotation = YawOf(direction);
    }

    /// <summary>The yaw of a direction code: 0 to 7 go round from 180 degrees in steps of 45; any other code is 0.</summary>
    public static float GetAngleFromDirection(int direction) => direction switch
    {
        -1 => 0,
        >= 0 and <= 7 => direction <= 4 ? 180 + direction * 45 : (direction - 4) * 45,
        _ => 0,
    };

    public void SetCurrentSpeed(float speed) => _currentSpeed = speed;

    public float GetCurrentSpeed() => !IsMoving || animationTrigger ? 0 : _currentSpeed;

    public WaypointData? GetNearPoint(Vector3 position) => pathfinder?.GetWpNode(position);

    public void UnlockLastTargetPoint()
    {
        if (!string.IsNullOrEmpty(_lastTargetPointName) && pathfinder is { } graph && graph.HasNamedPoint(_lastTargetPointName))
            graph.UnlockPoint(graph.GetNamedPoint(_lastTargetPointName));
    }

    protected override void OnWake()
    {
        Path = new List<IWaypoint>(PathCapacity);
        if (pathfinder == null && graph != "")
            pathfinder = StoryAssets.Load<WaypointPathfinder>(StoryAssets.Graphs, graph);
        character = SceneObject.Get<BaseCharacter>();
        animatorController = SceneObject.Get<CharacterAnimatorController>();
    }

    protected override void OnEnabled() => OnFindPath += SetList;

    protected override void OnDisabled() => OnFindPath -= SetList;

    protected override void OnFrame()
    {
        if (extraSpeedMovement.useExtraSpeedMovement)
            extraSpeedMovement.active = Array.TrueForAll(extraSpeedMovement.renderers, view => view == null || view.IsOnScreen);

        var before = Transform.Rotation;
        if (Path.Count > 0)
            MoveMethod();
        else if (IsMoving)
            AgentStop();

        if (!_isRotate)
            return;

        Transform.Rotation = Transform.Rotation.LerpTo(_newRotation, rotateSpeed * _deltarotationSpeed * GameTime.Delta);
        if (!IsMoving && before.AngleTo(_newRotation) <= delta)
            _isRotate = false;
    }

    private static Quaternion YawOf(int direction) => Rotations.Euler(0, GetAngleFromDirection(direction), 0);

    private WaypointPathfinder RequireGraph() =>
        pathfinder ?? throw new InvalidOperationException($"{SceneObject.Name} has no waypoint graph to walk on.");
}
