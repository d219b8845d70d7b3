namespace Quillmoor.Engine.Interface;

public partial class Label
{
    /// <summary>The number of characters, tags not counted.</summary>
    public int CharacterCount => Arranged.Text.Length;

    public int LineCount => Arranged.LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Arranged.FontSize;

    /// <summary>Whether the text runs out of its box, even at the smallest size allowed.</summary>
    public bool IsClipped => Arranged.IsClipped;

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => Font.FindMissing(PlainText);

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>What the lines take up, in the label's own space.</summary>
    public Rect TextBounds => Arranged.Bounds;

    /// <summary>
    /// Whether the characters have been, or are about to be, placed anew since <see cref="ResetQuads"/>, which loses any bending.
    /// Setting a property to the value that it has does not raise it.
    /// </summary>
    public bool HasChanged
    {
        get
        {
            Block.Arrange(_format, TextBox);
            return Block.HasChanged;
        }
    }

    /// <summary>A quad for each character, to be moved in place. Call <see cref="ApplyQuads"/> afterwards.</summary>
    public Span<CharacterQuad> Quads => Arranged.Quads;

    protected internal override Rect? PaintedArea => Block.PaintedArea(_format, TextBox);

    private TextLayout Arranged => Block.Arrange(_format, TextBox);

    /// <summary>Places the characters afresh, undoing changes to <see cref="Quads"/>, and clears <see cref="HasChanged"/>.</summary>
    public void ResetQuads() => Block.Reset(_format, TextBox);

    /// <summary>Shows the changes made to <see cref="Quads"/>.</summary>
    public void ApplyQuads() => Block.QuadsMoved();

    /// <summary>The id or address of the link at a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (!LayoutRect.TryScreenToLocal(screenPoint, out var point))
            return null;

        var layout = Arranged;
        for (var i = 0; i < layout.Text.Length; i++)
        {
            if (layout.Text.Styles[i].Link is { } link && layout.Quads[i].Bounds.Contains(point))
                return link;
        }

        return null;
    }
}
