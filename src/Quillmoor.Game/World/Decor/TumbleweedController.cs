/*
 * Chains one position tween per leg of the waypoint list into a single sequence, with each leg's
 * callback setting the direction that OnFrame multiplies into the spin. The caller learns of the
 * end only through OnMovementComplete, which also fires when there is no leg to run.
 */
namespace Quillmoor.World;

/// <summary>A tumbleweed that rolls along waypoints, fading in at the start and out at the end, spinning the way it goes.</summary>
public sealed class TumbleweedController : Component
{
    private const float FadeSeconds = 0.7f;

    private int _rotationDirection = 1;
    private float[] _currentSpeed = [];
    private float _rotationSpeed;

    public event Action? OnMovementComplete;

    public void Move(List<IWaypoint> targets, float moveSpeed, float rotationSpeed)
    {
        // A list of zero or one point has no leg, so completion is raised before Move returns; a
        // subscriber must cope with being called from inside its own call to Move.
        if (targets.Count <= 1)
        {
            OnMovementComplete?.Invoke();
            return;
        }

        _rotationSpeed = rotationSpeed;
        _currentSpeed = new float[targets.Count];
        var view = SceneObject.GetInChildren<SpriteView>();
        var sequence = new Sequence();
        for (var i = 1; i < targets.Count; i++)
        {
            var (from, to) = (targets[i - 1].position, targets[i].position);
            // The distance is multiplied, so moveSpeed acts as seconds per unit: at 0.4 a leg of 5
            // units takes 2 seconds, and a larger value rolls slower.
            var duration = _currentSpeed[i] = Vector3.Distance(from, to) * moveSpeed;
            var direction = from.X < to.X ? -1 : 1;
            sequence.AppendCall(() => _rotationDirection = direction);
            sequence.Append(Transform.TweenPosition(to, duration));
            if (i == 1 && view != null)
                sequence.Join(view.TweenAlpha(1, FadeSeconds).From(0));
            else if (i == targets.Count - 1 && view != null)
                sequence.Join(view.TweenAlpha(0, FadeSeconds));
        }

        sequence.Then(() =>
        {
            sequence.Kill();
            OnMovementComplete?.Invoke();
        });
    }

    /// <summary>A fixed angle each displayed frame.</summary>
    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, _rotationSpeed * _rotationDirection));
}
