using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// A picture from a file keeps its pixels at about the size that it is drawn: an icon page drawn at a third of its size need not hold
/// every texel of it. The pixels are decoded at the size of the frame that first shows them. A picture drawn smaller for a while is
/// decoded again smaller, and one drawn larger than its pixels again larger, on a worker thread, while the pixels in hand are drawn.
/// </summary>
public sealed partial class Texture
{
    /// <summary>How long a picture is watched before its pixels may be kept smaller.</summary>
    internal const double WatchSeconds = 5;

    /// <summary>Room above the largest size that a picture was drawn at, for a pulse, a pop or a little zoom.</summary>
    private const float Headroom = 1.1f;

    /// <summary>How much larger than its pixels a picture may be drawn before they are decoded again larger.</summary>
    private const float Stretch = 1.05f;

    /// <summary>
    /// The shares of its size that a picture's pixels are kept at. A half and a quarter average whole squares of texels; three
    /// quarters and seven eighths keep the map, which is drawn at two thirds in a small window and its larger pieces a little above,
    /// from holding all of its pages.
    /// </summary>
    private static readonly float[] Sizes = [0.25f, 0.5f, 0.75f, 0.875f, 1];

    private static readonly SKSamplingOptions Blend = new(SKFilterMode.Linear, SKMipmapMode.None);

    private static readonly ConcurrentQueue<(Texture Texture, SKImage? Pixels, float Size, int Generation)> Resized = new();
    private static int _resizing;

    private float _size = 1;
    private float _drawnMost;
    private double _watchedSince;
    private int _generation;
    private bool _isResizing;

    /// <summary>Counts the pictures whose pixels changed size, for whatever keeps shaders made from them.</summary>
    internal static int Resizes { get; private set; }

    /// <summary>Where texels of the whole picture lie in the pixels in hand.</summary>
    internal SKRect InPixels(SKRect texels)
    {
        var image = Image;
        if (image.Width == Width && image.Height == Height)
            return texels;

        var (across, up) = (image.Width / (float)Width, image.Height / (float)Height);
        return new SKRect(texels.Left * across, texels.Top * up, texels.Right * across, texels.Bottom * up);
    }

    /// <summary>
    /// Tells the picture how large it was drawn, in screen pixels to one of its texels. Drawn larger than its pixels allow, it has them
    /// decoded again larger.
    /// </summary>
    internal void NoteDrawn(float scale)
    {
        if (!_isFile)
            return;

        _drawnMost = Math.Max(_drawnMost, scale);
        if (_size < 1 && scale > _size * Stretch && _image is not null && !_isResizing)
            Resize(SizeFor(scale));
    }

    /// <summary>
    /// Looks at the pictures in hand that have been watched long enough, and has those drawn smaller than their pixels all that time
    /// decoded again smaller.
    /// </summary>
    internal static void ReviewSizes()
    {
        var now = GameTime.UnscaledElapsed;
        foreach (var texture in FilesInHand)
        {
            if (texture._image is null || texture._isResizing || now - texture._watchedSince < WatchSeconds)
                continue;

            if (texture._drawnMost > 0 && SizeFor(texture._drawnMost) < texture._size)
                texture.Resize(SizeFor(texture._drawnMost));
            (texture._drawnMost, texture._watchedSince) = (0, now);
        }
    }

    /// <summary>Puts in place the pixels that the workers have decoded at their new size.</summary>
    /// <returns>Whether any pixels were let go.</returns>
    internal static bool TakeResized()
    {
        var any = false;
        while (Resized.TryDequeue(out var done))
        {
            var (texture, pixels, size, generation) = done;
            // Pixels let go of since the worker began have a new generation, which may be resizing already.
            if (generation != texture._generation)
            {
                pixels?.Dispose();
                continue;
            }

            texture._isResizing = false;
            if (pixels is null)
                continue;

            texture._shader?.Dispose();
            texture._image?.Dispose();
            (texture._image, texture._shader, texture._isOnCard, texture._size) = (pixels, null, false, size);
            (texture._drawnMost, texture._watchedSince) = (0, GameTime.UnscaledElapsed);
            Resizes++;
            any = true;
        }

        return any;
    }

    /// <summary>Waits for the pictures being decoded at a new size, and puts them in place.</summary>
    internal static void FinishResizing()
    {
        SpinWait.SpinUntil(() => Volatile.Read(ref _resizing) == 0);
        TakeResized();
    }

    // The smallest kept size that leaves room above the size drawn at; the whole picture before it has been drawn.
    private static float SizeFor(float drawn)
    {
        if (drawn <= 0)
            return 1;

        foreach (var size in Sizes)
        {
            if (size >= drawn * Headroom)
                return size;
        }

        return 1;
    }

    private static long BytesOf(SKImage? image) => image is null ? 0 : (long)image.Width * image.Height * 4;

    private void Resize(float size)
    {
        _isResizing = true;
        var generation = _generation;
        Interlocked.Increment(ref _resizing);
        Task.Run(() =>
        {
            SKImage? pixels = null;
            try
            {
                pixels = DecodeAt(size);
            }
            catch (Exception)
            {
                // The pixels in hand stay; a picture that can no longer be read is reported by the draw that first needed it.
            }
            finally
            {
                Resized.Enqueue((this, pixels, size, generation));
                Interlocked.Decrement(ref _resizing);
            }
        });
    }

    private void ForgetSize()
    {
        (_size, _drawnMost, _isResizing) = (1, 0, false);
        _generation++;
    }

    // Pixels decoded for the first time, at the size of the frame that shows them.
    private SKImage? DecodeInHand()
    {
        var size = _isFile ? SizeFor(_drawnMost) : 1;
        var pixels = DecodeAt(size);
        if (pixels is not null)
            (_size, _drawnMost, _watchedSince) = (size, 0, GameTime.UnscaledElapsed);
        return pixels;
    }

    // A file of the packer's kind is read a band at a time; any other is decoded whole first.
    private SKImage? DecodeAt(float size)
    {
        if (size < 1 && _read is not null && BandedPng.Decode(_read(), size) is { } reduced)
            return reduced;

        var whole = _decode();
        if (whole is null || size >= 1)
            return whole;

        using (whole)
        {
            return Reduced(whole, Math.Max(1, (int)MathF.Round(Width * size)), Math.Max(1, (int)MathF.Round(Height * size)));
        }
    }

    // Halving averages each square of four texels; a last step to an odd size, or to three quarters, blends the nearest ones.
    internal static SKImage Reduced(SKImage whole, int width, int height)
    {
        var step = whole;
        while (step.Width > width || step.Height > height)
        {
            var (nextWidth, nextHeight) = (Math.Max(width, (step.Width + 1) / 2), Math.Max(height, (step.Height + 1) / 2));
            using var bitmap = new SKBitmap(new SKImageInfo(nextWidth, nextHeight, step.ColorType, step.AlphaType));
            using (var target = bitmap.PeekPixels())
                step.ScalePixels(target, Blend);
            bitmap.SetImmutable();
            if (step != whole)
                step.Dispose();
            step = SKImage.FromBitmap(bitmap);
        }

        return step;
    }
}
