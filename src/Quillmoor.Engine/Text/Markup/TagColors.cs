namespace Quillmoor.Engine.Text;

/// <summary>The colours that a colour tag can name: #RGB, #RRGGBB, #RRGGBBAA, or a plain name.</summary>
internal static class TagColors
{
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["red"] = "#E0432F",
        ["orange"] = "#F08A1D",
        ["yellow"] = "#FFC226",
        ["green"] = "#3F8F1B",
        ["blue"] = "#2F7BDB",
        ["purple"] = "#9347C9",
    };

    public static bool TryParse(string text, out Color color) => Color.TryParse(
        text is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : Named.GetValueOrDefault(text, text),
        out color);
}
