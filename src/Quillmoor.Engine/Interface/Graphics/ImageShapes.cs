namespace Quillmoor.Engine.Interface;

/// <summary>The meshes of sliced and partly filled images.</summary>
internal static class ImageShapes
{
    private const float Octant = MathF.Tau / 8;

    /// <summary>
    /// Adds the quads column by column from the left, each column from the bottom. Empty quads are kept, so indices are stable.
    /// </summary>
    public static void AddSliced(this QuadMesh mesh, Rect area, Sprite? sprite, float borderScale, bool fillCenter, Color color)
    {
        var (border, pixels) = (sprite?.Border ?? default, sprite?.PixelSize ?? Vector2.One);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var scale = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];

        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (fillCenter || column != 1 || row != 1)
                    mesh.AddQuad(Cell(edges, column, row), Cell(uvs, column, row), color);
            }
        }
    }

    /// <summary>Adds a pie of so many turns, cut from the rectangle.</summary>
    public static void AddPie(this QuadMesh mesh, Rect area, float turns, bool clockwise, Color color)
    {
        var center = At(area, new Vector2(0.5f), color);
        var sweep = turns * MathF.Tau;
        for (var octant = 0; octant * Octant < sweep; octant++)
        {
            var from = At(area, OnEdge(octant * Octant, clockwise), color);
            var to = At(area, OnEdge(MathF.Min((octant + 1) * Octant, sweep), clockwise), color);
            mesh.AddQuad(center, from, to, center);
        }
    }

    /// <summary>The part of the unit square that a straight fill covers.</summary>
    public static Rect FilledPart(FillDirection direction, float amount) => direction switch
    {
        FillDirection.RightToLeft => new Rect(1 - amount, 0, amount, 1),
        FillDirection.BottomToTop => new Rect(0, 0, 1, amount),
        FillDirection.TopToBottom => new Rect(0, 1 - amount, 1, amount),
        _ => new Rect(0, 0, amount, 1),
    };

    /// <summary>A part of the unit square, carried over to an area.</summary>
    public static Rect Within(this Rect part, Rect area) => new(area.Min + part.Min * area.Size, part.Size * area.Size);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    private static Vertex At(Rect area, Vector2 uv, Color color) => new(area.Min + uv * area.Size, uv, color);

    private static Vector2 OnEdge(float angleFromTop, bool clockwise)
    {
        var direction = new Vector2(MathF.Sin(clockwise ? angleFromTop : -angleFromTop), MathF.Cos(angleFromTop));
        return (Vector2.One + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))) / 2;
    }
}
