namespace Quillmoor.Engine.Geometry;

/// <summary>An unchanging Hermite curve through keys. It holds its end values before the first key and after the last.</summary>
[Shared]
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i), Slope(points, i, i + 1)));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => Through(points, _ => (0, 0));

    /// <summary>Flows through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private static Curve Through((float Time, float Value)[] points, Func<int, (float In, float Out)> slopes) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, slopes(i).In, slopes(i).Out))]);

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var a = points[Math.Max(from, 0)];
        var b = points[Math.Min(to, points.Length - 1)];
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }
}
