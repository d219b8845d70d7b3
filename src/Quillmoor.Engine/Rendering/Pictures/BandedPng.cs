using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// Decodes a PNG file a band of rows at a time, each band reduced as soon as it is read, so that a picture kept smaller never has all
/// of its pixels in hand. It reads the files that the packer writes (eight bits a channel, with or without alpha, not interlaced) and
/// gives none for any other, which is then decoded whole.
/// </summary>
internal static class BandedPng
{
    /// <summary>Rows read at a time: eight, so that every band reduces to whole rows at each kept size.</summary>
    private const int BandRows = 8;

    /// <summary>
    /// Bands read ahead while the ones before are multiplied and reduced on workers, which take about as long as reading them does.
    /// </summary>
    private const int BandsInFlight = 4;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    private static readonly SKSamplingOptions Blend = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <param name="file">The file's bytes.</param>
    /// <param name="size">The share of its size to keep, in eighths.</param>
    /// <returns>None when the file is not of the kind that this reads, or is damaged.</returns>
    public static SKImage? Decode(byte[] file, float size)
    {
        if (Header(file) is not { } header)
            return null;

        var (whole, channels) = header;
        var (width, height) = (Math.Max(1, (int)MathF.Round(whole.Width * size)), Math.Max(1, (int)MathF.Round(whole.Height * size)));
        var rowsPerBand = (int)(BandRows * size);

        var stride = whole.Width * channels;
        var (row, previous) = (new byte[stride + 1], new byte[stride + 1]);
        using var result = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bands = Enumerable.Range(0, BandsInFlight).Select(_ => new Band(whole, stride, size < 0.5f)).ToArray();
        try
        {
            using var pixels = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
            var written = 0;
            for (var y = 0; y < whole.Height; y++)
            {
                var band = bands[y / BandRows % BandsInFlight];
                if (y % BandRows == 0)
                    band.Reduced.Wait();

                pixels.ReadExactly(row);
                if (!Unfilter(row, previous, channels))
                    return null;

                row.AsSpan(1).CopyTo(band.Read.AsSpan(y % BandRows * stride));
                (row, previous) = (previous, row);
                var rows = y % BandRows + 1;
                if (rows == BandRows || y == whole.Height - 1)
                {
                    var rowsOut = y == whole.Height - 1 ? height - written : Math.Min(rowsPerBand, height - written);
                    var at = written;
                    band.Reduced = Task.Run(() => band.ReduceInto(result, rows, at, rowsOut, channels));
                    written += rowsOut;
                }
            }
        }
        catch (Exception damage) when (damage is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
        finally
        {
            // The workers write into the result and read their bands, so both stay until the last of them is done.
            Task.WaitAll([.. bands.Select(band => band.Reduced)]);
            foreach (var band in bands)
                band.Dispose();
        }

        result.SetImmutable();
        return SKImage.FromBitmap(result);
    }

    /// <summary>
    /// Decodes only the pixels of an area, at their full size: the rows above it are read and undone but not kept, those below are not
    /// read at all.
    /// </summary>
    /// <returns>None when the file is not of the kind that this reads, is damaged, or does not hold the whole area.</returns>
    public static SKImage? DecodeArea(byte[] file, SKRectI area)
    {
        if (Header(file) is not { } header)
            return null;

        var (whole, channels) = header;
        if (area.IsEmpty || area.Left < 0 || area.Top < 0 || area.Right > whole.Width || area.Bottom > whole.Height)
            return null;

        var stride = whole.Width * channels;
        var (row, previous) = (new byte[stride + 1], new byte[stride + 1]);
        using var result = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var into = result.GetPixelSpan();
        try
        {
            using var pixels = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
            for (var y = 0; y < area.Bottom; y++)
            {
                pixels.ReadExactly(row);
                if (!Unfilter(row, previous, channels))
                    return null;

                if (y >= area.Top)
                    Premultiplied(row.AsSpan(1 + area.Left * channels, area.Width * channels), channels,
                        into.Slice((y - area.Top) * result.RowBytes, area.Width * 4));
                (row, previous) = (previous, row);
            }
        }
        catch (Exception damage) when (damage is InvalidDataException or EndOfStreamException)
        {
            return null;
        }

        result.SetImmutable();
        return SKImage.FromBitmap(result);
    }

    private static (SKImageInfo Whole, int Channels)? Header(byte[] file)
    {
        const int headerEnd = 8 + 8 + 13;
        if (file.Length < headerEnd || !file.AsSpan(0, 8).SequenceEqual(Signature) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8))
            return null;

        var header = file.AsSpan(16, 13);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        var channels = header[9] switch { 6 => 4, 2 => 3, _ => 0 };
        if (width <= 0 || height <= 0 || header[8] != 8 || channels == 0 || header[10] != 0 || header[11] != 0 || header[12] != 0)
            return null;

        return (new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), channels);
    }

    // Undoes the filter named by the row's first byte, against the row above. The first pixel of a row has no left neighbour, so it is
    // undone apart and the rest of the row without a test for it.
    private static bool Unfilter(Span<byte> row, ReadOnlySpan<byte> above, int channels)
    {
        var line = row[1..];
        var up = above[1..];
        var head = Math.Min(channels, line.Length);
        switch (row[0])
        {
            case 0:
                break;
            case 1:
                for (var i = channels; i < line.Length; i++)
                    line[i] += line[i - channels];
                break;
            case 2:
                Add(line, up);
                break;
            case 3:
                for (var i = 0; i < head; i++)
                    line[i] += (byte)(up[i] / 2);
                for (var i = head; i < line.Length; i++)
                    line[i] += (byte)((line[i - channels] + up[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < head; i++)
                    line[i] += up[i];
                for (var i = head; i < line.Length; i++)
                    line[i] += Paeth(line[i - channels], up[i], up[i - channels]);
                break;
            default:
                return false;
        }

        return true;
    }

    // Adds the row above byte by byte, many bytes at a time.
    private static void Add(Span<byte> line, ReadOnlySpan<byte> up)
    {
        var i = 0;
        for (; i <= line.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(line[i..]) + new Vector<byte>(up[i..])).CopyTo(line[i..]);
        for (; i < line.Length; i++)
            line[i] += up[i];
    }

    private static byte Paeth(int left, int up, int upLeft)
    {
        var (toLeft, toUp) = (Math.Abs(up - upLeft), Math.Abs(left - upLeft));
        var toUpLeft = Math.Abs(left + up - upLeft - upLeft);
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }

    // Filtering straight alpha would darken every soft edge. An opaque texel is copied and a clear one is nothing; only the soft
    // edges between are multiplied, each channel rounded to the nearest of 255ths.
    private static void Premultiplied(ReadOnlySpan<byte> line, int channels, Span<byte> into)
    {
        for (var (from, to) = (0, 0); from < line.Length; (from, to) = (from + channels, to + 4))
        {
            var alpha = channels == 4 ? line[from + 3] : byte.MaxValue;
            switch (alpha)
            {
                case byte.MaxValue:
                    into[to] = line[from];
                    into[to + 1] = line[from + 1];
                    into[to + 2] = line[from + 2];
                    break;
                case 0:
                    into[to] = into[to + 1] = into[to + 2] = 0;
                    break;
                default:
                    into[to] = Times(line[from], alpha);
                    into[to + 1] = Times(line[from + 1], alpha);
                    into[to + 2] = Times(line[from + 2], alpha);
                    break;
            }

            into[to + 3] = alpha;
        }
    }

    // The product of two 255ths, rounded: the same as (value * alpha + 127) / 255 without the division.
    private static byte Times(int value, int alpha)
    {
        var product = value * alpha + 128;
        return (byte)((product + (product >> 8)) >> 8);
    }

    private static void Reduce(SKBitmap band, int rows, SKBitmap result, int written, int rowsOut, SKBitmap? halved)
    {
        if (rowsOut <= 0)
            return;

        using var source = new SKPixmap(band.Info.WithSize(band.Width, rows), band.GetPixels(), band.RowBytes);
        using var target = new SKPixmap(result.Info.WithSize(result.Width, rowsOut), result.GetPixels() + written * result.RowBytes, result.RowBytes);
        if (halved is null)
        {
            source.ScalePixels(target, Blend);
            return;
        }

        // A quarter is two halvings, each of which averages squares of four texels.
        using var half = new SKPixmap(halved.Info.WithSize(halved.Width, Math.Max(1, (rows + 1) / 2)), halved.GetPixels(), halved.RowBytes);
        source.ScalePixels(half, Blend);
        half.ScalePixels(target, Blend);
    }

    /// <summary>Rows as read from the file, and the room in which a worker multiplies and reduces them.</summary>
    private sealed class Band(SKImageInfo whole, int stride, bool quartered) : IDisposable
    {
        private readonly SKBitmap _multiplied = new(whole.WithSize(whole.Width, BandRows));
        private readonly SKBitmap? _halved = quartered ? new(whole.WithSize((whole.Width + 1) / 2, BandRows / 2)) : null;

        public byte[] Read { get; } = new byte[stride * BandRows];

        public Task Reduced { get; set; } = Task.CompletedTask;

        public void ReduceInto(SKBitmap result, int rows, int written, int rowsOut, int channels)
        {
            var into = _multiplied.GetPixelSpan();
            for (var y = 0; y < rows; y++)
                Premultiplied(Read.AsSpan(y * stride, stride), channels, into.Slice(y * _multiplied.RowBytes, whole.Width * 4));
            Reduce(_multiplied, rows, result, written, rowsOut, _halved);
        }

        public void Dispose()
        {
            _multiplied.Dispose();
            _halved?.Dispose();
        }
    }

    /// <summary>The compressed pixels: the contents of the file's image data chunks, one after the other.</summary>
    private sealed class ImageData(byte[] file) : Stream
    {
        private int _at = 8;
        private int _left;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (_at + 8 > file.Length)
                    return 0;

                var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(_at));
                var kind = file.AsSpan(_at + 4, 4);
                if (length < 0 || _at + 12 + length > file.Length || kind.SequenceEqual("IEND"u8))
                    return 0;

                (_at, _left) = kind.SequenceEqual("IDAT"u8) ? (_at + 8, length) : (_at + 12 + length, 0);
                if (_left == 0 && kind.SequenceEqual("IDAT"u8))
                    _at += 4;
            }

            var taken = Math.Min(_left, buffer.Length);
            file.AsSpan(_at, taken).CopyTo(buffer);
            (_at, _left) = (_at + taken, _left - taken);
            if (_left == 0)
                _at += 4;
            return taken;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
