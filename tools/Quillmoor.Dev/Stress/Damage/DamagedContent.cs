using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Quillmoor.Dev;

/// <summary>A copy of the game's packed content beside the data folder, sharing the files that stay sound, with one that is spoilt.</summary>
internal static class DamagedContent
{
    private const string ListName = "bundles_gv1.json";
    private const string LevelBundle = "settings_levels";

    /// <summary>Spoils one shipped bundle of the copy; its listed checksum stays that of the sound file.</summary>
    public static (string Kind, string Bundle, string? Form) SpoilBundle(string data, Random random)
    {
        var bundles = Copy(data);
        var names = JsonNode.Parse(File.ReadAllText(Path.Combine(bundles, ListName)))!.AsObject().Select(pair => pair.Key).ToList();
        var name = names[random.Next(names.Count)];
        var kind = Damage.OfBytes[random.Next(Damage.OfBytes.Length)];
        var sound = File.ReadAllBytes(Path.Combine(bundles, name));
        var spoilt = Damage.Apply(kind, sound, random);
        Replace(bundles, name, spoilt);
        // A bundle is checked whole against its listed sum: only the same bytes are the same bundle.
        return (kind, " " + name, spoilt.AsSpan().SequenceEqual(sound) ? "the bytes are unchanged" : null);
    }

    /// <summary>
    /// Spoils one main level inside the copy's level bundle, and lists the bundle with its new checksum, as a release with a broken
    /// level would ship it. Gives the level's number and the damage, and whether the level keeps its form.
    /// </summary>
    public static (int Level, string Kind, string? Form) SpoilLevel(string data, Random random)
    {
        var bundles = Copy(data);
        var path = Path.Combine(bundles, LevelBundle);
        using var bundle = new MemoryStream();
        bundle.Write(File.ReadAllBytes(path));
        int level;
        string kind;
        string? form;
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Update, leaveOpen: true))
        {
            var index = JsonNode.Parse(Read(zip.GetEntry("index.json")!))!.AsArray();
            var levels = index.Where(entry => entry!["source"]!.GetValue<string>() is var source
                && source.StartsWith("levels/st", StringComparison.Ordinal) && !source.Contains('-')).ToList();
            var chosen = levels[random.Next(levels.Count)]!;
            level = int.Parse(chosen["source"]!.GetValue<string>()["levels/st".Length..], System.Globalization.CultureInfo.InvariantCulture);
            var kinds = Damage.OfBytes.Concat(Damage.OfText).ToArray();
            kind = kinds[random.Next(kinds.Length)];
            var file = zip.GetEntry(chosen["file"]!.GetValue<string>())!;
            var sound = Read(file);
            var spoilt = Damage.Apply(kind, sound, random);
            form = SameForm.OfXml(sound, spoilt);
            file.Delete();
            using var writer = zip.CreateEntry(chosen["file"]!.GetValue<string>()).Open();
            writer.Write(spoilt);
        }

        var bytes = bundle.ToArray();
        Replace(bundles, LevelBundle, bytes);
        var list = JsonNode.Parse(File.ReadAllText(Path.Combine(bundles, ListName)))!;
        list[LevelBundle]!["hash"] = Bundle.Checksum(new MemoryStream(bytes)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        list[LevelBundle]!["size"] = bytes.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Replace(bundles, ListName, System.Text.Encoding.UTF8.GetBytes(list.ToJsonString()));
        return (level, kind, form);
    }

    /// <summary>Links the packed content into a folder beside the data folder, and has the game read it from there.</summary>
    private static string Copy(string data)
    {
        var content = Path.Combine(Path.GetDirectoryName(data.TrimEnd('/'))!, Path.GetFileName(data.TrimEnd('/')) + "-content");
        var shipped = Host.ContentFolder;
        Directory.CreateDirectory(content);
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped).Where(entry => Path.GetFileName(entry) != "AssetBundles"))
            Link(Path.Combine(content, Path.GetFileName(entry)), entry);
        var bundles = Directory.CreateDirectory(Path.Combine(content, "AssetBundles")).FullName;
        foreach (var file in Directory.EnumerateFileSystemEntries(Path.Combine(shipped, "AssetBundles")))
            Link(Path.Combine(bundles, Path.GetFileName(file)), file);
        Host.ContentFolder = content;
        AssetLibrary.Reset();
        return bundles;
    }

    private static void Link(string link, string target)
    {
        if (Directory.Exists(target))
            Directory.CreateSymbolicLink(link, target);
        else
            File.CreateSymbolicLink(link, target);
    }

    /// <summary>Puts a file of its own in place of a link, so that the sound file stays as it is.</summary>
    private static void Replace(string folder, string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
