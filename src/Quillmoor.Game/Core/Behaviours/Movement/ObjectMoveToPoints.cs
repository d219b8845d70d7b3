namespace Quillmoor.Core;

/// <summary>Each time it is enabled, moves its object through the points and leaves it at the last.</summary>
public sealed class ObjectMoveToPoints : Component
{
    public float speed = 10;
    public float delayStart;
    public Vector3[] points = [];

    /// <summary>Whether the points count from where the object sets out.</summary>
    public bool localMove;

    private bool _isMoving;
    private int _index;
    private Vector3 _start;

    public void StartMove() => (_isMoving, _start) = (true, Transform.Position);

    protected override void OnEnabled()
    {
        (_isMoving, _index) = (false, 0);
        CancelCalls();
        Later.UntilDestroyed(this, delayStart, StartMove);
    }

    protected override void OnFrame()
    {
        if (!_isMoving || _index >= points.Length)
            return;

        var target = localMove ? _start + points[_index] : points[_index];
        if (Transform.Position.IsNear(target))
            _index++;
        else
            Transform.Position = Transform.Position.MoveTowards(target, speed * GameTime.Delta);
    }
}
