using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Shaping = HarfBuzzSharp;

namespace Quillmoor.Engine.Text;

/// <summary>One installed typeface, ready to shape characters and to give their outlines. Faces live as long as the process.</summary>
internal sealed class Face
{
    /// <summary>The font size at which glyphs are measured and their outlines kept.</summary>
    public const int UnitsPerEm = 1024;

    // Every character keeps a glyph of its own, so that it can be revealed, coloured and moved alone.
    private static readonly Shaping.Feature[] NoLigatures = [Shaping.Feature.Parse("-liga"), Shaping.Feature.Parse("-clig")];
    private static readonly Shaping.Buffer Buffer = new();

    private readonly SKFont _outlines;
    private readonly Lazy<Shaping.Font> _shaper;
    private readonly Dictionary<ushort, SKPath?> _paths = [];

    public Face(SKTypeface typeface)
    {
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        _shaper = new(() => OpenShaper(typeface));
    }

    public bool Has(int codePoint) => _outlines.ContainsGlyph(codePoint);

    /// <summary>The outline of a glyph, y downwards from the baseline; none for a blank.</summary>
    public SKPath? Outline(ushort glyph)
    {
        if (!_paths.TryGetValue(glyph, out var path))
            _paths[glyph] = path = _outlines.GetGlyphPath(glyph) is { IsEmpty: false } found ? found : null;

        return path;
    }

    /// <summary>Shapes a run of characters: adds their glyphs to the list, and their widths in font sizes to the advances.</summary>
    public void Shape(ReadOnlySpan<int> codePoints, int start, int length, List<Glyph> glyphs, Span<float> advances)
    {
        Buffer.ClearContents();
        Buffer.AddCodepoints(codePoints, start, length);
        Buffer.Direction = Shaping.Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        _shaper.Value.Shape(Buffer, NoLigatures);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, character, offset + new Vector2(advances[character], 0)));
            advances[character] += positions[i].XAdvance / (float)UnitsPerEm;
        }
    }

    private static Shaping.Font OpenShaper(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var indexInCollection).ToHarfBuzzBlob();
        using var face = new Shaping.Face(blob, indexInCollection) { UnitsPerEm = typeface.UnitsPerEm };
        var font = new Shaping.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
