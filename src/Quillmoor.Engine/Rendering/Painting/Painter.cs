using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// The surface that everything is drawn on. Shapes are given in a local space with y up, which <see cref="Matrix"/> takes to screen
/// pixels counted from the bottom left. Consecutive sprites of one atlas reach the graphics card as one batch.
/// </summary>
public sealed partial class Painter
{
    private static readonly ushort[] QuadIndices = [0, 1, 2, 2, 3, 0];

    private readonly SKPaint _paint = new();
    private readonly TriangleBuffer _triangles = new();
    private readonly HashSet<Texture> _undecoded = [];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToDevice;
    private GRContext? _card;
    private int _frame;
    private bool _notesDrawnSize = true;

    /// <summary>The camera being drawn; none for an overlay, whose world is the screen itself.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>From local space to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Multiplies the alpha of all that is drawn.</summary>
    public float Alpha { get; set; }

    public Material? Material { get; set; }

    /// <summary>While set, whatever shows a picture not decoded yet is left out, and the picture noted in <see cref="Undecoded"/>.</summary>
    internal bool DefersDecoding { get; set; }

    internal HashSet<Texture> Undecoded => _undecoded;

    /// <summary>Sets <see cref="Matrix"/> to an object's x/y plane as the current camera sees it.</summary>
    public void SetTransform(in Matrix4x4 localToWorld) => Matrix = Camera?.Project(localToWorld) ?? Projection.Flatten(localToWorld);

    /// <summary>Draws a sprite at its own size in world units, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, sprite.Bounds, tint);

    /// <summary>Stretches a sprite over an area. A negative width or height mirrors it.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint) => DrawPart(sprite, sprite.Texels, area, tint);

    public void DrawTexture(Texture texture, Rect area, Color tint)
    {
        var whole = SKRect.Create(texture.Width, texture.Height);
        DrawTexels(texture, whole, whole, area, tint);
    }

    public void FillRect(Rect area, Color color)
    {
        if (Material is { HasShader: true })
        {
            DrawSprite(Sprite.White, area, color);
        }
        else if (Prepare(color) is { Alpha: > 0 } solid)
        {
            _paint.Color = solid;
            Place(Matrix);
            _canvas.DrawRect(area.ToSkia().Standardized, _paint);
        }
    }

    /// <summary>Draws four corners given in order around the quad.</summary>
    public void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        DrawTriangles(sprite, [a, b, c, d], QuadIndices);

