namespace Quillmoor.Engine.Rendering;

/// <summary>Shows triangles in the object's x/y plane: textured by a sprite, by the material's main texture, or plain.</summary>
public sealed class MeshView : Drawable
{
    private Vertex[] _vertices = [];
    private ushort[] _indices = [];
    private Rect _bounds;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown by this view alone, in place of the sprite and of the shared material's texture.</summary>
    public Texture? TextureOverride { get; set; }

    public IReadOnlyList<Vertex> Vertices => _vertices;

    public override Rect? LocalBounds => _bounds;

    /// <summary>Keeps the arrays. Without indices the vertices are taken three at a time.</summary>
    public void SetMesh(Vertex[] corners, ushort[]? triangles = null)
    {
        (_vertices, _indices) = (corners, triangles ?? []);
        var min = corners.Length > 0 ? corners[0].Position : default;
        var max = min;
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        _bounds = Rect.Between(min, max);
    }

    /// <summary>Makes the mesh one rectangle that shows the whole picture.</summary>
    public void SetQuad(Rect area, Color color)
    {
        Vertex Corner(float u, float v) => new(area.Min + new Vector2(u, v) * area.Size, new Vector2(u, v), color);

        SetMesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 2, 3, 0]);
    }

    protected override void Draw(Painter painter)
    {
        if ((TextureOverride ?? (Sprite is null ? Material?.MainTexture : null)) is { } texture)
        {
            painter.DrawTriangles(texture, _vertices, _indices);
        }
        else
        {
            painter.DrawTriangles(Sprite, _vertices, _indices);
        }
    }
}
