/*
 * Draws textured, coloured triangles through Skia's native functions, and works out how a
 * triangle's texels map to its corners. Draw spreads the vertices over three parallel arrays,
 * which are kept between calls, and has Skia copy them into a mesh. Since calls share those
 * arrays, an instance can serve only one Draw at a time.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Hands triangles to Skia. Its managed wrapper wants fresh arrays for every call, so this goes to the library directly.</summary>
internal sealed unsafe partial class TriangleBuffer
{
    private const string Library = "libSkiaSharp";

    private Vector2[] _positions = [];
    private Vector2[] _texels = [];
    private SKColor[] _colors = [];

    /// <summary>The transform that takes a triangle's texels to its corners.</summary>
    public static Matrix3x2 TexelsToLocal(SKRect frame, ReadOnlySpan<Vertex> corners)
    {
        static Matrix3x2 Spanning(Vector2 a, Vector2 b, Vector2 c) => new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

        var inTexels = Spanning(TexelAt(frame, corners[0].Uv), TexelAt(frame, corners[1].Uv), TexelAt(frame, corners[2].Uv));
        var inLocal = Spanning(corners[0].Position, corners[1].Position, corners[2].Position);
        // Goes from texels back to the triangle's two edges, then out along the local ones.
        // Corners whose texels lie on one line have no inverse and give the identity.
        return Matrix3x2.Invert(inTexels, out var fromTexels) ? fromTexels * inLocal : Matrix3x2.Identity;
    }

    public void Draw(SKCanvas canvas, SKPaint paint, SKRect frame, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Reserve(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            _positions[i] = position;
            _texels[i] = TexelAt(frame, uv);
            _colors[i] = color.ToSkia();
        }

        fixed (void* points = _positions, texels = _texels, colors = _colors, order = indices)
        {
            // The arrays may be longer than the mesh, so the count comes from the vertices. Empty
            // indices pin as null, which makes Skia take vertices in threes.
            var mesh = MakeVertices(SKVertexMode.Triangles, vertices.Length, points, texels, colors, indices.Length, order);
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            // Gives up the reference that MakeVertices returned, or every draw would leak native
            // memory.
            ReleaseVertices(mesh);
        }
    }

    /// <summary>
    /// V counts upwards but texels count downwards, so 0 gives the frame's Bottom and 1 its Top.
    /// </summary>
    private static Vector2 TexelAt(SKRect frame, Vector2 uv) => new(frame.Left + uv.X * frame.Width, frame.Bottom - uv.Y * frame.Height);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, void* points, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    private void Reserve(int count)
    {
        if (_positions.Length < count)
        {
            // Old contents can go, as Draw refills from the start.
            _positions = new Vector2[count * 2];
            _texels = new Vector2[count * 2];
            _colors = new SKColor[count * 2];
        }
    }
}
