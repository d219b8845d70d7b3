using System.Globalization;
using System.Text;

namespace Quillmoor.Dev;

/// <summary>
/// The report of <c>./dev reach</c>: the share of the game's lines that ran, by folder, and every class that never ran, with its
/// reason from one of the two lists or marked unexplained. It closes with one line, "N of M lines reached (P%), K classes unreached:
/// E expected, C with no caller named, U unexplained", followed by the unexplained classes by folder.
/// </summary>
internal static class ReachReport
{
    /// <summary>Every class of the game with its lines and those that ran.</summary>
    public const string ClassesFile = "classes.tsv";

    /// <summary>The classes that never ran, with their reasons and the list that gives it.</summary>
    public const string UnreachedFile = "unreached.tsv";

    public static string Write(IReadOnlyList<ReachedClass> classes, ReasonList expected, ReasonList uncalled, string output)
    {
        var text = new StringBuilder();
        void Line(FormattableString line) => text.AppendLine(line.ToString(CultureInfo.InvariantCulture));

        var unreached = classes.Where(found => found.Reached == 0)
            .OrderBy(found => found.Folder, StringComparer.Ordinal)
            .ThenBy(found => found.Name, StringComparer.Ordinal)
            .ToList();
        string? ListOf(ReachedClass found) =>
            expected.Reasons.ContainsKey(found.Name) ? "expected" : uncalled.Reasons.ContainsKey(found.Name) ? "uncalled" : null;
        string Reason(ReachedClass found) =>
            expected.Reasons.GetValueOrDefault(found.Name) ?? uncalled.Reasons.GetValueOrDefault(found.Name) ?? "";
        var unexplained = unreached.Where(found => ListOf(found) is null).ToList();

        Line($"Lines of Quillmoor.Game reached, by folder:");
        foreach (var folder in classes.GroupBy(found => found.Folder).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var (reached, lines) = (folder.Sum(found => found.Reached), folder.Sum(found => found.Lines));
            var open = unexplained.Count(found => found.Folder == folder.Key);
            Line($"  {folder.Key,-12} {reached,6} of {lines,6}  {Share(reached, lines),5:F1}%{(open > 0 ? $"  {open} unexplained" : "")}");
        }

        foreach (var (list, title) in new[] { (expected, "cannot run on this computer"), (uncalled, "built, but nothing in the game calls them") })
        {
            var listed = unreached.Where(found => list.Reasons.ContainsKey(found.Name)).ToList();
            Line($"");
            Line($"Unreached, as {list.Name} says: {title} ({listed.Count}):");
            foreach (var found in listed)
                Line($"  {found.Name} ({found.Lines} lines): {list.Reasons[found.Name]}");
        }

        var stale = Stale(classes, expected, uncalled);
        if (stale.Count > 0)
        {
            Line($"");
            Line($"The lists are out of date:");
            stale.ForEach(line => Line($"  {line}"));
        }

        var (allReached, allLines) = (classes.Sum(found => found.Reached), classes.Sum(found => found.Lines));
        var (expectedCount, uncalledCount) = (unreached.Count(found => ListOf(found) == "expected"), unreached.Count(found => ListOf(found) == "uncalled"));
        Line($"");
        Line($"{allReached} of {allLines} lines reached ({Share(allReached, allLines):F1}%), {unreached.Count} classes unreached: {expectedCount} expected, {uncalledCount} with no caller named, {unexplained.Count} unexplained");
        foreach (var folder in unexplained.GroupBy(found => found.Folder))
        {
            Line($"  {folder.Key} ({folder.Count()}):");
            foreach (var found in folder)
                Line($"    {found.Name} ({found.Lines} lines)");
        }

        File.WriteAllLines(Path.Combine(output, ClassesFile),
            ["folder\tclass\treached\tlines\tfile", .. classes.Select(found => $"{found.Folder}\t{found.Name}\t{found.Reached}\t{found.Lines}\t{found.File}")]);
        File.WriteAllLines(Path.Combine(output, UnreachedFile),
            ["folder\tclass\tlines\tfile\treason\tlist", .. unreached.Select(found => $"{found.Folder}\t{found.Name}\t{found.Lines}\t{found.File}\t{Reason(found)}\t{ListOf(found)}")]);
        return text.ToString();
    }

    /// <summary>Entries of either list that name a class which runs, or no class at all, or that both lists name; and ill-formed lines.</summary>
    public static List<string> Stale(IReadOnlyList<ReachedClass> classes, ReasonList expected, ReasonList uncalled)
    {
        var names = classes.ToDictionary(found => found.Name);
        return [.. new[] { expected, uncalled }.SelectMany(list => list.Reasons.Keys
                .Select(name => names.TryGetValue(name, out var found) ? found.Reached > 0 ? $"{name} runs" : null : $"{name} is no class of the game")
                .OfType<string>()
                .Concat(list.Problems)
                .Select(line => $"{list.Name}: {line}"))
            .Concat(expected.Reasons.Keys.Where(uncalled.Reasons.ContainsKey).Select(name => $"{name} is on both lists"))];
    }

    private static double Share(int part, int whole) => whole == 0 ? 0 : Math.Floor(1000.0 * part / whole) / 10;
}
