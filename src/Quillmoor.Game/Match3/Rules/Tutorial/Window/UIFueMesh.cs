namespace Quillmoor.Match3.Rules;

/// <summary>
/// Shapes the darkening overlay, a nine-sliced frame without its centre, so that its hole is exactly the box of four corners.
/// </summary>
public sealed class UIFueMesh : MeshModifier
{
    /// <summary>
    /// The three vertices that meet at each inner corner of the frame: bottom left, top left, top right, bottom right. The frame's eight
    /// quads come column by column from the left, bottom to top within a column, each from its bottom left round to its bottom right.
    /// </summary>
    public static readonly int[,] c = { { 2, 7, 13 }, { 6, 11, 16 }, { 19, 25, 28 }, { 14, 21, 24 } };

    public Vector3[] corners = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero];

    public void UpdateImage() => Graphic?.MarkMeshDirty();

    /// <summary>The smallest and largest of the corners.</summary>
    public (Vector3 Min, Vector3 Max) Box()
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        return (min, max);
    }

    public override void ModifyMesh(QuadMesh mesh)
    {
        var vertices = mesh.Vertices;
        if (vertices.Length < 32)
            return;

        var (min, max) = Box();
        corners[0] = min;
        corners[1] = new Vector3(min.X, max.Y, 0);
        corners[2] = max;
        corners[3] = new Vector3(max.X, min.Y, 0);
        for (var j = 0; j < 4; j++)
        {
            for (var k = 0; k < 3; k++)
            {
                ref var vertex = ref vertices[c[j, k]];
                vertex = vertex with { Position = new Vector2(corners[j].X, corners[j].Y) };
            }
        }
    }

    protected override void OnEnabled()
    {
        if (Graphic is Image image)
        {
            image.Mode = ImageMode.Sliced;
            image.FillCenter = false;
        }

        base.OnEnabled();
    }
}
