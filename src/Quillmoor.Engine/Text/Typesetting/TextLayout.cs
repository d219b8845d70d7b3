namespace Quillmoor.Engine.Text;

/// <summary>A text set in a box: shrunk to fit, broken into lines and aligned, with a quad for each character.</summary>
internal sealed class TextLayout
{
    private const float SizePrecision = 0.25f;

    private static readonly LineSet Lines = new();

    private CharacterQuad[] _quads = [];
    private Vector2[] _cellSizes = [];

    public ShapedText Text { get; private set; } = ShapedText.Of("", Font.Body, rich: false);

    public Span<CharacterQuad> Quads => _quads.AsSpan(0, Text.Length);

    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    public bool IsClipped { get; private set; }

    /// <summary>The part of the box that the lines take up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The size that a text needs at its full font size, when its lines may be so wide.</summary>
    public static Vector2 Measure(in TextFormat format, float width)
    {
        Lines.Break(ShapedText.Of(format.Text, format.Font, format.IsRich), format, format.FontSize, Limit(width));
        return Lines.Size;
    }

    /// <summary>Sets the text. A box without width or without height does not limit it that way.</summary>
    public void Arrange(in TextFormat format, Rect box)
    {
        Text = ShapedText.Of(format.Text, format.Font, format.IsRich);
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        FontSize = format.ShrinkToFit ? LargestFittingSize(format, room) : format.FontSize;
        Lines.Break(Text, format, FontSize, room.X);
        LineCount = Lines.Lines.Count;
        IsClipped = !Lines.FitsIn(room);
        PlaceCharacters(box, format.Alignment);
    }

    /// <summary>From a character's own space (font sizes from its origin, y upwards) to where its quad is now.</summary>
    public Matrix3x2 PlacementOf(int character)
    {
        var (quad, cell) = (_quads[character], _cellSizes[character]);
        var up = (quad.TopLeft - quad.BottomLeft) / (LineSet.Ascent + LineSet.Descent);
        var right = cell.X > 0 ? (quad.BottomRight - quad.BottomLeft) * (cell.Y / cell.X) : new Vector2(up.Y, -up.X);
        var origin = quad.BottomLeft + up * LineSet.Descent;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private float LargestFittingSize(in TextFormat format, Vector2 room)
    {
        float small = MathF.Min(format.MinFontSize, format.FontSize), large = format.FontSize;
        if (Fits(format, large, room))
            return large;

        while (large - small > SizePrecision)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(format, middle, room) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private bool Fits(in TextFormat format, float fontSize, Vector2 room)
    {
        Lines.Break(Text, format, fontSize, room.X);
        return Lines.FitsIn(room) && !Lines.SplitsWord;
    }

    private void PlaceCharacters(Rect box, Alignment alignment)
    {
        if (_quads.Length < Text.Length)
            (_quads, _cellSizes) = (new CharacterQuad[Text.Length], new Vector2[Text.Length]);

        var across = alignment.Along(Axis.Horizontal);
        var top = box.YMax - (box.Height - Lines.Size.Y) * alignment.Along(Axis.Vertical);
        Bounds = new Rect(box.X + (box.Width - Lines.Size.X) * across, top - Lines.Size.Y, Lines.Size.X, Lines.Size.Y);

        foreach (var line in Lines.Lines)
        {
            var pen = new Vector2(box.X + (box.Width - line.Width) * across, top - line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                Place(i, pen, Lines.AdvanceOf(i), Lines.SizeOf(i));
                pen.X += _cellSizes[i].X;
            }
        }
    }

    private void Place(int character, Vector2 origin, float advance, float size)
    {
        float left = origin.X, right = origin.X + advance;
        float bottom = origin.Y - LineSet.Descent * size, top = origin.Y + LineSet.Ascent * size;
        _cellSizes[character] = new Vector2(advance, size);
        _quads[character] = new CharacterQuad(new(left, bottom), new(left, top), new(right, top), new(right, bottom))
        {
            Baseline = origin.Y,
            IsVisible = !Text.IsBlank(character),
        };
    }
}
