using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>Finds the installed face that draws a character, and remembers the answers.</summary>
internal static class FaceLibrary
{
    // For each region: Linux, Windows, macOS.
    private static readonly Dictionary<CjkRegion, string[]> RegionalFamilies = new()
    {
        [CjkRegion.SimplifiedChinese] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        [CjkRegion.TraditionalChinese] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        [CjkRegion.Japanese] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        [CjkRegion.Korean] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private static readonly Dictionary<(string Family, bool Bold), Face?> ByFamily = [];
    private static readonly Dictionary<(string[] Families, CjkRegion Region, int CodePoint, bool Bold), Face> ByCharacter = [];
    private static readonly Lazy<Face> LastResort = new(() => new Face(SKTypeface.Default));

    /// <summary>
    /// The first family that has the character, then the region's face, then any face; failing all, one that draws a box.
    /// </summary>
    public static Face Find(string[] families, CjkRegion region, int codePoint, bool bold)
    {
        var key = (families, region, codePoint, bold);
        if (!ByCharacter.TryGetValue(key, out var face))
            ByCharacter[key] = face = Search(families.Concat(RegionalFamilies[region]), codePoint, bold);

        return face;
    }

    private static Face Search(IEnumerable<string> families, int codePoint, bool bold)
    {
        var preferred = families.Select(family => Open(family, bold)).OfType<Face>();
        return preferred.FirstOrDefault(face => face.Has(codePoint))
            ?? AnyFaceWith(codePoint, bold)
            ?? preferred.FirstOrDefault()
            ?? LastResort.Value;
    }

    private static Face? AnyFaceWith(int codePoint, bool bold) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? Open(typeface.FamilyName, bold) : null;

    private static Face? Open(string family, bool bold)
    {
        if (ByFamily.TryGetValue((family, bold), out var face))
            return face;

        // The system answers with a look-alike for a family that it lacks; the next family of our own list is the better choice.
        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        var isInstalled = typeface is not null && typeface.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase);
        return ByFamily[(family, bold)] = isInstalled ? new Face(typeface!) : null;
    }
}