    /// <summary>Draws triangles, by index or else three vertices at a time. Without a sprite they are plain colour.</summary>
    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices = default)
    {
        sprite ??= Sprite.White;
        DrawTriangles(sprite.Texture, sprite.Texels, vertices, indices);
    }

    /// <summary>Draws triangles whose coordinates span a whole texture.</summary>
    public void DrawTriangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices = default) =>
        DrawTriangles(texture, SKRect.Create(texture.Width, texture.Height), vertices, indices);

    /// <summary>The Skia canvas, set to the local space (y up), for drawing text. <see cref="Alpha"/> is the caller's to apply.</summary>
    internal SKCanvas BeginNative()
    {
        Place(Matrix);
        return _canvas;
    }

    /// <param name="card">The graphics card that the canvas draws on; none on the processor.</param>
    internal void BeginFrame(SKCanvas target, int height, GRContext? card)
    {
        _card = card;
        _canvas = target;
        _frame = GameTime.Frame;
        _screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, height);
    }

    /// <summary>Starts an item afresh, whatever the one before it left behind.</summary>
    internal void BeginItem(Camera? camera)
    {
        while (_clips.Count > 0)
            Pop();

        (Camera, Matrix, Alpha, Material) = (camera, Matrix3x2.Identity, 1, null);
    }

    private static Matrix3x2 TexelsToLocal(SKRect texels, Rect area)
    {
        var scale = new Vector2(area.Width / texels.Width, -area.Height / texels.Height);
        return new Matrix3x2(scale.X, 0, 0, scale.Y, area.X - texels.Left * scale.X, area.Y - texels.Bottom * scale.Y);
    }

    private void DrawPart(Sprite sprite, SKRect texels, Rect area, Color tint) =>
        DrawTexels(sprite.Texture, sprite.Texels, texels, area, tint);

    private void DrawTexels(Texture texture, SKRect frame, SKRect texels, Rect area, Color tint)
    {
        if (area.Width == 0 || area.Height == 0 || texels.Width <= 0 || texels.Height <= 0)
            return;

        var texelsToScreen = TexelsToLocal(texels, area) * Matrix;
        NoteDrawn(texture, texelsToScreen);
        if (Defers(texture))
            return;

        // A tint filter would end the graphics card's batch; colours in the corners do not.
        if (_card is not null && tint.WithAlpha(1) != Color.White && Material is not { HasShader: true })
        {
            Vertex Corner(float u, float v) => new(area.Min + new Vector2(u, v) * area.Size, new Vector2(u, v), tint);
            DrawTriangles(texture, texels, [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], QuadIndices);
            return;
        }

        if (!PrepareTint(tint))
            return;

        texture.MarkShown(_frame);
        if (_card is not null)
            texture.MoveToCard(_card);
        Place(texelsToScreen);
        if (Material is { HasShader: true })
        {
            _paint.Shader = Material.ShaderFor(texture, frame, texelsToScreen);
            _canvas.DrawRect(texels, _paint);
        }
        else
        {
            _canvas.DrawImage(texture.Image, texture.InPixels(texels), texels, Texture.Sampling, _paint);
        }
    }

    private void DrawTriangles(Texture texture, SKRect frame, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        if (vertices.Length < 3)
            return;

        ReadOnlySpan<Vertex> first = indices.Length < 3 ? vertices[..3] : [vertices[indices[0]], vertices[indices[1]], vertices[indices[2]]];
        NoteDrawn(texture, TriangleBuffer.TexelsToLocal(frame, first) * Matrix);
        if (Defers(texture) || !PrepareTint(Color.White))
            return;

        Place(Matrix);
        texture.MarkShown(_frame);
        if (_card is not null)
            texture.MoveToCard(_card);
        if (Material is not { WorksInScreenPixels: true })
        {
            _paint.Shader = Material is { HasShader: true } ? Material.ShaderFor(texture, frame, Matrix) : texture.Shader;
            _triangles.Draw(_canvas, _paint, frame, vertices, indices);
            return;
        }

        // An effect is told only which texel it colours, and every triangle takes texels to the screen in a way of its own.
        var count = indices.IsEmpty ? vertices.Length : indices.Length;
        for (var i = 0; i + 2 < count; i += 3)
        {
            ReadOnlySpan<Vertex> corners =
                indices.IsEmpty ? vertices.Slice(i, 3) : [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
            _paint.Shader = Material.ShaderFor(texture, frame, TriangleBuffer.TexelsToLocal(frame, corners) * Matrix);
            _triangles.Draw(_canvas, _paint, frame, corners, default);
        }
    }

    // The larger of the two ways that texels are stretched to screen pixels.
    private void NoteDrawn(Texture texture, in Matrix3x2 texelsToScreen)
    {
        if (_notesDrawnSize)
        {
            var (across, up) = (new Vector2(texelsToScreen.M11, texelsToScreen.M12), new Vector2(texelsToScreen.M21, texelsToScreen.M22));
            texture.NoteDrawn(MathF.Max(across.Length(), up.Length()));
        }
    }

    private bool Defers(Texture texture)
    {
        if (!DefersDecoding || !texture.AwaitsDecoding)
            return false;

        _undecoded.Add(texture);
        return true;
    }

    /// <summary>Resets the paint for the current material and gives the colour to draw with.</summary>
    private SKColor Prepare(Color color)
    {
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.BlendMode = Material?.Effect == Effect.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return (color * (Material?.Color ?? Color.White) * new Color(1, 1, 1, Alpha)).ToSkia();
    }

    private bool PrepareTint(Color color)
    {
        var tint = Prepare(color);
        _paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _paint.ColorFilter = TintFilters.For(tint);
        return tint.Alpha > 0;
    }

    private void Place(Matrix3x2 toScreen) => _canvas.SetMatrix((toScreen * _screenToDevice).ToSkia());
}
