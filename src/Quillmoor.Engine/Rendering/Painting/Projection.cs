namespace Quillmoor.Engine.Rendering;

/// <summary>The geometry of flat things seen without perspective.</summary>
public static class Projection
{
    /// <summary>What a matrix does to the x/y plane, depth dropped.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Enclose(Rect area, in Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * area.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, m), size);
    }

    /// <summary>The upright box around a transformed one.</summary>
    public static Bounds Enclose(Vector3 center, Vector3 size, in Matrix4x4 m) => new(
        Vector3.Transform(center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * size.X)
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * size.Y)
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * size.Z));

    /// <summary>Whether any of a local rectangle lands on the screen.</summary>
    public static bool ReachesScreen(Rect area, in Matrix3x2 toScreen) =>
        Enclose(area, toScreen).Overlaps(new Rect(Vector2.Zero, Screen.Size));
}
