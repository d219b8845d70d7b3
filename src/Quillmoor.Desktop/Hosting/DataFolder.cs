namespace Quillmoor.Desktop;

/// <summary>The folder of the player's save, held by one running copy of the game at a time, and open to the player alone.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "running.lock";
    private const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OthersBits = ~(OwnerOnlyFolder | UnixFileMode.SetUser | UnixFileMode.SetGroup | UnixFileMode.StickyBit);

    private readonly FileStream _lockFile;

    private DataFolder(string location, FileStream lockFile) => (Location, _lockFile) = (location, lockFile);

    /// <summary>Under ~/.local/share on Linux, AppData\Local on Windows and ~/Library/Application Support on macOS.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    public string Location { get; }

    /// <summary>
    /// Creates the folder if need be, closes it and what it holds to other users of the computer, and locks it. The system lets go of the
    /// lock however the process ends.
    /// </summary>
    /// <exception cref="StartException">It cannot be written to, or another copy holds it.</exception>
    public static DataFolder Claim(string location)
    {
        EnsureWritable(location);
        location = Path.GetFullPath(location);
        try
        {
            CloseToOthers(location);
            var lockPath = Path.Combine(location, LockFileName);
            return new DataFolder(location, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException held)
        {
            throw new StartException($"Quillmoor is already running with the data folder {location}.", held);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Unwritable(location, denied);
        }
    }

    public void Dispose() => _lockFile.Dispose();

    /// <summary>
    /// The save, the server's players and the session are the player's alone. Folders made by an older build were open to every user
    /// of the computer, and are closed here. On Windows the folder under the user's profile is theirs already.
    /// </summary>
    private static void CloseToOthers(string location)
    {
        if (OperatingSystem.IsWindows())
            return;

        Tighten(new DirectoryInfo(location), OwnerOnlyFolder);
        foreach (var entry in new DirectoryInfo(location).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.LinkTarget is null)
                Tighten(entry, entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnlyFile);
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(FileSystemInfo entry, UnixFileMode ownerBits)
    {
        if ((entry.UnixFileMode & OthersBits) != 0 || entry.UnixFileMode != (entry.UnixFileMode | ownerBits))
            entry.UnixFileMode = (entry.UnixFileMode & ~OthersBits) | ownerBits;
    }

    private static void EnsureWritable(string location)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(location);
            else
                Directory.CreateDirectory(location, OwnerOnlyFolder);
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(location, failure);
        }
    }

    private static StartException Unwritable(string location, Exception cause) =>
        new($"Quillmoor cannot write to the data folder {location}; choose another with --data.", cause);
}
