namespace Quillmoor.Dev;

/// <summary>
/// The game's classes that real play is expected never to reach, each with its reason: <c>Reach/expected.txt</c>, a line a class, its
/// full name, a tab and the reason, sorted by name.
/// </summary>
internal static class ExpectedUnreached
{
    public static string File(string root) => Path.Combine(root, "tools", "Quillmoor.Dev", "Reach", "expected.txt");

    /// <summary>The reasons by class, and a line for each entry that does not keep the file's form.</summary>
    public static (Dictionary<string, string> Reasons, List<string> Problems) Read(string root)
    {
        var (reasons, problems) = (new Dictionary<string, string>(StringComparer.Ordinal), new List<string>());
        var path = File(root);
        if (!System.IO.File.Exists(path))
            return (reasons, problems);

        string? previous = null;
        foreach (var (line, number) in System.IO.File.ReadAllLines(path).Select((line, index) => (line, index + 1)))
        {
            if (line.Length == 0)
                continue;
            if (line.Split('\t') is not [var name, var reason] || name.Trim().Length == 0 || reason.Trim().Length == 0)
            {
                problems.Add($"line {number} is not a class's name, a tab and a reason");
                continue;
            }

            if (!reasons.TryAdd(name, reason.Trim()))
                problems.Add($"line {number} names {name} again");
            if (previous is not null && string.CompareOrdinal(previous, name) > 0)
                problems.Add($"line {number} is out of order: {name} after {previous}");
            previous = name;
        }

        return (reasons, problems);
    }
}
