namespace Quillmoor.Engine.Input;

/// <summary>A rectangle in its object's x/y plane.</summary>
public sealed class HitBox2D : HitBox
{
    internal static readonly List<HitBox2D> Active = [];

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override Vector3 WorldCenter => Vector3.Transform(new Vector3(Offset, 0), Transform.LocalToWorld);

    public Bounds Bounds => Projection.Enclose(new Vector3(Offset, 0), new Vector3(Size, 0), Transform.LocalToWorld);

    /// <summary>The box that covers a world x/y point; of several, the one of least z.</summary>
    public static HitBox2D? At(Vector2 point, string[]? layers = null) =>
        (HitBox2D?)Nearest(Active, new Ray(new Vector3(point, 0), Vector3.UnitZ), layers)?.Box;

    public bool Contains(Vector2 point) => DistanceAlong(new Ray(new Vector3(point, 0), Vector3.UnitZ)) is not null;

    public override float? DistanceAlong(Ray ray)
    {
        // Solved in the plane's own two axes, so that a z scale of zero does no harm.
        var m = Transform.LocalToWorld;
        var (across, up) = (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23));
        var normal = Vector3.Cross(across, up);
        var slant = Vector3.Dot(normal, ray.Direction);
        if (slant == 0)
            return null;

        var distance = Vector3.Dot(normal, m.Translation - ray.Origin) / slant;
        var inPlane = ray.At(distance) - m.Translation;
        var local = new Vector2(Vector3.Dot(Vector3.Cross(inPlane, up), normal), Vector3.Dot(Vector3.Cross(across, inPlane), normal));
        var fromCenter = Vector2.Abs(local / normal.LengthSquared() - Offset);
        return fromCenter.X <= Size.X / 2 && fromCenter.Y <= Size.Y / 2 ? distance : null;
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
