namespace Quillmoor.Match3.Presentation;

/// <summary>Samples quadratic and cubic Bezier curves into arrays of points; only x and y are written, z stays as it was.</summary>
public static class SimpleBezierPath
{
    /// <summary>The quadratic curve at evenly spaced parameters; the array needs at least two points.</summary>
    public static void GetPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
            CalculateBezierPoint(i / (float)(points.Length - 1), p0, p1, p2, ref points[i]);
    }

    /// <summary>The cubic curve at evenly spaced parameters; the array needs at least two points.</summary>
    public static void GetPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
            CalculateBezierPoint(i / (float)(points.Length - 1), p0, p1, p2, p3, ref points[i]);
    }

    public static void CalculateBezierPoint(float r, Vector3 p0, Vector3 p1, Vector3 p2, ref Vector3 point)
    {
        var u = 1 - r;
        var at = (u * u * p0.XY) + (2 * r * u * p1.XY) + (r * r * p2.XY);
        point = new Vector3(at, point.Z);
    }

    public static void CalculateBezierPoint(float r, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, ref Vector3 point)
    {
        var u = 1 - r;
        var at = (u * u * u * p0.XY) + (3 * r * u * u * p1.XY) + (3 * r * r * u * p2.XY) + (r * r * r * p3.XY);
        point = new Vector3(at, point.Z);
    }

    private const float DebugLineSeconds = 1;
    private const float DebugLineWidth = 0.03f;
    private static readonly Color DebugRed = Color.Hex(0xFF0000), DebugGreen = Color.Hex(0x00FF00);

    /// <summary>Draws each segment for a moment, alternating red and green, for a developer to follow a path.</summary>
    public static void DebugDrawPath(Vector3[] points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var line = new LineView { UsesWorldSpace = true, Width = DebugLineWidth, Color = i % 2 == 0 ? DebugRed : DebugGreen };
            line.SetPoints(points[i], points[i + 1]);
            new SceneObject("BezierSegment").With(line).DestroyAfter(DebugLineSeconds);
        }
    }
}
