/*
 * Runs a cycle that hangs on the tumbleweed's completion event: OnFirstFrame starts a wait, the
 * wait calls GenerateTumbleweed, and the end of the run hides the tumbleweed and starts the next
 * wait. Only one run is under way in this cycle, because the next pause is drawn after the last
 * run has reported back. The event is subscribed only while the component is enabled.
 */
namespace Quillmoor.World;

/// <summary>Now and then rolls a tumbleweed along a route of the waypoint graph, chosen at random, after a random pause.</summary>
public sealed class TumbleweedManager : Component
{
    public float _minSecDelay = 20;
    public float _maxSecDelay = 45;
    public float _moveSpeed = 0.4f;
    public float _rotationSpeed = 4;
    public TumbleweedController? _tumbleweed;
    public List<TumbleweedControlPoints> _waypointPath = [];
    public WaypointPathfinder? _waypointPathfinder;
    public float currentDelay;

    public void GenerateTumbleweed()
    {
        if (_tumbleweed == null || _waypointPathfinder is null || _waypointPath.Count == 0)
            return;

        var (start, end) = GameRandom.Pick(_waypointPath).GetStartAndEndPosition(_waypointPathfinder);
        var path = new List<IWaypoint>();
        // The result is not checked: a path of fewer than two points makes Move report completion
        // at once, which hides the tumbleweed and begins another pause.
        _waypointPathfinder.TryFindPath(start, end, path, ignoreLock: true);
        // Placed before it is shown, so that it does not appear where the last run ended; the
        // first tween also sets out from here.
        _tumbleweed.Transform.Position = start;
        _tumbleweed.SceneObject.SetActive(true);
        _tumbleweed.Move(path, _moveSpeed, _rotationSpeed);
    }

    protected override void OnEnabled()
    {
        if (_tumbleweed != null)
            _tumbleweed.OnMovementComplete += OnMovementComplete;
    }

    protected override void OnDisabled()
    {
        if (_tumbleweed != null)
            _tumbleweed.OnMovementComplete -= OnMovementComplete;
    }

    protected override void OnFirstFrame()
    {
        if (PathfinderManager.Instance == null)
            return;

        // A pathfinder assigned beforehand is kept; the shared one for the tumbleweed zone only
        // fills a gap.
        _waypointPathfinder ??= PathfinderManager.Instance[PathfinderManager.WaypointsZone.Tumbleweed];
        Log.Info($"[TumbleweedManager] {_waypointPathfinder?.Name}");
        StartRoutine(Waiting());
    }

    private IEnumerator<Wait> Waiting()
    {
        currentDelay = GameRandom.Range(_minSecDelay, _maxSecDelay);
        yield return Wait.Seconds(currentDelay);
        GenerateTumbleweed();
    }

    private void OnMovementComplete()
    {
        _tumbleweed.OrNull()?.SceneObject.SetActive(false);
        StartRoutine(Waiting());
    }
}
