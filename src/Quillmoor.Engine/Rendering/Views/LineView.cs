namespace Quillmoor.Engine.Rendering;

/// <summary>A line through given points.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world rather than relative to the object.</summary>
    public bool UsesWorldSpace { get; set; }

    protected override int WorldPointCount => Points.Count;

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override Vector3 WorldPoint(int index) =>
        UsesWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.LocalToWorld);
}
