/*
 * Samples the path at ten steps per segment and sums the straight distances between samples, so
 * that PointAt can search that table for a distance and have AtStep evaluate the fractional step
 * found.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
public sealed class TweenPath
{
    private const int StepsPerSegment = 10;

    private readonly Vector3[] points;
    private readonly PathKind kind;
    private readonly float[] distances;

    public TweenPath(IEnumerable<Vector3> points, PathKind kind)
    {
        this.points = [.. points];
        this.kind = kind;
        // Three points give 21 entries. A single point gives one, 0, so PointAt returns before it
        // needs a segment.
        distances = new float[(this.points.Length - 1) * StepsPerSegment + 1];
        for (int step = 1; step < distances.Length; step++)
        {
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, clamped to the ends.</summary>
    public Vector3 PointAt(float share)
    {
        if (share >= 1 || Length == 0) return points[^1];
        if (share <= 0) return points[0];

        float distance = share * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return AtStep(found);

        // The complement is the first larger entry, so the distance lies strictly between two
        // entries and the divisor is above zero.
        int before = ~found - 1;
        return AtStep(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private Vector3 AtStep(float step)
    {
        // With three points, step 20 would give segment 2; the cap makes it segment 1 with t = 1.
        int segment = Math.Min((int)(step / StepsPerSegment), points.Length - 2);
        float t = step / StepsPerSegment - segment;
        Vector3 from = points[segment];
        Vector3 to = points[segment + 1];
        if (kind == PathKind.Linear) return Vector3.Lerp(from, to, t);

        // End segments lack a neighbour, so one is extended in a straight line.
        Vector3 before = segment > 0 ? points[segment - 1] : 2 * from - to;
        Vector3 after = segment + 2 < points.Length ? points[segment + 2] : 2 * to - from;
        Vector3 square = 2 * before - 5 * from + 4 * to - after;
        Vector3 cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
