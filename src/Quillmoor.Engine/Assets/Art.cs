using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>Every picture of the game by its path under assets/art. A page of the atlas is decoded when it is first drawn.</summary>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly Dictionary<string, Sprite> Apart = [];
    private static readonly Dictionary<string, Texture> Pages = [];
    private static readonly SortedSet<string> Undrawn = new(StringComparer.Ordinal);
    private static Dictionary<string, (Page Page, Placement Placement)>? _catalogue;
    private static Task<Dictionary<string, (Page Page, Placement Placement)>>? _readingAhead;

    private sealed record Page(string File, int Width, int Height, Placement[] Sprites);

    private sealed record Placement(string Path, int[] Area, float[] Pivot, float[] Slice, float Scale, float[] Offset, int Order);

    public static IEnumerable<string> Paths => Catalogue.Keys;

    /// <summary>The paths that <see cref="Sprite"/> was asked for and that no drawing has.</summary>
    public static IReadOnlyCollection<string> Missing => Undrawn;

    private static string Folder => Path.Combine(Host.ContentFolder, "Art");

    private static Dictionary<string, (Page Page, Placement Placement)> Catalogue =>
        _catalogue ??= _readingAhead?.GetAwaiter().GetResult() ?? ReadCatalogue();

    /// <summary>Starts reading the list of pictures on another thread, for a start that has other work meanwhile.</summary>
    public static void ReadAhead() => _readingAhead ??= Task.Run(ReadCatalogue);

    public static bool Has(string path) => Catalogue.ContainsKey(path);

    /// <summary>The shared sprite at a path such as "board/chip-tomato". One that nobody has drawn yet shows nothing.</summary>
    public static Sprite Sprite(string path)
    {
        if (Sprites.TryGetValue(path, out var sprite) && sprite != null)
            return sprite;
        return Sprites[path] = Has(path) ? NewSprite(path) : Blank(path);
    }

    /// <summary>
    /// The shared sprite at a path on a texture of its own, read out of its page alone: for a screen that shows a few pictures of a large
    /// page that nothing else shows meanwhile, such as a loading screen over another scene, which would otherwise hold the whole page;
    /// or for a picture drawn far larger than its texels, which would otherwise keep the whole of its page at full size.
    /// </summary>
    public static Sprite SpriteApart(string path)
    {
        if (Apart.TryGetValue(path, out var sprite) && sprite != null)
            return sprite;
        if (!Has(path))
            return Sprite(path);

        var (page, (_, area, pivot, slice, scale, _, _)) = Catalogue[path];
        var texture = Texture.FromPngArea(() => File.ReadAllBytes(Path.Combine(Folder, page.File)), area[0], area[1], area[2], area[3], path);
        var border = new SliceBorder(slice[0], slice[1], slice[2], slice[3]);
        return Apart[path] = new Sprite(texture, new Rect(0, 0, area[2], area[3]), new Vector2(pivot[0], pivot[1]), border, scale)
        {
            Name = NameOf(path),
        };
    }

    /// <summary>The sprite at a path, or none: for a path that comes from data, or that may well have no picture.</summary>
    public static Sprite? Find(string? path) => path is not null && Has(path) ? Sprite(path) : null;

    /// <summary>The parts of a cut-out drawing, back to front.</summary>
    public static ArtPart[] Parts(string path) =>
    [
        .. Catalogue.Values.Select(entry => entry.Placement)
            .Where(part => part.Path.StartsWith(path + "#", StringComparison.Ordinal))
            .OrderBy(part => part.Order)
            .Select(part => new ArtPart(NameOf(part.Path), Sprite(part.Path), new Vector2(part.Offset) / Rendering.Sprite.PixelsPerUnit)),
    ];

    /// <summary>A sprite for one owner, who may destroy it. It is named after its file, or after its group in a cut-out.</summary>
    internal static Sprite NewSprite(string path)
    {
        var (page, (_, area, pivot, slice, scale, _, _)) = Catalogue[path];
        if (!Pages.TryGetValue(page.File, out var texture) || texture == null)
            Pages[page.File] = texture = NewTexture(path);

        var border = new SliceBorder(slice[0], slice[1], slice[2], slice[3]);
        return new Sprite(texture, new Rect(area[0], area[1], area[2], area[3]), new Vector2(pivot[0], pivot[1]), border, scale)
        {
            Name = NameOf(path),
        };
    }

    /// <summary>The page that a sprite lies on, for one owner.</summary>
    internal static Texture NewTexture(string path)
    {
        var page = Catalogue[path].Page;
        return Texture.FromPng(() => File.ReadAllBytes(Path.Combine(Folder, page.File)), page.Width, page.Height, page.File);
    }

    internal static void Forget()
    {
        (_catalogue, _readingAhead) = (null, null);
        Sprites.Clear();
        Apart.Clear();
        Pages.Clear();
        Undrawn.Clear();
    }

    private static string NameOf(string path) => path[(path.LastIndexOfAny(['/', '#']) + 1)..];

    private static Sprite Blank(string path)
    {
        Undrawn.Add(path);
        var clear = Texture.FromPixels(1, 1, new byte[4], path);
        return new Sprite(clear, new Rect(0, 0, 1, 1), new Vector2(0.5f), default, 1) { Name = NameOf(path) };
    }

    private static Dictionary<string, (Page, Placement)> ReadCatalogue()
    {
        var file = Path.Combine(Folder, "sprites.json");
        var pages = File.Exists(file) ? JsonSerializer.Deserialize<Page[]>(File.ReadAllBytes(file), JsonSerializerOptions.Web)! : [];
        return pages.SelectMany(page => page.Sprites, (page, placement) => (page, placement)).ToDictionary(entry => entry.placement.Path);
    }
}
