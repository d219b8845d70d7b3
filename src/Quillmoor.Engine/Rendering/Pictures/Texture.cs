using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// A grid of pixels. A texture made from a file is decoded when it is first drawn, so a run without a window rarely pays for it.
/// </summary>
public sealed partial class Texture : EngineObject
{
    /// <summary>
    /// Smooth both ways. Smaller copies for drawing reduced would cost a third more memory on the card, and the game is seldom drawn
    /// at less than half its size, where it starts to grow grainy.
    /// </summary>
    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>The pictures from files that have been shown and still hold their pixels.</summary>
    private static readonly HashSet<Texture> FilesInHand = [];
    private static readonly List<Texture> Unshown = [];

    private static Texture? _white;

    private readonly Func<SKImage?> _decode;
    private readonly Func<byte[]>? _read;
    private readonly bool _isFile;
    private SKImage? _image;
    private SKShader? _shader;

    // Once drawn on the graphics card the pixels live there alone; reading them on the processor decodes a copy for that.
    private bool _isOnCard;
    private bool _isAdopted;
    private SKImage? _readable;
    private bool _isInHand;
    private int _lastShown;
    private double _lastShownAt;

    /// <param name="read">The bytes of a file whose pixels are all this texture's, which can then be decoded smaller a band at a time.</param>
    /// <param name="isFile">Read from a file: its pixels go when it is not shown, and are read again when it is.</param>
    private Texture(string name, int width, int height, Func<SKImage?> decode, Func<byte[]>? read = null, bool isFile = false)
    {
        Name = name;
        Width = width;
        Height = height;
        _decode = decode;
        _read = read;
        _isFile = isFile || read is not null;
    }

    public static Texture White => _white ??= FromPixels(4, 4, (_, _) => Color.White, "White");

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    internal SKImage Image => _image ??= DecodeInHand() ?? ReportDamage();

