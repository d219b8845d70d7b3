using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>Results of earlier packs, each kept under a hash of everything that it was made from.</summary>
internal sealed class PackCache(string folder)
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly string _folder = Directory.CreateDirectory(folder).FullName;
    private readonly ConcurrentDictionary<string, bool> _used = new();

    public static string Hash(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content), 0, 12);

    public static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes beside the file and then moves, so that nobody ever reads half of it. A fault here is the build folder's (a full
    /// disk, say), never a source file's: it ends the pack, where a source file's fault leaves that file out.
    /// </summary>
    public static void WriteWhole(string path, byte[] content)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.WriteAllBytes(draft, content);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw new WriteFault(path, fault);
        }
    }

    public byte[] GetOrAdd(string key, Func<byte[]> make)
    {
        _used[key] = true;
        var path = Path.Combine(_folder, key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var content = make();
        WriteWhole(path, content);
        return content;
    }

    public void DropUnused()
    {
        foreach (var path in Directory.GetFiles(_folder).Where(path => !_used.ContainsKey(Path.GetFileName(path))))
            File.Delete(path);
    }
}
