using SkiaSharp;

namespace Quillmoor.Packer;

/// <summary>One texture, filled with pictures in shelves from the top left.</summary>
internal sealed class AtlasPage
{
    private const int MaxSide = 2048;

    // Each picture's edge is repeated this far outwards, so that filtering never blends in a neighbour.
    private const int Padding = 4;

    private readonly List<(Picture Picture, SKRectI Area)> _placed = [];
    private SKPointI _cursor;
    private SKSizeI _size;

    public IReadOnlyList<(Picture Picture, SKRectI Area)> Placed => _placed;

    public SKSizeI Size => _size;

    /// <summary>
    /// Spreads pictures over as few pages as it can. A backdrop gets a page to itself, so that it is decoded only when shown; so does
    /// every picture that is <paramref name="shownApart"/>.
    /// </summary>
    /// <param name="shownApart">
    /// Whether a picture is seldom shown beside the others: the map shows one look of each building, and only the part of the valley
    /// in view. A shared page would keep all of its pictures decoded for the few on screen, where a page of its own lets each go
    /// while it is not shown, and keeps it at the size it is drawn at, whatever its neighbours are drawn at.
    /// </param>
    public static List<AtlasPage> Arrange(IEnumerable<Picture> pictures, Func<Picture, bool>? shownApart = null)
    {
        var pages = new List<AtlasPage>();
        AtlasPage? shared = null;
        foreach (var picture in pictures.OrderByDescending(picture => picture.Height)
            .ThenBy(picture => picture.Path, StringComparer.Ordinal))
        {
            var isAlone = shownApart?.Invoke(picture) == true || picture.Width * picture.Height > MaxSide * MaxSide / 4;
            if (!isAlone && shared?.TryPlace(picture) == true)
                continue;

            var page = new AtlasPage();
            page.Place(picture);
            pages.Add(page);
            shared = isAlone ? shared : page;
        }
        return pages;
    }

    public static byte[] Encode(SKBitmap bitmap, SKRectI area)
    {
        using var pixels = bitmap.PeekPixels();
        using var cut = pixels.ExtractSubset(area)!;
        using var png = cut.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public byte[] Draw()
    {
        using var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var (picture, area) in _placed)
        {
            using var image = SKImage.FromEncodedData(picture.Png);
            using var repeatedEdges =
                image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
            using var paint = new SKPaint { Shader = repeatedEdges, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(area, Padding, Padding), paint);
        }
        return Encode(bitmap, SKRectI.Create(_size));
    }

    private bool TryPlace(Picture picture)
    {
        var cursor = _cursor.X + picture.Width + 2 * Padding > MaxSide ? new SKPointI(0, _size.Height) : _cursor;
        if (cursor.Y + picture.Height + 2 * Padding > MaxSide)
            return false;

        _cursor = cursor;
        Place(picture);
        return true;
    }

    private void Place(Picture picture)
    {
        var area = SKRectI.Create(_cursor.X + Padding, _cursor.Y + Padding, picture.Width, picture.Height);
        _placed.Add((picture, area));
        _cursor.X = area.Right + Padding;
        _size = new SKSizeI(Math.Max(_size.Width, _cursor.X), Math.Max(_size.Height, area.Bottom + Padding));
    }
}