    /// <summary>Samples the pixels in hand by the texels of the whole picture, whatever size they are kept at.</summary>
    internal SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling,
        SKMatrix.CreateScale(Width / (float)Image.Width, Height / (float)Image.Height));

    /// <summary>A picture from a file whose pixels are not decoded yet: worth decoding beside others, on other threads.</summary>
    internal bool AwaitsDecoding => _isFile && _image is null;

    // Pixels on the card or kept smaller are no use for reading; a copy at the full size is decoded for that.
    private SKImage Readable => (_isOnCard || _size < 1) && !_isAdopted ? _readable ??= _decode() ?? ReportDamage() : Image;

    /// <summary>Reads a PNG (or JPEG) file's bytes; none when they are not a picture.</summary>
    public static Texture? FromPng(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : FromPng(() => bytes, codec.Info.Width, codec.Info.Height, name);
    }

    /// <summary>A texture of known size whose file is not even read until its pixels are needed.</summary>
    public static Texture FromPng(Func<byte[]> read, int width, int height, string name = "") =>
        new(name, width, height, () => Decode(read()), read);

    /// <summary>
    /// A part of a file's picture as a texture of its own, such as one sprite of an atlas page: its pixels are read out of the file
    /// alone, so that the rest of the page is never in hand for it.
    /// </summary>
    public static Texture FromPngArea(Func<byte[]> read, int x, int y, int width, int height, string name = "") =>
        new(name, width, height, () => DecodeArea(read(), new SKRectI(x, y, x + width, y + height)), isFile: true);

    /// <summary>Takes red, green, blue and straight alpha bytes, row by row from the top.</summary>
    public static Texture FromPixels(int width, int height, byte[] rgba, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        return new Texture(name, width, height, () => Premultiply(StraightLayout(width, height), rgba));
    }

    /// <summary>Asks for the colour of every pixel, by column and by row from the top.</summary>
    public static Texture FromPixels(int width, int height, Func<int, int, Color> colorAt, string name = "")
    {
        var rgba = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = colorAt(pixel % width, pixel / width).ToSkia();
            ReadOnlySpan<byte> channels = [color.Red, color.Green, color.Blue, color.Alpha];
            channels.CopyTo(rgba.AsSpan(pixel * 4));
        }

        return FromPixels(width, height, rgba, name);
    }

    /// <summary>The colour at a column and a row from the top; clear outside the texture.</summary>
    public unsafe Color GetPixel(int x, int y)
    {
        var rgba = stackalloc byte[4];
        return Readable.ReadPixels(StraightLayout(1, 1), (nint)rgba, 4, x, y)
            ? new Color(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f)
            : default;
    }

    /// <summary>All pixels, laid out as <see cref="FromPixels(int, int, byte[], string)"/> takes them.</summary>
    public unsafe byte[] GetPixels()
    {
        var rgba = new byte[Width * Height * 4];
        fixed (byte* start = &MemoryMarshal.GetArrayDataReference(rgba))
        {
            Readable.ReadPixels(StraightLayout(Width, Height), (nint)start);
        }

        return rgba;
    }

    /// <summary>
    /// Decodes a fresh copy of a part of the pixels, laid out as <see cref="GetPixels"/> lays them out, and keeps nothing: it may run on
    /// any thread, while the game draws. A texture that cannot be decoded again gives none.
    /// </summary>
    public unsafe byte[]? DecodeArea(int x, int y, int width, int height)
    {
        // A file of the packer's kind gives up the area alone, without the rest of its page in hand; any other is decoded whole.
        var alone = _read is null ? null : BandedPng.DecodeArea(_read(), new SKRectI(x, y, x + width, y + height));
        using var image = alone ?? _decode();
        if (image is null)
            return null;

        var (left, top) = alone is null ? (x, y) : (0, 0);
        var rgba = new byte[width * height * 4];
        fixed (byte* start = &MemoryMarshal.GetArrayDataReference(rgba))
        {
            return image.ReadPixels(StraightLayout(width, height), (nint)start, width * 4, left, top) ? rgba : null;
        }
    }

    public byte[] EncodePng()
    {
        using var pixels = Readable.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }

    /// <summary>
    /// Decodes the pixels on any thread, while nothing else touches this texture. A picture that cannot be read or decoded is left as
    /// it was, for the draw that needs it to report.
    /// </summary>
    internal void DecodeAhead()
    {
        if (_image is not null)
            return;

        try
        {
            _image = DecodeInHand();
        }
        catch (Exception)
        {
            // The draw that needs the picture decodes it again, and meets the fault where it is reported.
        }
    }

    /// <summary>
    /// Frees the pixels of the pictures from files that were not shown in a frame, which are read again if they are shown later. When a
    /// level opens over the map, the map's pages need not stay beside the level's.
    /// </summary>
    /// <returns>Whether any were freed.</returns>
    internal static bool ReleaseUnshownSince(int frame)
    {
        var unshown = FilesInHand.Where(texture => texture._lastShown < frame).ToList();
        foreach (var texture in unshown)
            texture.ReleasePixels();
        return unshown.Count > 0;
    }

    /// <summary>
    /// The pictures from files whose pixels are in hand now, and the bytes that their pixels take wherever they are (in memory or on
    /// the graphics card), a copy kept to be read counted beside them.
    /// </summary>
    public static (int Count, long Bytes) FilesInHandNow =>
        (FilesInHand.Count, FilesInHand.Sum(texture => BytesOf(texture._image) + BytesOf(texture._readable)));

    /// <summary>
    /// Frees the pixels of the pictures from files that have not been shown for so many seconds of the clock: a screen closed long
    /// ago, or the picture that covered a load, need not hold its pages until the next scene loads.
    /// </summary>
    /// <returns>Whether any were freed.</returns>
    internal static bool ReleaseUnshownFor(double seconds)
    {
        var before = GameTime.UnscaledElapsed - seconds;
        foreach (var texture in FilesInHand)
        {
            if (texture._lastShownAt < before)
                Unshown.Add(texture);
        }

        foreach (var texture in Unshown)
            texture.ReleasePixels();

        var any = Unshown.Count > 0;
        Unshown.Clear();
        return any;
    }

    internal void MarkShown(int frame)
    {
        _lastShown = frame;
        _lastShownAt = GameTime.UnscaledElapsed;
        if (_isFile && !_isInHand)
        {
            _isInHand = true;
            FilesInHand.Add(this);
        }
    }

    /// <summary>Frees the decoded pixels. They come back if the texture is drawn again.</summary>
    public void ReleasePixels()
    {
        if (_isInHand)
        {
            _isInHand = false;
            FilesInHand.Remove(this);
        }

        _shader?.Dispose();
        _image?.Dispose();
        _readable?.Dispose();
        (_shader, _image, _readable, _isOnCard) = (null, null, null, false);
        ForgetSize();
    }

    /// <summary>
    /// Puts the pixels on the graphics card before they are first drawn there, and lets go of the decoded ones: otherwise the card
    /// keeps a copy beside them, and the memory that a picture takes doubles.
    /// </summary>
    internal void MoveToCard(GRContext card)
    {
        if (_isOnCard)
            return;

        var decoded = Image;
        if (decoded.ToTextureImage(card, mipmapped: false) is not { } uploaded)
            return;

        _shader?.Dispose();
        decoded.Dispose();
        (_shader, _image, _isOnCard) = (null, uploaded, true);
    }

    /// <summary>
    /// Takes over a finished image, which <see cref="ReleasePixels"/> frees for good. Once it is on the graphics card it can no longer
    /// be read.
    /// </summary>
    internal static Texture Adopt(SKImage pixels) => new("", pixels.Width, pixels.Height, () => null) { _image = pixels, _isAdopted = true };

    protected override void TearDown() => ReleasePixels();

    private static SKImageInfo StraightLayout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage? Decode(byte[] bytes)
    {
        using var encoded = SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    // A file of the packer's kind gives up its area a row at a time; any other is decoded whole and cut.
    private static SKImage? DecodeArea(byte[] bytes, SKRectI area)
    {
        if (BandedPng.DecodeArea(bytes, area) is { } part)
            return part;

        using var whole = Decode(bytes);
        return whole?.Subset(area);
    }

    // Filtering straight alpha would darken every soft edge.
    private static SKImage Premultiply(SKImageInfo layout, byte[] rgba)
    {
        using var straight = SKImage.FromPixelCopy(layout, rgba);
        using var bitmap = new SKBitmap(layout.WithAlphaType(SKAlphaType.Premul));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage ReportDamage()
    {
        Log.Error($"The picture '{Name}' is damaged.");
        return Premultiply(StraightLayout(1, 1), new byte[4]);
    }
}
