namespace Quillmoor.Engine.Assets;

/// <summary>Downloaded bundles in the data folder, one version of each.</summary>
public static class BundleCache
{
    /// <summary>How long a bundle stays after it was last loaded.</summary>
    public static TimeSpan ExpirationDelay { get; set; } = TimeSpan.FromDays(150);

    private static DirectoryInfo Folder => new(Path.Combine(Host.DataFolder, "BundleCache"));

    private static DateTime Now => Host.Clock.GetUtcNow().UtcDateTime;

    public static bool Has(string name, int version) => File.Exists(PathOf(name, version));

    public static void Clear() => Delete(_ => true);

    /// <summary>The cached bundle, or none if it is absent or damaged.</summary>
    internal static Bundle? Load(string name, int version, uint checksum)
    {
        var path = PathOf(name, version);
        var bundle = Bundle.LoadFromFile(name, path, checksum);
        if (bundle is not null)
            Attempt(() => File.SetLastWriteTimeUtc(path, Now));
        return bundle;
    }

    /// <summary>Keeps a download that has proved sound, and only then lets go of the version before it.</summary>
    internal static void Store(string name, int version, byte[] bytes) => Attempt(() =>
    {
        var path = PathOf(name, version);
        Folder.Create();
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
        File.SetLastWriteTimeUtc(path, Now);
        Delete(file => file.Name != Path.GetFileName(path)
            && (Path.GetFileNameWithoutExtension(file.Name) == StemOf(name) || Now - file.LastWriteTimeUtc > ExpirationDelay));
    });

    // Names come from the server's list: escaped, they cannot lead out of the folder.
    private static string StemOf(string name) => Uri.EscapeDataString(name);

    private static string PathOf(string name, int version) => Path.Combine(Folder.FullName, $"{StemOf(name)}.v{version}");

    private static void Delete(Func<FileInfo, bool> isUnwanted)
    {
        foreach (var file in Folder.Exists ? Folder.GetFiles().Where(isUnwanted) : [])
            Attempt(file.Delete);
    }

    /// <summary>The cache only saves downloads, so the game goes on without it.</summary>
    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle cache could not be changed: {failure.Message}");
        }
    }
}
