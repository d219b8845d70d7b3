using System.Buffers.Binary;

namespace Quillmoor.Engine.Audio;

/// <summary>A sound of 16-bit samples: held whole, or, for a long one, read from its file as it plays.</summary>
public sealed class SoundClip : EngineObject
{
    public const int HeaderSize = 44;

    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    private readonly long _pcmBytes;

    private SoundClip(ReadOnlySpan<byte> header, ReadOnlyMemory<byte> pcm, long pcmBytes, Func<Stream>? openSamples)
    {
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateOffset..]);
        Pcm = pcm;
        OpenSamples = openSamples;
        _pcmBytes = pcmBytes;
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public float Length => (float)_pcmBytes / (sizeof(short) * Channels * SampleRate);

    /// <summary>The samples in hand; none for a sound read as it plays.</summary>
    internal ReadOnlyMemory<byte> Pcm { get; }

    /// <summary>For a sound read as it plays: a stream of its samples from the first, a new one at each call.</summary>
    internal Func<Stream>? OpenSamples { get; }

    internal int Frames => (int)(_pcmBytes / (sizeof(short) * Channels));

    /// <summary>Reads a mono or stereo wave file with the plain header that the packer writes.</summary>
    public static SoundClip FromWave(string name, byte[] wave) =>
        Checked(name, wave, wave.Length, () => new SoundClip(wave, wave.AsMemory(HeaderSize), wave.Length - HeaderSize, null));

    /// <summary>
    /// A wave file whose samples stay where they are, such as a theme of some megabytes: each playing reads them a little ahead of the
    /// speakers, from a stream of its own that <paramref name="openSamples"/> gives, which starts after the header.
    /// </summary>
    public static SoundClip FromWaveFile(string name, byte[] header, long length, Func<Stream> openSamples) =>
        Checked(name, header, length, () => new SoundClip(header, default, length - HeaderSize, openSamples));

    private static SoundClip Checked(string name, byte[] header, long length, Func<SoundClip> make) =>
        header.Length >= HeaderSize && length >= HeaderSize && header.AsSpan().StartsWith("RIFF"u8)
            && make() is { Channels: 1 or 2, SampleRate: > 0 } clip
            ? clip.Named(name)
            : throw new InvalidDataException($"{name} is not a wave file.");

    private SoundClip Named(string name)
    {
        Name = name;
        return this;
    }
}
