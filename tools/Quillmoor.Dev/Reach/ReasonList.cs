namespace Quillmoor.Dev;

/// <summary>
/// A list of the game's classes that real play leaves unreached, each with its reason: a line a class, its full name, a tab and the
/// reason, sorted by name. There are two: <c>Reach/expected.txt</c>, what cannot run on this computer (a platform that is not here,
/// a debugging or an authoring aid), and <c>Reach/uncalled.txt</c>, what is built to be there although nothing in the game calls it.
/// </summary>
internal sealed class ReasonList
{
    private ReasonList(string name, Dictionary<string, string> reasons, List<string> problems) =>
        (Name, Reasons, Problems) = (name, reasons, problems);

    /// <summary>The list's file, from the repository's root.</summary>
    public string Name { get; }

    public Dictionary<string, string> Reasons { get; }

    /// <summary>A line for each entry that does not keep the file's form.</summary>
    public List<string> Problems { get; }

    public static ReasonList Expected(string root) => Read(root, "expected.txt");

    public static ReasonList Uncalled(string root) => Read(root, "uncalled.txt");

    private static ReasonList Read(string root, string file)
    {
        var name = $"tools/Quillmoor.Dev/Reach/{file}";
        var (reasons, problems) = (new Dictionary<string, string>(StringComparer.Ordinal), new List<string>());
        var path = Path.Combine(root, name);
        if (File.Exists(path))
            Parse(File.ReadAllLines(path), reasons, problems);
        return new(name, reasons, problems);
    }

    /// <summary>Reads the lines of a list, for a file or a test.</summary>
    public static ReasonList Parse(string name, IEnumerable<string> lines)
    {
        var (reasons, problems) = (new Dictionary<string, string>(StringComparer.Ordinal), new List<string>());
        Parse(lines, reasons, problems);
        return new(name, reasons, problems);
    }

    private static void Parse(IEnumerable<string> lines, Dictionary<string, string> reasons, List<string> problems)
    {
        string? previous = null;
        foreach (var (line, number) in lines.Select((line, index) => (line, index + 1)))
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
    }
}
