/*
 * Turns the text of a bundle list into records and back. Deserialize tries the current layout
 * first and turns to the older one, found under "data", only when the first gives no verdict. Both
 * Serialize methods write the current layout, one from a server response and one from the records
 * held here, so their output can be read back by Deserialize.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Content;

// The text of the list file.
public partial class BundlesStorage
{
    /// <summary>Replaces the list by that of a text in the current layout or the older one; false if it names no bundle.</summary>
    public bool Deserialize(string json)
    {
        // The former records go before the text is parsed, so they are lost even when it proves
        // unreadable.
        Clear();
        try
        {
            var root = LooseJson.Parse(json);
            // Only null leads on to the older layout. An empty object gives false, which ends the
            // reading there.
            return ReadCurrentLayout(root) ?? ReadOlderLayout(root["data"]);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            Log.Info($"Exception reading bundles json {failure.Message}");
            return false;
        }
    }

    public string Serialize(IEnumerable<ResponseBundle> bundles) =>
        Join(bundles.Select(bundle => Member(bundle.Name, bundle.Version, bundle.Hash, bundle.Size)));

    public string Serialize() =>
        Join(_bundles.Values.Select(bundle => Member(bundle.name, bundle.version, $"{bundle.crc}", bundle.filesize)));

    private static string Join(IEnumerable<string> members) => "{" + string.Join(", ", members) + "}";

    /// <summary>
    /// A bundle "ui" of version 3, hash 123 and size 50 becomes "ui":{"v":"3", "hash":"123",
    /// "size":"50"}. The name and hash are escaped by the serializer, while the numbers are simply
    /// put in quotes.
    /// </summary>
    private static string Member(string name, long version, string hash, long size) =>
        $$"""{{JsonSerializer.Serialize(name)}}:{"v":"{{version}}", "hash":{{JsonSerializer.Serialize(hash)}}, "size":"{{size}}"}""";

    /// <summary>
    /// Digits only: a sign, a space or other text raises FormatException and a value beyond uint
    /// raises OverflowException, both of which the callers' handlers expect.
    /// </summary>
    private static uint ChecksumOf(LooseJson text) => uint.Parse(text.Text, NumberStyles.None, CultureInfo.InvariantCulture);

    private static IEnumerable<(string Key, LooseJson Value)> EntriesOf(LooseJson list) =>
        list.IsObject ? list.Members : throw new FormatException("The list is not an object.");

    /// <summary>Gives no verdict when the text is not in this layout.</summary>
    private bool? ReadCurrentLayout(LooseJson root)
    {
        try
        {
            foreach (var (name, entry) in EntriesOf(root))
                AddBundleParams(Describe(name, entry["v"].AsInt, ChecksumOf(entry["hash"]), entry["size"].AsInt));
            return root.Count > 0;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Info($"Exception reading bundles json {failure.Message}. Continue using old method");
            return null;
        }
    }

    private bool ReadOlderLayout(LooseJson data)
    {
        foreach (var (name, entry) in EntriesOf(data))
        {
            // An entry may be a bare version: "ui": 7 gives version 7 with checksum and size 0. An
            // entry that reads as 0 is taken as an object with its own fields.
            AddBundleParams(entry.AsInt != 0
                ? Describe(name, entry.AsInt, 0, 0)
                : Describe(name, entry["v"].AsInt, ChecksumOf(entry["crc"]), entry["fs"].AsInt));
        }

        if (data.Count == 0)
            Log.Error("Deserialize bundles json, no bundles info");
        return data.Count > 0;
    }
}
