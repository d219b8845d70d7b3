/*
 * Parses a text and shapes it into glyphs and advances, shared through a cache by callers of Of
 * with the same key. The constructor fills the code points and styles, then ShapeRuns cuts them
 * into runs of one face and lets Face.Shape add the glyphs and widths.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Text;

/// <summary>A text turned into glyphs and widths. It is measured in font sizes, so one shaping serves every size and box.</summary>
internal sealed class ShapedText
{
    private const int CacheCapacity = 2048;
    private const float PictureAdvance = 1.3f;

    private static readonly Dictionary<(string Text, Font Font, bool Rich, CjkRegion Region), ShapedText> Cache = [];

    private ShapedText(string text, Font font, bool rich)
    {
        var parsed = RichText.Parse(text, rich);
        CodePoints = [.. parsed.CodePoints];
        Styles = [.. parsed.Styles];
        // Length reads CodePoints, so this must follow its assignment.
        Advances = new float[Length];
        ShapeRuns(font);
    }

    public int Length => CodePoints.Length;

    public int[] CodePoints { get; }

    public CharacterStyle[] Styles { get; }

    public float[] Advances { get; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(GlyphList);

    private List<Glyph> GlyphList { get; } = [];

    public static ShapedText Of(string text, Font font, bool rich)
    {
        // The region is part of the key because the fallback face depends on it, so a change of
        // region leads to a new shaping.
        var key = (text, font, rich, Font.Region);
        if (Cache.TryGetValue(key, out var shaped))
            return shaped;

        // Timers make new texts for ever. Labels hold on to their own, so starting afresh costs little.
        if (Cache.Count >= CacheCapacity)
            Cache.Clear();

        return Cache[key] = new ShapedText(text, font, rich);
    }

    public bool IsBlank(int index) => CodePoints[index] is ' ' or '\n' or '\u200B' or '\u3000';

    private void ShapeRuns(Font font)
    {
        for (int start = 0, end; start < Length; start = end)
        {
            var face = FaceAt(start, font);
            end = start + 1;
            // Neighbours without a face are not joined, so each picture gets an advance of its
            // own; a line break keeps 0.
            while (face is not null && end < Length && FaceAt(end, font) == face)
                end++;

            if (face is not null)
                face.Shape(CodePoints, start, end - start, GlyphList, Advances);
            else if (Styles[start].Sprite is not null)
                Advances[start] = PictureAdvance;
        }
    }

    private Face? FaceAt(int index, Font font) =>
        CodePoints[index] < ' ' || Styles[index].Sprite is not null ? null : font.FaceFor(CodePoints[index], Styles[index].Bold);
}
