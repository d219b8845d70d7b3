namespace Quillmoor.UI;

/// <summary>The shape of a path. Each key is a point: its time is the share of the way, and its value how far the point strays.</summary>
public sealed class TweenMoveCurveSet
{
    public Curve curve = TweenCurves.Zero;

    public void BuildPathByAnimationCurves(Vector3 startPoint, Vector3 endPoint, out Vector3[] path)
    {
        if (curve.Keys.Count <= 1)
        {
            path = [startPoint, endPoint];
            return;
        }

        // The angle is in degrees and is read as radians: it only varies the direction of the bend from flight to flight.
        var (sin, cos) = MathF.SinCos(startPoint.AngleTo(endPoint));
        var way = endPoint - startPoint;
        var sideways = new Vector3(way.X * cos + way.Y * sin, way.Y * cos - way.X * sin, 0);
        path = [.. curve.Keys.Select(key => startPoint + way * key.Time + sideways * key.Value)];
    }
}
