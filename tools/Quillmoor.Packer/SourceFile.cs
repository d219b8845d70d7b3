namespace Quillmoor.Packer;

/// <summary>A file under the assets folder.</summary>
internal sealed record SourceFile(FileInfo Info, string RelativePath)
{
    /// <summary>The path under the assets folder without its ending: what other assets refer to it by.</summary>
    public string Id => Path.ChangeExtension(RelativePath, null);

    public bool IsIn(string folder) => RelativePath.StartsWith(folder + "/", StringComparison.Ordinal);

    public bool EndsWith(string extension) => RelativePath.EndsWith(extension, StringComparison.OrdinalIgnoreCase);

    public byte[] Read() => File.ReadAllBytes(Info.FullName);

    public static SourceFile[] AllIn(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => !file.Name.StartsWith('.') && file.Extension != ".md")
            .Select(file => new SourceFile(file, Path.GetRelativePath(folder, file.FullName).Replace('\\', '/')))
            .OrderBy(file => file.RelativePath, StringComparer.Ordinal),
    ];
}
