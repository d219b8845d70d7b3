namespace Quillmoor.Core;

/// <summary>Cuts a simple polygon into triangles by clipping its ears one after another.</summary>
public sealed class Triangulator(IEnumerable<Vector2> points)
{
    private readonly Vector2[] m_points = [.. points];

    /// <summary>Three point indices a triangle, clockwise. An outline that crosses itself gives the ears found so far.</summary>
    public int[] Triangulate()
    {
        var remaining = RandFuncs.Indices(m_points.Length).ToList();
        if (Area() <= 0)
            remaining.Reverse();

        var triangles = new List<int>();
        var tip = remaining.Count - 1;
        for (var triesLeft = 2 * remaining.Count; remaining.Count > 2; triesLeft--)
        {
            if (triesLeft <= 0)
                return [.. triangles];

            var before = tip % remaining.Count;
            tip = (before + 1) % remaining.Count;
            int[] corner = [remaining[before], remaining[tip], remaining[(tip + 1) % remaining.Count]];
            if (!Snip(corner, remaining))
                continue;

            triangles.AddRange(corner);
            remaining.RemoveAt(tip);
            triesLeft = 2 * remaining.Count + 1;
        }

        triangles.Reverse();
        return [.. triangles];
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0 && Cross(b - a, point - a) >= 0;

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    private float Area() => m_points.Select((point, i) => Cross(point, m_points[(i + 1) % m_points.Length])).Sum() / 2;

    /// <summary>Whether a corner is an ear: convex, with no other point inside it.</summary>
    private bool Snip(int[] corner, List<int> remaining)
    {
        var (a, b, c) = (m_points[corner[0]], m_points[corner[1]], m_points[corner[2]]);
        return Cross(b - a, c - a) > 0 && !remaining.Except(corner).Any(other => InsideTriangle(a, b, c, m_points[other]));
    }
}
