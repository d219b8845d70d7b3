namespace Quillmoor.Engine.Input;

/// <summary>A box in its object's space, for pointer rays and as a trigger. Nothing ever bounces off it.</summary>
public sealed class HitBox3D : HitBox
{
    internal static readonly List<HitBox3D> Active = [];

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Watches for other boxes. When two boxes meet or part and either of them watches, the <see cref="ITriggerListener"/>s on both
    /// objects are told. Rays pass through a watching box.
    /// </summary>
    public bool IsTrigger { get; set; }

    public override bool CatchesPointer => !IsTrigger;

    public override Vector3 WorldCenter => Vector3.Transform(Center, Transform.LocalToWorld);

    public Bounds Bounds => Projection.Enclose(Center, Size, Transform.LocalToWorld);

    /// <summary>The first box on a ray's line. Cameras show what lies behind them too, so the line runs both ways.</summary>
    public static RayHit? Cast(Ray ray, string[]? layers = null) => Nearest(Active, ray, layers);

    public override float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Math.Abs(Size[axis]) / 2;
            if (direction[axis] != 0)
            {
                var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (Math.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
