using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// A text drawn once into a texture, so that showing it costs one quad. At rest the texture matches the screen pixel for pixel;
/// while the text grows or shrinks it is stretched, and drawn anew only when it would blur.
/// </summary>
internal sealed class TextPicture
{
    private const float LongestSide = 4096;
    private const float SameScale = 0.002f;
    private const float MostStretch = 1.2f;
    private const float HeadroomWhileMoving = 1.4f;

    private Texture? _texture;
    private TextLook _drawnLook;
    private float _drawnScale;
    private Rect _area;
    private Matrix3x2 _lastMatrix;
    private int _lastFrame = int.MinValue;
    private Matrix3x2 _frameBeforeMatrix;
    private int _frameBefore = int.MinValue;

    public void Draw(Painter painter, TextLayout layout, in TextLook look, Color tint)
    {
        var matrix = painter.Matrix;
        var scale = ScaleOf(matrix);
        if (scale <= 0)
            return;

        // A frame may be drawn twice; the second time compares with the frame before, as the first did.
        if (_lastFrame != GameTime.Frame)
            (_frameBeforeMatrix, _frameBefore) = (_lastMatrix, _lastFrame);

        // A text that was not on screen in the frame before counts as resting: it may be there for a single picture.
        var wasShown = _frameBefore == GameTime.Frame - 1;
        var isScaling = wasShown && !IsSame(scale, ScaleOf(_frameBeforeMatrix));
        var isResting = !wasShown || matrix == _frameBeforeMatrix;
        (_lastMatrix, _lastFrame) = (matrix, GameTime.Frame);

        var isSharp = isScaling ? scale <= _drawnScale * MostStretch : IsSame(scale, _drawnScale);
        if (_texture is null || look != _drawnLook || !isSharp)
            Render(layout, look, isScaling ? scale * HeadroomWhileMoving : scale);

        if (isResting)
            painter.Matrix = matrix with { Translation = Vector2.Round(matrix.Translation) };

        painter.DrawTexture(_texture!, _area, tint);
        painter.Matrix = matrix;
    }

    public void Release()
    {
        _texture?.ReleasePixels();
        _texture = null;
    }

    private static float ScaleOf(in Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private static bool IsSame(float scale, float other) => MathF.Abs(scale - other) <= scale * SameScale;

    /// <summary>What the glyphs cover with their outline and shadow, in the label's space.</summary>
    private static Rect InkBounds(TextLayout layout, in TextLook look)
    {
        var reach = (look.Outline?.Width ?? 0) + (look.Shadow?.Offset.Length() ?? 0) + GlyphPainter.ItalicSlant;
        Vector2 min = layout.Quads[0].BottomLeft, max = min;
        foreach (var glyph in layout.Text.Glyphs)
        {
            var ink = glyph.Face.Outline(glyph.Id)?.Bounds ?? SKRect.Empty;
            var corner = new Vector2(ink.Left, -ink.Bottom) / Face.UnitsPerEm + glyph.Offset - new Vector2(reach);
            var size = new Vector2(ink.Width, ink.Height) / Face.UnitsPerEm + new Vector2(2 * reach);
            var placed = Projection.Enclose(new Rect(corner, size), layout.PlacementOf(glyph.Character));
            (min, max) = (Vector2.Min(min, placed.Min), Vector2.Max(max, placed.Max));
        }

        return new Rect(min, max - min);
    }

    private void Render(TextLayout layout, in TextLook look, float scale)
    {
        Release();
        (_drawnLook, _drawnScale) = (look, scale);

        var ink = InkBounds(layout, look);
        var density = MathF.Min(scale, LongestSide / MathF.Max(ink.Width, ink.Height));
        var corner = Vector2.Round(ink.Min * density) - Vector2.One;
        var pixels = Vector2.Round(ink.Max * density) + Vector2.One - corner;
        _area = new Rect(corner / density, pixels / density);

        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            new GlyphPainter(canvas, new Matrix3x2(density, 0, 0, -density, -corner.X, corner.Y + pixels.Y), layout, look).Paint();
        }

        bitmap.SetImmutable();
        _texture = Texture.Adopt(SKImage.FromBitmap(bitmap));
    }
}
