/*
 * Checks the Unix permissions that DataFolder.Claim leaves behind, on a folder already filled with
 * openly readable files and on one that does not exist yet. Everything lies in a scratch folder
 * that Dispose removes.
 */
using System.Runtime.Versioning;
using Quillmoor.Desktop;
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

public sealed class DataFolderTests : IDisposable
{
    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// In octal, the owner's modes above are 700 and 600, and the open ones are 755 here and 644
    /// for files.
    /// </summary>
    private const UnixFileMode OpenFolder = OwnerFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
    private const UnixFileMode OpenFile = OwnerFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderIsTheUsersAloneOnceTheGameClaimsItNewOrOld()
    {
        var old = Path.Combine(_scratch.Location, "old");
        var logs = Directory.CreateDirectory(Path.Combine(old, "Logs")).FullName;
        var (save, log) = (Path.Combine(old, "data.json"), Path.Combine(logs, "log0.txt"));
        File.WriteAllText(save, "");
        File.WriteAllText(log, "");
        // The modes are set outright because those given at creation depend on the process's
        // umask.
        foreach (var (path, mode) in new[] { (old, OpenFolder), (logs, OpenFolder), (save, OpenFile), (log, OpenFile) })
            File.SetUnixFileMode(path, mode);
        // Only the path is made here; Claim has to create the folder itself.
        var fresh = Path.Combine(_scratch.Location, "fresh");

        foreach (var folder in new[] { old, fresh })
        {
            // The claim is released at once, so the modes read below are those that outlast it.
            using (DataFolder.Claim(folder))
            {
            }
        }

        Assert.Equal([OwnerFolder, OwnerFolder, OwnerFile, OwnerFile, OwnerFolder], new[] { old, logs, save, log, fresh }.Select(File.GetUnixFileMode));
    }
}
