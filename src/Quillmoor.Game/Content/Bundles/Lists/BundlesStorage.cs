/*
 * Holds bundle records by name and keeps them in a file whose name carries the major version.
 * LoadFromFile takes the bytes from GetDataFromFile and passes them to Deserialize, while
 * SaveToFile writes whatever text it is given and leaves the records alone. Records built from a
 * version get their address and full version in Describe, which calls the virtual
 * GetBundleFileName, so a subclass can change where bundles lie without touching the parsing.
 */
using System.Text;

namespace Quillmoor.Content;

/// <summary>A bundle list and the file that keeps it. This one holds the server's list, saved for starts without a network.</summary>
public partial class BundlesStorage(string path, int majorBundleVersion)
{
    public const string BUNDLES_FILENAME_FORMAT = "bundles_gv{0}.json";
    public const string SAVE_PATH_FORMAT = "{0}/{1}";
    /// <summary>
    /// Keeps the versions of different major versions apart: major 2 with version 15 gives 20015. A
    /// version must stay below 10000, since major 1 with version 10005 would give the same number
    /// as major 2 with version 5.
    /// </summary>
    public const int BUNDLE_VERSION_OFFSET = 10000;

    /// <summary>
    /// The length of "{}"; anything shorter is not worth parsing.
    /// </summary>
    private const int ShortestJsonLength = 2;

    private readonly OrderedDictionary<string, BundleParams> _bundles = [];

    /// <summary>The folder of the list file.</summary>
    public string Path => path;

    public int MajorBundleVersion => majorBundleVersion;

    public IReadOnlyDictionary<string, BundleParams> Bundles => _bundles;

    public virtual bool IsContainsBundle(string name) => _bundles.ContainsKey(name);

    /// <summary>
    /// Throws for an unlisted name after logging it, so ask IsContainsBundle first when the name
    /// may be missing.
    /// </summary>
    public BundleParams GetBundleParams(string name)
    {
        if (_bundles.TryGetValue(name, out var bundle))
            return bundle;

        Log.Error(name);
        throw new KeyNotFoundException($"The bundle \"{name}\" is not listed.");
    }

    /// <summary>
    /// An unlisted name gives false, just as a different checksum does.
    /// </summary>
    public bool EqualCRC(string name, uint crc) => _bundles.TryGetValue(name, out var bundle) && bundle.crc == crc;

    /// <summary>The first record of a name stays.</summary>
    public void AddBundleParams(BundleParams bundle) => _bundles.TryAdd(bundle.name, bundle);

    /// <summary>Replaces any record of that name.</summary>
    public void AddBundleParams(string name, int version, uint crc, int filesize) =>
        _bundles[name] = Describe(name, version, crc, filesize);

    public void RemoveBundleParams(string name) => _bundles.Remove(name);

    public int GetFullBundleVersion(int version) => version + MajorBundleVersion * BUNDLE_VERSION_OFFSET;

    public void Clear() => _bundles.Clear();

    /// <summary>
    /// An empty list counts as not loaded, even after a file was read.
    /// </summary>
    public bool IsLoaded() => _bundles.Count > 0;

    /// <summary>
    /// With the folder "data" and major version 3 this is "data/bundles_gv3.json", so another major
    /// version does not pick up this list.
    /// </summary>
    public string GetFilePath() => string.Format(SAVE_PATH_FORMAT, Path, string.Format(BUNDLES_FILENAME_FORMAT, MajorBundleVersion));

    /// <summary>
    /// A missing file gives null without a log line, whereas one that exists but cannot be read is
    /// logged as an error.
    /// </summary>
    public virtual byte[]? GetDataFromFile() => File.Exists(GetFilePath()) ? ReadFile("Exception reading bundles json {0}") : null;

    public virtual bool LoadFromFile() =>
        GetDataFromFile() is { Length: >= ShortestJsonLength } bytes && Deserialize(Encoding.UTF8.GetString(bytes));

    public bool SaveToFile(string json)
    {
        if (json.Length == 0)
            return false;

        try
        {
            // The text goes to a draft beside the list and is then moved over it, so a write that
            // breaks off leaves the former list whole.
            var draft = GetFilePath() + ".new";
            Directory.CreateDirectory(Path);
            File.WriteAllText(draft, json);
            File.Move(draft, GetFilePath(), overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle list could not be saved: {failure.Message}");
            return false;
        }
    }

    public virtual string GetBundleFileName(string name, int majorVersion, int version) =>
        ConstantsNetwork.GetBundleDownloadURL(name, majorVersion, version);

    protected byte[]? ReadFile(string errorFormat)
    {
        try
        {
            return File.ReadAllBytes(GetFilePath());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(string.Format(errorFormat, failure.Message));
            return null;
        }
    }

    private BundleParams Describe(string name, int version, uint crc, int filesize) =>
        new(name, GetBundleFileName(name, MajorBundleVersion, version), version, crc, GetFullBundleVersion(version), filesize);
}
