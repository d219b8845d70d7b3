using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>Draws every SVG and packs each folder's sprites into atlas pages, with one catalogue of where they all lie.</summary>
internal sealed class ArtPacker(PackCache cache, Problems problems)
{
    public const string SourceFolder = "art";

    private const string CatalogueFile = "sprites.json";

    private const string MapFolder = "map";

    // Raise it whenever the same file would now be drawn or placed differently.
    private const int Revision = 1;

    public IEnumerable<PackedAsset> Pack(SourceFile[] drawings, string folder)
    {
        var output = Directory.CreateDirectory(folder);
        var pictures = problems.Collect(drawings, Draw);
        var pages = pictures.GroupBy(picture => Path.GetDirectoryName(picture.Path))
            .SelectMany(folder => AtlasPage.Arrange(folder, IsMap(folder.Key)))
            .ToDictionary(FileNameOf);

        Parallel.ForEach(pages.Where(page => !File.Exists(Path.Combine(folder, page.Key))).ToArray(),
            page => PackCache.WriteWhole(Path.Combine(folder, page.Key), page.Value.Draw()));

        var catalogue = pages.Select(page => Describe(page.Key, page.Value));
        PackCache.WriteWhole(Path.Combine(folder, CatalogueFile), JsonSerializer.SerializeToUtf8Bytes(catalogue, PackCache.Json));

        foreach (var stale in output.GetFiles("*.png").Where(file => !pages.ContainsKey(file.Name)))
            stale.Delete();

        return pictures.Select(picture => new PackedAsset($"{SourceFolder}/{picture.Path}", PackedAsset.Sprite, null));
    }

    private Picture[] Draw(SourceFile file)
    {
        var svg = file.Read();
        var path = file.Id[(SourceFolder.Length + 1)..];
        var key = PackCache.Hash($"{Revision} {path} {PackCache.Hash(svg)}");
        var drawn = cache.GetOrAdd(key, () => JsonSerializer.SerializeToUtf8Bytes(new Drawing(path, svg).Draw()));
        return JsonSerializer.Deserialize<Picture[]>(drawn)!;
    }

    // The map's folder and those under it: its locations, their decor and their businesses.
    private static bool IsMap(string? folder) =>
        folder is not null && (folder == MapFolder || folder.StartsWith(MapFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>Named by what is on it, so a page that exists needs no drawing.</summary>
    private static string FileNameOf(AtlasPage page)
    {
        var folder = Path.GetFileName(Path.GetDirectoryName(page.Placed[0].Picture.Path));
        var content = page.Placed.Select(placed => $"{placed.Picture.Path} {placed.Area} {PackCache.Hash(placed.Picture.Png)}");
        return $"{folder}-{PackCache.Hash(Revision + string.Concat(content))}.png";
    }

    private static object Describe(string file, AtlasPage page) => new
    {
        File = file,
        page.Size.Width,
        page.Size.Height,
        Sprites = page.Placed.Select(placed => new
        {
            placed.Picture.Path,
            Area = new[] { placed.Area.Left, placed.Area.Top, placed.Area.Width, placed.Area.Height },
            placed.Picture.Pivot,
            placed.Picture.Slice,
            placed.Picture.Scale,
            placed.Picture.Offset,
            placed.Picture.Order,
        }),
    };
}
