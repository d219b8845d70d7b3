/*
 * Gathers names from the XML and JSON files under an assets folder and adds those not yet listed
 * to four tables in the settings JSON. Update holds the parsed settings in memory, its local
 * Append extends one table at a time, and the file is rewritten once after all four. The other
 * methods only find files and pull names out of them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Quillmoor.Dev;

/// <summary>
/// Collects the names for the tables of <see cref="ObjectIdSettings"/>. Saves hold positions, so names are only ever appended.
/// </summary>
public static class IdTables
{
    public const string SettingsFile = "settings/built-in/ObjectIdSettings.json";

    /// <summary>
    /// Comments in the settings file are skipped on reading, so Update's rewrite does not keep
    /// them.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <returns>How many names were added.</returns>
    public static int Update(string assets)
    {
        var path = Path.Combine(assets, SettingsFile);
        var settings = ReadJson(path)!;
        var added = Append(nameof(ObjectIdSettings.Buildings), Attributes(assets, "buildings.xml", "building", "name"))
            + Append(nameof(ObjectIdSettings.BuildingSkins), Attributes(assets, "buildings.xml", "skin", "name"))
            + Append(nameof(ObjectIdSettings.ShopItems), Files(assets, "*.json").Select(ReadJson).SelectMany(ShopItemKeys))
            + Append(nameof(ObjectIdSettings.Quests), Attributes(assets, "quests.xml", "quest", "id"));
        File.WriteAllText(path, settings.ToJsonString(Indented) + "\n");
        return added;

        int Append(string tableName, IEnumerable<string?> names)
        {
            // A table missing from the settings throws here, before anything is written.
            var table = settings[tableName]![nameof(StringArraySO.Array)]!.AsArray();
            // Except also drops repeats among the new names: a table of a, b offered b, c, c and
            // null gains only c, and 1 is returned.
            var fresh = names.Where(name => !string.IsNullOrEmpty(name)).Except(table.GetValues<string>()).ToList();
            fresh.ForEach(name => table.Add(name));
            return fresh.Count;
        }
    }

    /// <summary>
    /// Sorting by ordinal path fixes the order in which new names are appended, and so their
    /// positions.
    /// </summary>
    private static IEnumerable<string> Files(string assets, string pattern) =>
        Directory.EnumerateFiles(assets, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static JsonNode? ReadJson(string path) => JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient);

    /// <summary>
    /// An element without the attribute yields null, which Append filters out.
    /// </summary>
    private static IEnumerable<string?> Attributes(string assets, string file, string element, string attribute) =>
        Files(assets, file)
            .SelectMany(path => XDocument.Load(path).Descendants(element))
            .Select(found => (string?)found.Attribute(attribute));

    /// <summary>An item may be written in its pack or in a file of its own; it is what has both a key and prices.</summary>
    private static IEnumerable<string?> ShopItemKeys(JsonNode? node) => node switch
    {
        JsonObject item when item.ContainsKey("key") && item.ContainsKey("prices") => [(string?)item["key"]],
        JsonObject members => members.SelectMany(member => ShopItemKeys(member.Value)),
        JsonArray elements => elements.SelectMany(ShopItemKeys),
        _ => [],
    };
}
