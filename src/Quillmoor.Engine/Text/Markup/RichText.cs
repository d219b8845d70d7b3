/*
 * Turns marked-up text into two parallel lists, a code point and a style for each character shown,
 * which ShapedText copies and shapes. Parse walks the tag matches from left to right, adds the
 * plain text before each in the current style, and lets ReadTag change that style, add a character
 * or refuse the tag. Open tags are kept in order as functions, so the current style equals their
 * effects applied in turn to the plain style.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine.Text;

/// <summary>
/// Reads the tags of a text: <c>color=#RRGGBB</c> (or a name), <c>b</c>, <c>i</c>, <c>u</c>, <c>size=40</c> (or <c>120%</c>),
/// <c>link=id</c>, <c>a href='address'</c>, <c>sprite=ui/coin</c> and <c>br</c>. A tag left open holds to the end of the text;
/// whatever is not one of these tags is shown as written.
/// </summary>
public sealed partial class RichText
{
    private const int PictureStandIn = 0xFFFC;

    private readonly List<(string Name, Func<CharacterStyle, CharacterStyle> Apply)> _openTags = [];
    private CharacterStyle _style = CharacterStyle.Plain;

    private RichText()
    {
    }

    internal List<int> CodePoints { get; } = [];

    internal List<CharacterStyle> Styles { get; } = [];

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text, readTags: true).CodePoints.Where(code => code != PictureStandIn).Select(char.ConvertFromUtf32));

    internal static RichText Parse(string text, bool readTags)
    {
        var result = new RichText();
        var position = 0;
        if (readTags && text.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                result.AddCharacters(text.AsSpan(position, tag.Index - position));
                // A refused tag leaves the position at its own start, so its characters go out
                // with the next stretch of plain text.
                position = result.ReadTag(tag) ? tag.Index + tag.Length : tag.Index;
            }
        }

        result.AddCharacters(text.AsSpan(position));
        return result;
    }

    [GeneratedRegex(@"<(?<close>/)?(?<name>[a-zA-Z]+)(?:(?: href| name)?=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();

    /// <summary>
    /// Null refuses the tag, as for an unknown name or a value that does not parse. A percentage
    /// sets Scale and keeps Size, so 50% inside size=40 gives 20; a plain size resets Scale to 1,
    /// so 40 inside 50% stays 40.
    /// </summary>
    private static Func<CharacterStyle, CharacterStyle>? EffectOf(string name, string value) => name switch
    {
        "b" => style => style with { Bold = true },
        "i" => style => style with { Italic = true },
        "u" => style => style with { Underline = true },
        "a" or "link" => style => style with { Link = value, Underline = true },
        "color" when TagColors.TryParse(value, out var color) => style => style with { Color = color },
        "size" when value.EndsWith('%') && IsSize(value[..^1], out var percent) => style => style with { Scale = percent / 100 },
        "size" when IsSize(value, out var size) => style => style with { Size = size, Scale = 1 },
        _ => null,
    };

    /// <summary>
    /// No sign, exponent or surrounding blank is accepted, and the range check also turns away zero
    /// and NaN.
    /// </summary>
    private static bool IsSize(string text, out float size) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size) && size is > 0 and <= 1000;

    private bool ReadTag(Match tag)
    {
        var name = tag.Groups["name"].Value.ToLowerInvariant();
        var value = tag.Groups["value"].Value.Trim('"', '\'', ' ');
        if (tag.Groups["close"].Success)
            return Close(name);

        if (name == "br")
            Add('\n', _style);
        else if (name == "sprite")
            Add(PictureStandIn, _style with { Sprite = value });
        else if (EffectOf(name, value) is { } effect)
            Open(name, effect);
        else
            return false;

        return true;
    }

    private void Open(string name, Func<CharacterStyle, CharacterStyle> effect)
    {
        _openTags.Add((name, effect));
        _style = effect(_style);
    }

    private bool Close(string name)
    {
        var index = _openTags.FindLastIndex(tag => tag.Name == name);
        // A stray closing tag of a paired kind is swallowed; a closing br or sprite is shown as
        // written.
        if (index < 0)
            return name is "b" or "i" or "u" or "a" or "link" or "color" or "size";

        _openTags.RemoveAt(index);
        // Tags may close out of order, so the remaining effects are replayed from the plain style:
        // with b and then color open, closing b leaves just the colour.
        _style = _openTags.Aggregate(CharacterStyle.Plain, (outer, tag) => tag.Apply(outer));
        return true;
    }

    private void AddCharacters(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Dropping the carriage return makes a Windows line end count as one break.
            if (rune.Value != '\r')
                Add(rune.Value == '\t' ? ' ' : rune.Value, _style);
        }
    }

    private void Add(int codePoint, CharacterStyle characterStyle)
    {
        CodePoints.Add(codePoint);
        Styles.Add(characterStyle);
    }
}
