/*
 * Turns a JSON coverage report, nested as module, source file, type, method and line, into one
 * record per class, sorted by name. Read gathers line hits and source files under each outermost
 * type, then Describe reduces them to a home file, a folder and two line totals.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Dev;

/// <summary>
/// Reads the coverage count that <c>./dev reach</c> collects into the game's classes. Nested and generated types (routines, lambdas)
/// count with the class that declares them, and a partial class with all its files; code generated into the build is left out.
/// </summary>
internal static class CoverageFile
{
    private const string Module = "Quillmoor.Game.dll";
    private const string Sources = "src/Quillmoor.Game/";

    public static List<ReachedClass> Read(string path, string root)
    {
        using var stream = File.OpenRead(path);
        using var document = JsonDocument.Parse(stream);
        var classes = new Dictionary<string, (Dictionary<(string, int), int> Hits, HashSet<string> Files)>();
        // A report without this module throws here instead of giving an empty list.
        foreach (var file in document.RootElement.GetProperty(Module).EnumerateObject())
        {
            // Forward slashes let the prefix and "/obj/" tests below work on Windows paths too.
            var relative = Path.GetRelativePath(root, file.Name).Replace('\\', '/');
            if (!relative.StartsWith(Sources, StringComparison.Ordinal) || relative.Contains("/obj/", StringComparison.Ordinal))
                continue;

            foreach (var type in file.Value.EnumerateObject())
            {
                // A slash separates a nested type from its declarer, so "A.B/C" counts under
                // "A.B".
                var name = type.Name.Split('/')[0];
                if (!classes.TryGetValue(name, out var found))
                    classes[name] = found = ([], []);
                found.Files.Add(relative);
                foreach (var line in type.Value.EnumerateObject().SelectMany(method => method.Value.GetProperty("Lines").EnumerateObject()))
                {
                    var key = (relative, int.Parse(line.Name, CultureInfo.InvariantCulture));
                    // A line can occur in several methods, such as a lambda and its host; with
                    // hits 0 and 4 it stays one line with 4.
                    found.Hits[key] = Math.Max(found.Hits.GetValueOrDefault(key), line.Value.GetInt32());
                }
            }
        }

        return [.. classes.Select(pair => Describe(pair.Key, pair.Value.Hits, pair.Value.Files)).OrderBy(found => found.Name, StringComparer.Ordinal)];
    }

    private static ReachedClass Describe(string name, Dictionary<(string, int), int> hits, HashSet<string> files)
    {
        // Drops namespace and generic arity: "A.B.Pool`1" becomes "Pool", to match a file name.
        var simple = name[(name.LastIndexOf('.') + 1)..].Split('`')[0];
        var file = files.Order(StringComparer.Ordinal).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == simple)
            ?? files.Order(StringComparer.Ordinal).First();
        // A file lying directly under the source root gives its own file name as the folder.
        var folder = file[Sources.Length..].Split('/')[0];
        return new(name, folder, file, hits.Count, hits.Values.Count(count => count > 0));
    }
}
