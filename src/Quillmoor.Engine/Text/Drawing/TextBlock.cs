namespace Quillmoor.Engine.Text;

/// <summary>
/// What a label keeps between frames: its layout and its picture, each redone only when what it is made from has changed.
/// </summary>
[NotCopied]
internal sealed class TextBlock
{
    /// <summary>How far glyphs may reach beyond their cells, in font sizes: accents, italics, outline and shadow.</summary>
    private const float Overhang = 0.6f;

    private const float PictureSize = 1.2f;

    private readonly TextLayout _layout = new();
    private readonly TextPicture _picture = new();
    private (TextFormat Format, Rect Box, CjkRegion Region)? _arrangedFor;
    private Rect _paintedArea;

    public bool HasChanged { get; private set; }

    public TextLayout Arrange(in TextFormat format, Rect box)
    {
        var wanted = (format, box, Font.Region);
        if (_arrangedFor != wanted)
        {
            _arrangedFor = wanted;
            HasChanged = true;
            _layout.Arrange(format, box);
            QuadsMoved();
        }

        return _layout;
    }

    public void Reset(in TextFormat format, Rect box)
    {
        _arrangedFor = null;
        Arrange(format, box);
        HasChanged = false;
    }

    public Rect PaintedArea(in TextFormat format, Rect box)
    {
        Arrange(format, box);
        return _paintedArea;
    }

    public void QuadsMoved()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var quad in _layout.Quads)
        {
            var reach = new Vector2(Vector2.Distance(quad.TopLeft, quad.BottomLeft) * Overhang);
            (min, max) = (Vector2.Min(min, quad.Bounds.Min - reach), Vector2.Max(max, quad.Bounds.Max + reach));
        }

        _paintedArea = _layout.Quads.IsEmpty ? default : new Rect(min, max - min);
        _picture.Release();
    }

    public void ReleasePicture() => _picture.Release();

    public void Draw(Painter painter, TextLook look)
    {
        // Alpha is left out of the picture, so that fading a text does not draw it anew.
        var (color, count) = (look.Color, Math.Min(look.VisibleCharacters, _layout.Text.Length));
        var fade = Color.White.WithAlpha(color.A);
        if (count <= 0 || color.A <= 0)
            return;

        _picture.Draw(painter, _layout, look with { Color = color.WithAlpha(1), VisibleCharacters = count }, fade);
        for (var i = 0; i < count; i++)
        {
            if (_layout.Text.Styles[i].Sprite is { } path)
                DrawInline(painter, Art.Sprite(path), _layout.PlacementOf(i), _layout.Text.Advances[i], fade);
        }
    }

    private static void DrawInline(Painter painter, Sprite sprite, Matrix3x2 placement, float advance, Color tint)
    {
        var size = sprite.PixelSize * PictureSize / MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
        var center = new Vector2(advance, LineSet.Ascent - LineSet.Descent) / 2;
        var labelToScreen = painter.Matrix;
        painter.Matrix = placement * labelToScreen;
        painter.DrawSprite(sprite, new Rect(center - size / 2, size), tint);
        painter.Matrix = labelToScreen;
    }
}
