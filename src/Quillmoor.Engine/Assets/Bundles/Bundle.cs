using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>
/// A pack of assets, with the templates registered under its name. Paths are looked up in its index, never on the disk; their case and
/// ending do not matter. Loading twice gives the same object, unless that was destroyed meanwhile.
/// </summary>
public sealed partial class Bundle
{
    private static readonly List<Bundle> OpenBundles = [];

    private readonly ILookup<string, AssetEntry> _byPath;
    private readonly ILookup<string, AssetEntry> _byName;
    private readonly ILookup<string, AssetEntry> _bySource;
    private ZipArchive? _zip;

    // The bundle's file, where it was opened from one.
    private readonly string? _path;

    private Bundle(string name, ZipArchive? zip, string? path = null)
    {
        Name = name;
        _zip = zip;
        _path = path;
        Entries = zip is null ? [] : JsonSerializer.Deserialize<AssetEntry[]>(ReadFile("index.json"), JsonSerializerOptions.Web) ?? [];
        _byPath = Entries.ToLookup(entry => entry.Path, StringComparer.OrdinalIgnoreCase);
        _byName = Entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
        _bySource = Entries.ToLookup(entry => entry.Source);
    }

    public string Name { get; }

    public IReadOnlyList<AssetEntry> Entries { get; }

    internal static IReadOnlyList<Bundle> Loaded => OpenBundles;

    /// <summary>The number that bundle lists hold for a file: the first four bytes of its SHA-256.</summary>
    public static uint Checksum(Stream file) => BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(file));

    /// <summary>The bundle in a file, or none if that is missing, damaged or has another checksum. Checksum 0 accepts any.</summary>
    public static Bundle? LoadFromFile(string name, string path, uint checksum = 0) => Register(OpenFile(name, path, checksum));

    public static Bundle? LoadFromBytes(string name, byte[] bytes, uint checksum = 0) =>
        Register(Open(name, () => new MemoryStream(bytes), checksum, path: null));

    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public EngineObject? Load(string path, Type type) =>
        FirstOf(_byPath[path].Concat(_byPath[WithoutEnding(path)]), type) ?? FindTemplate(WithoutEnding(path), type);

    /// <summary>Loads by the last step of the path alone.</summary>
    public T? LoadByName<T>(string name) where T : class => LoadByName(name, typeof(T)) as T;

    public EngineObject? LoadByName(string name, Type type) =>
        FirstOf(_byName[name], type) ?? Load(name, type) ?? FindTemplateByName(name, type);

    /// <summary>The asset at a path, the parts of a cut-out there, and everything in a folder of that path.</summary>
    public T[] LoadAll<T>(string path) where T : class
    {
        var stem = WithoutEnding(path);
        var inside = Entries.Where(entry => entry.Path.StartsWith(stem, StringComparison.OrdinalIgnoreCase)
            && (entry.Path.Length == stem.Length || entry.Path[stem.Length] is '/' or '#'));
        T[] assets = [.. inside.Select(entry => Load(entry, typeof(T))).OfType<T>()];
        return assets.Length == 0 && LoadByName<T>(path) is { } only ? [only] : assets;
    }

    /// <summary>Loads by path or bare name on a later frame.</summary>
    public AssetRequest LoadAsync<T>(string path, bool withSubAssets = false) where T : class =>
        new(() => withSubAssets ? [.. LoadAll<T>(path).Cast<EngineObject>()] : LoadByName(path, typeof(T)) is { } asset ? [asset] : []);

    /// <summary>Closes the bundle. What was taken from it lives on, unless <paramref name="destroyAssets"/> is set.</summary>
    public void Unload(bool destroyAssets)
    {
        OpenBundles.Remove(this);
        _zip?.Dispose();
        _zip = null;
        foreach (var asset in destroyAssets ? _assets.Values.ToArray() : [])
            asset.DestroyNow();
        _assets.Clear();
    }

    internal static Bundle Empty(string name) => new(name, null);

    internal static Bundle? OpenFile(string name, string path, uint checksum = 0) =>
        Open(name, () => OpenRead(path), checksum, path);

    private static FileStream OpenRead(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private static Bundle? Open(string name, Func<Stream> open, uint checksum, string? path)
    {
        Stream? file = null;
        try
        {
            file = open();
            if (checksum == 0 || Checksum(file) == checksum)
                return new Bundle(name, new ZipArchive(file, ZipArchiveMode.Read), path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            // Callers treat every way of not being a bundle alike.
        }
        file?.Dispose();
        return null;
    }

    private static Bundle? Register(Bundle? bundle)
    {
        if (bundle is not null)
            OpenBundles.Add(bundle);
        return bundle;
    }

    private static string WithoutEnding(string path) =>
        path.LastIndexOf('.') is var dot && dot > path.LastIndexOf('/') ? path[..dot] : path;

    private byte[] ReadFile(string name)
    {
        var entry = _zip?.GetEntry(name) ?? throw new InvalidDataException($"The bundle \"{Name}\" has no file {name}.");
        if (entry.Length > Array.MaxLength)
            throw new InvalidDataException($"The bundle \"{Name}\" claims a file {name} of {entry.Length} bytes.");
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
