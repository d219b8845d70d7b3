using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>A scratch copy of the shipped level files, for the editor to load and save without touching the sources.</summary>
public sealed class EditorLevels : IDisposable
{
    private EditorLevels(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>The sources of the level bundle, found upwards from the program.</summary>
    public static string Sources => CreatorStart.LevelsFolder(null);

    public static EditorLevels Copy()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quillmoor-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Sources, "*.xml"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return new EditorLevels(folder);
    }

    /// <summary>The numbers of the levels in the copy, from their files' names (stNNN.xml), in order.</summary>
    public IEnumerable<int> Numbers() => Directory.GetFiles(Folder, "st*.xml")
        .Select(file => Path.GetFileNameWithoutExtension(file)[2..])
        .Select(number => int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : 0)
        .Where(level => level > 0)
        .Order();

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
