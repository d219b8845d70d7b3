using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Hands triangles to Skia. Its managed wrapper wants fresh arrays for every call, so this goes to the library directly.</summary>
internal sealed unsafe partial class TriangleBuffer
{
    private const string Library = "libSkiaSharp";

    private Vector2[] positions = [];
    private Vector2[] texels = [];
    private SKColor[] colors = [];

    public void Draw(SKCanvas canvas, SKPaint paint, SKRect frame, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Reserve(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            positions[i] = position;
            texels[i] = new Vector2(frame.Left + uv.X * frame.Width, frame.Bottom - uv.Y * frame.Height);
            colors[i] = color.ToSkia();
        }

        fixed (void* firstPosition = positions, firstTexel = texels, firstColor = colors, firstIndex = indices)
        {
            var mesh = MakeVertices(SKVertexMode.Triangles, vertices.Length, firstPosition, firstTexel, firstColor, indices.Length, firstIndex);
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(mesh);
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(SKVertexMode mode, int count, void* points, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    private void Reserve(int count)
    {
        if (positions.Length < count)
        {
            positions = new Vector2[count * 2];
            texels = new Vector2[count * 2];
            colors = new SKColor[count * 2];
        }
    }
}
