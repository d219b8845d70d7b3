/*
 * Checks how many pixels a picture keeps in memory for the size it is drawn at, and that a PNG
 * decoded reduced or in part matches the same PNG decoded whole. The drawing tests place one
 * four-coloured sprite before a camera, step and capture frames, and sample the screen around its
 * centre at (50, 50), while a counting loader shows how often the file is read. The frame loop,
 * screen size and pending resizing are shared state, so the constructor and Dispose set them up
 * and put them back around each case.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Rendering;

public sealed class PictureSizeTests : IDisposable
{
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public PictureSizeTests()
    {
        FrameLoop.Reset();
        Screen.Resize(100, 100);
        new SceneObject("Camera").Add(new Camera { Size = 0.5f });
    }

    public void Dispose()
    {
        // Pending resizing is finished before the reset, so that none of it runs on into the next
        // test.
        Texture.FinishResizing();
        FrameLoop.Reset();
        Screen.Resize(1920, 1080);
    }

    /// <summary>
    /// Each row pairs a drawn scale with the share of the side that is kept, which is larger than
    /// the scale: 0.4 keeps 32 of 64 pixels, 0.75 keeps 56 rather than 48, and 0.95 keeps all 64.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.6f, 0.75f)]
    [InlineData(0.75f, 0.875f)]
    [InlineData(0.95f, 1f)]
    public void APictureDrawnSmallForAWhileKeepsSmallerPixelsUntilItIsDrawnLargeAgain(float drawn, float kept)
    {
        var reads = 0;
        var png = Quarters().EncodePng();
        // Interlocked keeps the count right even if the loader is called from another thread.
        var file = Texture.FromPng(() => { Interlocked.Increment(ref reads); return png; }, Side, Side, "page");
        var view = new SceneObject("Picture").Add(new SpriteView { Sprite = new Sprite(file) });

        // A first second at full scale makes the picture decode at 64 pixels, so the shrinking
        // that follows needs a second read.
        Frames(1);
        view.Transform.LocalScale = new Vector3(drawn, drawn, 1);
        Frames(2 * Texture.WatchSeconds + 1);
        var small = Shown();
        // Taken before the picture is enlarged again, so that the count holds only the first
        // decode and the shrinking.
        var keptSmall = (file.Image.Width, file.Image.Height, reads);
        var corner = file.GetPixel(Side - 1, 0);

        view.Transform.LocalScale = Vector3.One;
        // This first call draws the picture large again; the next one begins by finishing the
        // resizing that this asks for, so its capture shows the full pixels.
        Shown();
        var large = Shown();

        Assert.Equal(((int)(Side * kept), (int)(Side * kept), kept < 1 ? 2 : 1), keptSmall);
        // The middle of a quarter lies 16 pixels from the centre at full scale, so at 0.2 it lies
        // 3.2 away, cut to 3.
        var offset = (int)(Side / 4 * drawn);
        Assert.Equal((Red, Blue, Green, Color.White), QuartersOf(small, offset));
        // The corner was asked for at column 63 of the full picture, although the kept image can
        // be just 16 wide.
        Assert.Equal(Blue, corner);
        Assert.Equal(Side, file.Image.Width);
        Assert.Equal((Red, Blue, Green, Color.White), QuartersOf(large, Side / 4));
    }

    [Fact]
    public void APictureFirstShownSmallIsDecodedSmallAndItsFileReadOnce()
    {
        var reads = 0;
        var png = Quarters().EncodePng();
        var file = Texture.FromPng(() => { Interlocked.Increment(ref reads); return png; }, Side, Side, "page");
        new SceneObject("Picture").Add(new SpriteView { Sprite = new Sprite(file) }).Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);

        var shown = Shown();

        Assert.Equal((Side / 2, 1), (file.Image.Width, reads));
        Assert.Equal((Red, Blue, Green, Color.White), QuartersOf(shown, (int)(Side / 4 * 0.4f)));
    }

    /// <summary>
    /// Sizes and heights are paired so that the reduced height is whole: 44 rows at 0.875 would
    /// give 38.5, so that row uses 64, which gives 56.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 44)]
    [InlineData(0.5f, 44)]
    [InlineData(0.75f, 44)]
    [InlineData(0.875f, 64)]
    [InlineData(0.5f, 300)]
    public void AFileReadABandAtATimeMatchesTheWholePictureReduced(float size, int height)
    {
        using var png = Drawing(64, height);
        using var banded = BandedPng.Decode(png.ToArray(), size)!;
        using var whole = SKImage.FromEncodedData(png).ToRasterImage(ensurePixelData: true);
        using var reduced = Texture.Reduced(whole, banded.Width, banded.Height);

        Assert.Equal(((int)(64 * size), (int)(height * size)), (banded.Width, banded.Height));
        var (ours, theirs) = (Bytes(banded), Bytes(reduced));
        // Bytes widen to int before the subtraction, so a difference of one level either way
        // passes as rounding.
        Assert.All(Enumerable.Range(0, ours.Length), i => Assert.InRange(ours[i] - theirs[i], -1, 1));
    }

    /// <summary>
    /// A null result is the sign to decode the whole file instead, given here for a grey PNG and
    /// for one cut off halfway.
    /// </summary>
    [Fact]
    public void AFileOfAnotherKindOrDamagedIsLeftToTheWholeDecodeAndAShortLastBandFillsTheLastRows()
    {
        using var grey = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Gray8, SKAlphaType.Opaque));
        var greyPng = grey.PeekPixels().Encode(SKEncodedImageFormat.Png, 100)!.ToArray();
        using var png = Drawing(64, 42);
        var colourPng = png.ToArray();

        Assert.Null(BandedPng.Decode(greyPng, 0.5f));
        Assert.Null(BandedPng.Decode(colourPng[..(colourPng.Length / 2)], 0.5f));
        using var reduced = BandedPng.Decode(colourPng, 0.75f)!;
        using var bottom = SKBitmap.FromImage(reduced);
        Assert.Equal((48, 32), (reduced.Width, reduced.Height));
        // 42 rows at three quarters make 31.5, kept as 32, so the last row has less source than
        // the others; full alpha in its corner shows that it was filled.
        Assert.Equal(255, bottom.GetPixel(47, 31).Alpha);
    }

    /// <summary>
    /// The rows cover the whole picture, an area inside it and the single pixel in its last corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 64, 44)]
    [InlineData(13, 7, 21, 30)]
    [InlineData(63, 43, 1, 1)]
    public void AnAreaReadOutOfAFileIsThatPartOfTheWholePicture(int x, int y, int width, int height)
    {
        using var png = Drawing(64, 44);
        var reads = 0;
        var area = Texture.FromPngArea(() => { reads++; return png.ToArray(); }, x, y, width, height);
        using var whole = SKImage.FromEncodedData(png).ToRasterImage(ensurePixelData: true);
        using var part = whole.Subset(new SKRectI(x, y, x + width, y + height));

        var (ours, theirs) = (Bytes(area.Image), Bytes(part));

        Assert.Equal((width, height, 1), (area.Image.Width, area.Image.Height, reads));
        Assert.Equal(theirs.Length, ours.Length);
        Assert.All(Enumerable.Range(0, ours.Length), i => Assert.InRange(ours[i] - theirs[i], -1, 1));

        // The page's own copy of the area, decoded aside as the window's icon is, is the same.
        var page = Texture.FromPng(() => png.ToArray(), 64, 44);
        Assert.Equal(area.GetPixels(), page.DecodeArea(x, y, width, height));
    }

    [Fact]
    public void AnAreaOfAFileOfAnotherKindIsCutFromTheWholeAndOneOutsideThePictureIsRefused()
    {
        using var grey = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Gray8, SKAlphaType.Opaque));
        grey.Erase(new SKColor(0x80, 0x80, 0x80));
        var greyPng = grey.PeekPixels().Encode(SKEncodedImageFormat.Png, 100)!.ToArray();
        using var png = Drawing(64, 44);

        Assert.Null(BandedPng.DecodeArea(greyPng, new SKRectI(2, 2, 4, 4)));
        // The right edge at 70 lies beyond the width of 64.
        Assert.Null(BandedPng.DecodeArea(png.ToArray(), new SKRectI(60, 40, 70, 44)));
        // Here the last two numbers are a width and height, so this is the same area as the
        // rectangle from 2 to 4 above.
        var cut = Texture.FromPngArea(() => greyPng, 2, 2, 2, 2);
        Assert.Equal((2, 2), (cut.Image.Width, cut.Image.Height));
        Assert.Equal(0x80, cut.GetPixels()[0]);
    }

    /// <summary>A picture with soft edges and noise, so that the file uses every filter of the format.</summary>
    private static SKData Drawing(int width, int height)
    {
        using var drawing = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < height; y++)
        {
            // Red and blue stay in range without wrapping for widths up to 64, and alpha climbs
            // from 0 at the top left to 255 where x + y reaches 64.
            for (var x = 0; x < width; x++)
                drawing.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)((x * 37 + y * 91 + x * y * 13) % 256), (byte)(255 - x * 2), (byte)Math.Min(255, (x + y) * 4)));
        }

        return drawing.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6))!;
    }

    /// <summary>
    /// Converts to one premultiplied layout, so that images held in different formats can be
    /// compared byte by byte.
    /// </summary>
    private static byte[] Bytes(SKImage image)
    {
        using var copy = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        image.ReadPixels(copy.Info, copy.GetPixels());
        return copy.Bytes;
    }

    /// <summary>Red at the top left, blue at the top right, green and white below them.</summary>
    private static Texture Quarters() =>
        Texture.FromPixels(Side, Side, (column, row) => (column < Side / 2, row < Side / 2) switch
        {
            (true, true) => Red,
            (false, true) => Blue,
            (true, false) => Green,
            _ => Color.White,
        });

    /// <summary>
    /// The order is top left, top right, bottom left, bottom right, with rows counted downwards.
    /// </summary>
    private static (Color, Color, Color, Color) QuartersOf(Texture screen, int offset) =>
        (screen.GetPixel(50 - offset, 50 - offset), screen.GetPixel(50 + offset, 50 - offset),
            screen.GetPixel(50 - offset, 50 + offset), screen.GetPixel(50 + offset, 50 + offset));

    /// <summary>
    /// Captures after each step, so the picture is really drawn throughout the span.
    /// </summary>
    private static void Frames(double seconds)
    {
        for (var elapsed = 0.0; elapsed < seconds; elapsed += GameTime.Step)
        {
            FrameLoop.Step();
            Compositor.Capture();
        }
    }

    /// <summary>
    /// Resizing is finished before the step, so that the capture shows settled pixels.
    /// </summary>
    private static Texture Shown()
    {
        Texture.FinishResizing();
        FrameLoop.Step();
        return Compositor.Capture();
    }
}
