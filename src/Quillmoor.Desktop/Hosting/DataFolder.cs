namespace Quillmoor.Desktop;

/// <summary>The folder of the player's save, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "running.lock";

    private readonly FileStream _lockFile;

    private DataFolder(string location, FileStream lockFile) => (Location, _lockFile) = (location, lockFile);

    /// <summary>Under ~/.local/share on Linux, AppData\Local on Windows and ~/Library/Application Support on macOS.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    public string Location { get; }

    /// <summary>Creates the folder if need be and locks it. The system lets go of the lock however the process ends.</summary>
    /// <exception cref="StartException">It cannot be written to, or another copy holds it.</exception>
    public static DataFolder Claim(string location)
    {
        EnsureWritable(location);
        location = Path.GetFullPath(location);
        try
        {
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

    private static void EnsureWritable(string location)
    {
        try
        {
            Directory.CreateDirectory(location);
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
