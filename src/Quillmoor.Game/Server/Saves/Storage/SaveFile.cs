using System.Text;

namespace Quillmoor.Server;

/// <summary>An encrypted text file that is only ever replaced whole: a crash leaves the old text or the new. Safe on any thread.</summary>
public sealed class SaveFile(string path, string passPhrase, string iv)
{
    private readonly System.Threading.Lock _saveLock = new();
    private readonly byte[] _iv = Encoding.ASCII.GetBytes(iv);
    private long _writtenNumber;
    private bool _isUnreadable;

    public bool Exists => File.Exists(path);

    public string Location => path;

    /// <summary>Where each new text is written first, and from where it replaces the file whole.</summary>
    public string DraftLocation => path + ".tmp";

    /// <summary>Whether the file last read was written by an older build, without a tag: it is to be written again, with one.</summary>
    public bool WasUntagged { get; private set; }

    /// <summary>
    /// Throws when the file cannot be read, fails its tag, or cannot be decrypted or parsed. Such a file is set aside before a write
    /// replaces it.
    /// </summary>
    public T Read<T>(Func<string, T> parse)
    {
        lock (_saveLock)
        {
            _isUnreadable = true;
            var content = parse(StringCipher.DecryptTagged(File.ReadAllText(path), passPhrase, _iv, out var wasTagged));
            WasUntagged = !wasTagged;
            _isUnreadable = false;
            return content;
        }
    }

    /// <summary>Texts are numbered as they are made, and one that a later text has overtaken is dropped: then false.</summary>
    public bool Write(string text, long number)
    {
        var bytes = Encoding.UTF8.GetBytes(StringCipher.EncryptTagged(text, passPhrase, _iv));
        lock (_saveLock)
        {
            if (number < _writtenNumber)
                return false;

            var draft = DraftLocation;
            WriteThrough(draft, bytes);
            if (_isUnreadable && Exists)
                File.Move(path, FreeNameForUnreadable());
            _isUnreadable = false;
            File.Move(draft, path, overwrite: true);
            _writtenNumber = number;
            WasUntagged = false;
            return true;
        }
    }

    private static void WriteThrough(string file, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // The save holds the device's login. On Windows the data folder itself is the user's alone.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // A draft that a kill left behind would keep its old mode.
        File.Delete(file);
        using var stream = new FileStream(file, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private string FreeNameForUnreadable() =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.unreadable{number}").First(name => !File.Exists(name));
}
