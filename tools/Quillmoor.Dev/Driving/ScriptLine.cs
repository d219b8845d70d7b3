using System.Text.RegularExpressions;

namespace Quillmoor.Dev;

/// <summary>One line of a script, split into words. Double quotes keep words together, and # begins a comment.</summary>
public sealed partial record ScriptLine(int Number, string Text, string[] Words)
{
    /// <summary>The lines that hold a step.</summary>
    public static List<ScriptLine> ParseAll(string script) =>
        [.. script.Split('\n').Select((text, index) => Parse(index + 1, text.Trim())).Where(line => line.Words.Length > 0)];

    private static ScriptLine Parse(int number, string text) =>
        new(number, text, [.. Word().Matches(text).TakeWhile(word => !word.Value.StartsWith('#'))
            .Select(word => word.Groups["word"].Value)]);

    [GeneratedRegex("\"(?<word>[^\"]*)\"|(?<word>\\S+)")]
    private static partial Regex Word();
}
