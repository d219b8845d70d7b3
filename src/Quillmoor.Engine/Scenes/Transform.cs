namespace Quillmoor.Engine.Scenes;

/// <summary>Where an object is. The world matrix is worked out on demand, and again only after a change.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private int _version;
    [NotCopied] private bool _isMatrixFresh;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The local rotation as Euler angles, in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation as Euler angles, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores skew.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the world placement has changed: a key for caches.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space. An axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent is null ? worldPoint : Parent.ToLocal(worldPoint)) - LocalPosition;
        return Unscale(LocalRotation.IsIdentity ? offset : Quaternion.Conjugate(LocalRotation).Turn(offset), LocalScale);
    }

    /// <summary>Turns it about its own axes by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    private protected virtual void Place(Vector3 localPosition) => Change(ref _localPosition, localPosition);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A fresh matrix needs a fresh parent, so everything below a stale one is stale already.
        if (!_isMatrixFresh)
            return;

        _isMatrixFresh = false;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (_isMatrixFresh)
            return;

        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isMatrixFresh = true;
        _version++;
    }
}
