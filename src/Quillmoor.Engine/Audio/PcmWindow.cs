using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Audio;

/// <summary>
/// The samples of a sound that is read as it plays: a window of them, moved on as the voice plays through, read from a stream of its
/// own. A voice plays forwards, so the stream is opened again only when a loop starts over.
/// </summary>
internal sealed class PcmWindow(Func<Stream> open, int channels, int frames) : IDisposable
{
    /// <summary>About a third of a second at the speakers' rate, read at a time.</summary>
    private const int WindowFrames = 16384;

    private readonly short[] _samples = new short[WindowFrames * channels];

    // The first frame, which the last one blends into as a loop starts over, before the window has come back to it.
    private readonly short[] _first = new short[channels];
    private bool _hasFirst;

    private Stream? _stream;
    private bool _cannotRead;
    private int _start;
    private int _count;

    // The frame that the stream gives next.
    private int _streamAt;

    private int FrameBytes => sizeof(short) * channels;

    /// <summary>One sample of a frame. Past what the file holds, a damaged one, it is silence.</summary>
    public short At(int frame, int channel)
    {
        if (frame >= _start && frame < _start + _count)
            return _samples[(frame - _start) * channels + channel];
        if (frame == 0 && _hasFirst)
            return _first[channel];

        if (_cannotRead)
            return 0;

        try
        {
            MoveTo(frame);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The speakers' thread goes on; the sound falls silent rather than trying the file again at every sample.
            (_cannotRead, _count) = (true, 0);
            Dispose();
        }

        return frame >= _start && frame < _start + _count ? _samples[(frame - _start) * channels + channel] : (short)0;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private void MoveTo(int frame)
    {
        // Moving on by one frame carries the last one over: a voice slower than the speakers blends it into the next ones.
        var carried = _stream is not null && _count > 0 && frame == _start + _count && _streamAt == frame ? 1 : 0;
        if (carried == 1)
            _samples.AsSpan((_count - 1) * channels, channels).CopyTo(_samples);
        else
            SeekTo(frame);

        var bytes = MemoryMarshal.AsBytes(_samples.AsSpan(carried * channels));
        var read = _streamAt < frame ? 0 : Read(bytes[..(Math.Clamp(frames - frame, 0, WindowFrames - carried) * FrameBytes)]);
        (_start, _count) = (frame - carried, carried + read);
        _streamAt += read;
        if (frame == 0 && read > 0)
        {
            _samples.AsSpan(0, channels).CopyTo(_first);
            _hasFirst = true;
        }
    }

    // Opens the stream again to go back; going forwards, reads and drops what lies in between.
    private void SeekTo(int frame)
    {
        if (_stream is null || frame < _streamAt)
        {
            Dispose();
            (_stream, _streamAt) = (open(), 0);
        }

        var bytes = MemoryMarshal.AsBytes(_samples.AsSpan());
        while (_streamAt < frame && Read(bytes[..(Math.Min(frame - _streamAt, WindowFrames) * FrameBytes)]) is var skipped and > 0)
            _streamAt += skipped;
    }

    // Whole frames read into the start of the buffer.
    private int Read(Span<byte> buffer) => _stream!.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) / FrameBytes;
}
