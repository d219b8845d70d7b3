using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>Draws every SVG and packs each folder's sprites into atlas pages, with one catalogue of where they all lie.</summary>
internal sealed class ArtPacker(PackCache cache, Problems problems)
{
    public const string SourceFolder = "art";

    private const string CatalogueFile = "sprites.json";

    private const string MapFolder = "map";

    private const string BoardFolder = "board";

    private const string InterfaceFolder = "ui";

    // A picture of the interface this large or larger lies on a page of its own: a booster's icon, the coin, the ribbon.
    private const int LargeInterfacePicture = 256 * 256;

    // Raise it whenever the same file would now be drawn or placed differently.
    private const int Revision = 1;

    public IEnumerable<PackedAsset> Pack(SourceFile[] drawings, string folder)
    {
        var output = Directory.CreateDirectory(folder);
        var pictures = problems.Collect(drawings, Draw);
        var pages = pictures.GroupBy(picture => Path.GetDirectoryName(picture.Path))
            .SelectMany(folder => folder.Key == BoardFolder
                ? ByFamily(folder).SelectMany(family => AtlasPage.Arrange(family))
                : AtlasPage.Arrange(folder, ShownApart(folder.Key)))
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

    /// <summary>
    /// Which pictures of a folder lie on pages of their own: all of the map's, and the interface's large ones. A screen shows a few
    /// of the interface's large pictures (a level its boosters, a window its panel, the loading screen its sky), and the small ones
    /// of every screen, the buttons, counters and cards, are shared enough to keep their page in hand.
    /// </summary>
    private static Func<Picture, bool>? ShownApart(string? folder) => folder switch
    {
        InterfaceFolder => picture => picture.Width * picture.Height >= LargeInterfacePicture,
        _ when IsMap(folder) => _ => true,
        _ => null,
    };

    // The map's folder and those under it: its locations, their decor and their businesses.
    private static bool IsMap(string? folder) =>
        folder is not null && (folder == MapFolder || folder.StartsWith(MapFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>
    /// The board's pictures by family, such as every colour of chip or every stage of a crate, each family on pages of its own: a
    /// level shows a few families, and draws each family's pieces one after the other from one page. The pictures of no family
    /// share pages.
    /// </summary>
    private static IEnumerable<IEnumerable<Picture>> ByFamily(IEnumerable<Picture> pictures)
    {
        var families = pictures.GroupBy(picture => FamilyOf(picture.Path)).ToList();
        return families.Where(family => family.Count() > 1)
            .Append(families.Where(family => family.Count() == 1).SelectMany(family => family));
    }

    // The name up to its first hyphen: "board/chip-tomato" is a chip.
    private static string FamilyOf(string path)
    {
        var name = Path.GetFileName(path);
        var end = name.IndexOfAny(['-', '#']);
        return end < 0 ? name : name[..end];
    }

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
