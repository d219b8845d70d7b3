using System.Text.RegularExpressions;

namespace Quillmoor.Dev;

/// <summary>Finds the content that the game's code names in a literal, since much of that code runs only late in a game.</summary>
public static class SourceText
{
    private static readonly Lazy<string[]> Files = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Host.ContentFolder, "../../src/Quillmoor.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText),
    ]);

    /// <summary>Every literal that is the whole first argument of a call, which is given as a regular expression.</summary>
    public static IEnumerable<string> ArgumentsOf(string call)
    {
        var pattern = new Regex($"""\b{call}\("([^"]+)"[,)]""");
        return Files.Value.SelectMany(text => pattern.Matches(text)).Select(match => match.Groups[1].Value).Distinct();
    }
}
