using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Interface;

/// <summary>The shape of a graphic: quads of four vertices each, in the order bottom left, top left, top right, bottom right.</summary>
public sealed class QuadMesh
{
    /// <summary>The texture coordinates of a whole sprite.</summary>
    public static readonly Rect WholeSprite = new(0, 0, 1, 1);

    private static readonly ushort[] QuadTriangles = [0, 1, 2, 2, 3, 0];

    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(
        new Vertex(new(area.X, area.Y), new(uv.X, uv.Y), color),
        new Vertex(new(area.X, area.YMax), new(uv.X, uv.YMax), color),
        new Vertex(new(area.XMax, area.YMax), new(uv.XMax, uv.YMax), color),
        new Vertex(new(area.XMax, area.Y), new(uv.XMax, uv.Y), color));

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        foreach (var corner in QuadTriangles)
            _indices.Add((ushort)(_vertices.Count + corner));

        _vertices.AddRange([a, b, c, d]);
    }
}
