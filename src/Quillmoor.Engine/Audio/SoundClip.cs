using System.Buffers.Binary;

namespace Quillmoor.Engine.Audio;

/// <summary>A sound, held as 16-bit samples.</summary>
public sealed class SoundClip : EngineObject
{
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    private SoundClip(byte[] wave)
    {
        Channels = BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(ChannelsOffset));
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(SampleRateOffset));
        Pcm = wave.AsMemory(HeaderSize);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public float Length => (float)Pcm.Length / (sizeof(short) * Channels * SampleRate);

    internal ReadOnlyMemory<byte> Pcm { get; }

    /// <summary>Reads a mono or stereo wave file with the plain header that the packer writes.</summary>
    public static SoundClip FromWave(string name, byte[] wave) =>
        wave.Length >= HeaderSize && wave.AsSpan().StartsWith("RIFF"u8) && new SoundClip(wave) { Name = name } is { Channels: 1 or 2, SampleRate: > 0 } clip
            ? clip
            : throw new InvalidDataException($"{name} is not a wave file.");
}
