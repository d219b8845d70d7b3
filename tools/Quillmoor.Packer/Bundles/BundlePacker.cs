using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>Writes the bundles, their list and the built-in resources. Each is a zip of an index and the files that it names.</summary>
internal sealed class BundlePacker(Manifest manifest, Problems problems)
{
    private const string IndexFile = "index.json";

    // A bundle's checksum must depend on its content alone.
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<Placed> _builtIn = [];
    private readonly Dictionary<string, List<Placed>> _bundles = manifest.Bundles.Keys.ToDictionary(name => name, _ => new List<Placed>());

    private sealed record Placed(string Path, PackedAsset Asset);

    public void Pack(IEnumerable<PackedAsset> assets, string contentFolder)
    {
        foreach (var asset in assets)
            Place(asset);

        Write(Path.Combine(contentFolder, "Resources"), _builtIn);

        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "AssetBundles")).FullName;
        Parallel.ForEach(_bundles, bundle => Write(Path.Combine(folder, bundle.Key), bundle.Value));

        string[] lists =
        [
            WriteList(folder, "bundles", manifest.Bundles.Keys.Except(manifest.DownloadOnly)),
            WriteList(folder, "downloads", manifest.DownloadOnly),
        ];
        foreach (var stale in new DirectoryInfo(folder).GetFiles().ExceptBy([.. lists, .. _bundles.Keys], file => file.Name))
            stale.Delete();
    }

    private string WriteList(string folder, string title, IEnumerable<string> bundles)
    {
        var fileName = $"{title}_gv{manifest.MajorVersion}.json";
        var list = bundles.ToDictionary(name => name, name => ListEntry(Path.Combine(folder, name), manifest.Bundles[name]));
        PackCache.WriteWhole(Path.Combine(folder, fileName), JsonSerializer.SerializeToUtf8Bytes(list));
        return fileName;
    }

    private void Place(PackedAsset asset)
    {
        var routes = manifest.RoutesOf(asset.Id).ToArray();
        if (routes.Length == 0 && asset.Kind != PackedAsset.Sprite)
            problems.Add(asset.Id, $"no route in {Manifest.FileName} covers it");

        foreach (var route in routes)
        {
            if (route.BuiltIn is not null)
                _builtIn.Add(new Placed(route.Place(asset.Id, route.BuiltIn), asset));
            if (route.Bundle is null)
                continue;
            if (_bundles.TryGetValue(route.Bundle, out var bundle))
                bundle.Add(new Placed(route.Place(asset.Id, route.Path), asset));
            else
                problems.Add(asset.Id, $"its bundle \"{route.Bundle}\" is not listed in {Manifest.FileName}");
        }
    }

    private void Write(string path, List<Placed> entries)
    {
        foreach (var clash in entries.GroupBy(entry => (entry.Path, entry.Asset.Kind)).Where(same => same.Count() > 1))
            problems.Add(clash.Last().Asset.Id, $"takes the same place as {clash.First().Asset.Id}");

        var index = entries.Select(entry => new { entry.Path, Source = entry.Asset.Id, entry.Asset.Kind, File = entry.Asset.ContentHash });
        var indexJson = JsonSerializer.SerializeToUtf8Bytes(index, PackCache.Json);
        var indexHash = PackCache.Hash(indexJson);
        if (File.Exists(path) && IndexHashOf(path) == indexHash)
            return;

        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true) { Comment = indexHash })
        {
            Add(zip, IndexFile, indexJson, CompressionLevel.Fastest);
            foreach (var asset in entries.Select(entry => entry.Asset).Where(a => a.Content is not null).DistinctBy(a => a.ContentHash))
            {
                var isText = asset.Kind is PackedAsset.Data or PackedAsset.Text;
                Add(zip, asset.ContentHash!, asset.Content!, isText ? CompressionLevel.Fastest : CompressionLevel.NoCompression);
            }
        }
        PackCache.WriteWhole(path, bytes.ToArray());
    }

    private static string? IndexHashOf(string bundleFile)
    {
        try
        {
            using var zip = ZipFile.OpenRead(bundleFile);
            return zip.Comment;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void Add(ZipArchive zip, string name, byte[] content, CompressionLevel compression)
    {
        var entry = zip.CreateEntry(name, compression);
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(content);
    }

    private static object ListEntry(string bundleFile, int version)
    {
        using var stream = File.OpenRead(bundleFile);
        var checksum = BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(stream));
        return new { v = $"{version}", hash = $"{checksum}", size = $"{stream.Length}" };
    }
}
