using System.Globalization;
using System.Text;

namespace Quillmoor.Dev;

/// <summary>
/// The report of <c>./dev reach</c>: the share of the game's lines that ran, by folder, and every class that never ran, with its
/// reason from the expected list or marked unexplained. It ends with one line: "N of M lines reached (P%), K classes unreached,
/// U unexplained".
/// </summary>
internal static class ReachReport
{
    /// <summary>Every class of the game with its lines and those that ran.</summary>
    public const string ClassesFile = "classes.tsv";

    /// <summary>The classes that never ran, with their reasons.</summary>
    public const string UnreachedFile = "unreached.tsv";

    public static string Write(IReadOnlyList<ReachedClass> classes, Dictionary<string, string> reasons, IEnumerable<string> problems, string output)
    {
        var text = new StringBuilder();
        void Line(FormattableString line) => text.AppendLine(line.ToString(CultureInfo.InvariantCulture));

        Line($"Lines of Quillmoor.Game reached, by folder:");
        foreach (var folder in classes.GroupBy(found => found.Folder).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var (reached, lines) = (folder.Sum(found => found.Reached), folder.Sum(found => found.Lines));
            Line($"  {folder.Key,-12} {reached,6} of {lines,6}  {Share(reached, lines),5:F1}%");
        }

        var unreached = classes.Where(found => found.Reached == 0)
            .OrderBy(found => found.Folder, StringComparer.Ordinal)
            .ThenBy(found => found.Name, StringComparer.Ordinal)
            .ToList();
        var unexplained = unreached.Count(found => !reasons.ContainsKey(found.Name));
        Line($"");
        Line($"Classes that real play never reaches ({unreached.Count}, {unreached.Count - unexplained} of them expected):");
        foreach (var found in unreached)
            Line($"  {found.Name} ({found.Lines} lines): {reasons.GetValueOrDefault(found.Name, "unexplained")}");

        var names = classes.ToDictionary(found => found.Name);
        var stale = reasons.Keys
            .Select(name => names.TryGetValue(name, out var found) ? found.Reached > 0 ? $"{name} runs" : null : $"{name} is no class of the game")
            .OfType<string>()
            .Concat(problems)
            .ToList();
        if (stale.Count > 0)
        {
            Line($"");
            Line($"The expected list, tools/Quillmoor.Dev/Reach/expected.txt, is out of date:");
            stale.ForEach(line => Line($"  {line}"));
        }

        var (allReached, allLines) = (classes.Sum(found => found.Reached), classes.Sum(found => found.Lines));
        Line($"");
        Line($"{allReached} of {allLines} lines reached ({Share(allReached, allLines):F1}%), {unreached.Count} classes unreached, {unexplained} unexplained");

        File.WriteAllLines(Path.Combine(output, ClassesFile),
            ["folder\tclass\treached\tlines\tfile", .. classes.Select(found => $"{found.Folder}\t{found.Name}\t{found.Reached}\t{found.Lines}\t{found.File}")]);
        File.WriteAllLines(Path.Combine(output, UnreachedFile),
            ["folder\tclass\tlines\tfile\treason", .. unreached.Select(found => $"{found.Folder}\t{found.Name}\t{found.Lines}\t{found.File}\t{reasons.GetValueOrDefault(found.Name, "")}")]);
        return text.ToString();
    }

    private static double Share(int part, int whole) => whole == 0 ? 0 : Math.Floor(1000.0 * part / whole) / 10;
}
