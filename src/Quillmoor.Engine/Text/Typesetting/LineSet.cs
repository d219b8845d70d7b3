namespace Quillmoor.Engine.Text;

/// <summary>A text broken into lines for one width and size. It is filled again and again, without allocating.</summary>
internal sealed class LineSet
{
    // In font sizes. They are the same for every face, so a fallback never makes a line jump, and they centre capitals and digits.
    public const float Ascent = 0.955f;
    public const float Descent = 0.245f;

    /// <summary>Keeps a text from wrapping in a box of exactly its own width, after rounding.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The fewest characters on a paragraph's last line, in scripts written without spaces, and on the line above it.</summary>
    private const int MinimumCompany = 2;

    private ShapedText _text = null!;
    private TextFormat _format;
    private float _shrink;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own, and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public float SizeOf(int character) => _text.Styles[character].SizeIn(_format.FontSize) * _shrink;

    public float AdvanceOf(int character) => (_text.Advances[character] + _format.CharacterSpacing) * SizeOf(character);

    public bool FitsIn(Vector2 box) => Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;

    public void Break(ShapedText shaped, in TextFormat textFormat, float fontSize, float width)
    {
        (_text, _format, _shrink) = (shaped, textFormat, textFormat.FontSize > 0 ? fontSize / textFormat.FontSize : 0);
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;

        for (var start = 0; start < _text.Length; start = Lines[^1].End)
            AddLine(start, EndOfLine(start, _format.Wrap ? width : float.PositiveInfinity));
    }

    private int EndOfLine(int start, float width)
    {
        var used = 0f;
        int lastBreak = -1, breakBefore = -1;
        for (var i = start; i < _text.Length; i++)
        {
            if (_text.CodePoints[i] == '\n')
                return i + 1;

            used += AdvanceOf(i);
            if (i == start || _text.IsBlank(i))
                continue;

            if (BreakRules.AllowsBreak(_text.CodePoints[i - 1], _text.CodePoints[i]))
                (breakBefore, lastBreak) = (lastBreak, i);

            if (used > width + Tolerance)
            {
                SplitsWord |= lastBreak < 0;
                return lastBreak < 0 ? i : KeepingCompany(start, lastBreak, breakBefore, width);
            }
        }

        return _text.Length;
    }

    /// <summary>
    /// Keeps a paragraph in a script written without spaces from ending on a line of one character, perhaps with its full stop: the
    /// line breaks one place earlier instead, where a break is allowed, so long as the line above keeps two and the last line fits.
    /// </summary>
    private int KeepingCompany(int start, int end, int earlier, float width)
    {
        var codePoints = _text.CodePoints;
        if (earlier < start + MinimumCompany || !BreakRules.IsBetweenCharacters(codePoints[end - 1], codePoints[end]))
            return end;

        var characters = 0;
        var paragraphEnd = end;
        for (; paragraphEnd < _text.Length && codePoints[paragraphEnd] != '\n'; paragraphEnd++)
        {
            if (!_text.IsBlank(paragraphEnd) && !BreakRules.MayNotStartLine(codePoints[paragraphEnd]) && ++characters > 1)
                return end;
        }

        float lastLine = 0, pen = 0;
        for (var i = earlier; i < paragraphEnd; i++)
        {
            pen += AdvanceOf(i);
            if (!_text.IsBlank(i))
                lastLine = pen;
        }

        return characters == 1 && lastLine <= width + Tolerance ? earlier : end;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            size = MathF.Max(size, SizeOf(i));
            if (!_text.IsBlank(i))
                width = pen;
        }

        var leading = Lines.Count == 0 ? 0 : (_format.Font.LineHeight * _format.LineSpacing - Ascent - Descent) * size;
        var baseline = Size.Y + leading + Ascent * size;
        Lines.Add(new Line(start, end, width, baseline));
        Size = new Vector2(MathF.Max(Size.X, width), baseline + Descent * size);
    }

    /// <summary>The characters from Start up to End; the baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
