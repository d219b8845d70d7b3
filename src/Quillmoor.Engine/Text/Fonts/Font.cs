using System.Text;

namespace Quillmoor.Engine.Text;

/// <summary>A list of system font families in order of preference. Each character is drawn from the first that has it.</summary>
[Shared]
public sealed class Font(string name, bool isBold, float lineHeight, params string[] families)
{
    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"];

    /// <summary>The slab face of titles, buttons and numbers.</summary>
    public static Font Heading { get; } = new("Heading", isBold: true, 1.15f, ["Roboto Slab", "Rockwell", "Georgia", .. SansFamilies]);

    /// <summary>The face of running text.</summary>
    public static Font Body { get; } = new("Body", isBold: false, 1.35f, SansFamilies);

    public static Font BodyBold { get; } = new("BodyBold", isBold: true, 1.35f, SansFamilies);

    /// <summary>The regional face that every font falls back on. Texts on screen follow a change at once.</summary>
    public static CjkRegion Region { get; set; }

    public string Name => name;

    public bool IsBold => isBold;

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineHeight => lineHeight;

    /// <summary>The characters of a text that no face on this computer can draw, each once.</summary>
    public string FindMissing(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => !Rune.IsControl(rune) && !FaceFor(rune.Value, isBold).Has(rune.Value))
        .Distinct());

    public override string ToString() => name;

    internal Face FaceFor(int codePoint, bool bold) => FaceLibrary.Find(families, Region, codePoint, bold || isBold);
}
