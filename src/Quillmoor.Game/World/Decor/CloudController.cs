namespace Quillmoor.World;

/// <summary>A cloud that circles slowly round a point of the map and stays upright.</summary>
[FrameOrder(50)]
public sealed class CloudController : Component
{
    public Transform? _rotateAround;
    public float _minSpeed = 0.02f;
    public float _maxSpeed = 0.05f;

    private float _speed;

    protected override void OnFirstFrame() => _speed = GameRandom.Range(_minSpeed, _maxSpeed);

    /// <summary>A fixed angle each displayed frame, about the cloud's own forward axis.</summary>
    protected override void OnFrame()
    {
        if (_rotateAround == null)
            return;

        var centre = _rotateAround.Position;
        var turn = Quaternion.CreateFromAxisAngle(Transform.Forward, _speed * Maths.DegreesToRadians);
        Transform.Position = centre + Vector3.Transform(Transform.Position - centre, turn);
    }

    protected override void OnLateFrame() => Transform.LocalRotation = Quaternion.Identity;
}
