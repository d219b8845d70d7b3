namespace Quillmoor.Engine.Audio;

/// <summary>One playing of a clip. The game owns its clock; the device, on its own thread, only reads samples from it.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float scale) : IDisposable
{
    /// <summary>Gain moves at most this much per sample, so that stopping and muting do not click.</summary>
    private const float GainStep = 1f / 256;

    private readonly int channels = clip.Channels;
    private readonly ReadOnlyMemory<byte> pcm = clip.Pcm;
    private readonly PcmWindow? streamed = clip.OpenSamples is { } open ? new PcmWindow(open, clip.Channels, clip.Frames) : null;
    private readonly int frames = clip.Frames;
    private readonly double sourceRate = (double)clip.SampleRate / Speakers.SampleRate;
    private double position;
    private float gain = float.NaN;

    public SoundSource Source { get; } = source;
    public float Length { get; } = clip.Length;
    public float Scale { get; } = scale;
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public float Pitch { get; set; } = 1;
    public float WantedGain { get; set; }

    /// <summary>Seconds played by the game's clock, which runs with or without a device.</summary>
    public float Time { get; set; }

    public bool IsOver => IsStopped || (!Loops && Time >= Length);

    public void MixInto(Span<float> stereo)
    {
        ReadOnlySpan<short> samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm.Span);
        bool isHeld = IsPaused || IsStopped;
        float wanted = (isHeld ? 0 : WantedGain) / short.MaxValue;
        if (float.IsNaN(gain)) gain = wanted;

        for (int i = 0; i < stereo.Length && frames > 0 && !(isHeld && gain == 0); i += 2)
        {
            if (position >= frames && !Loops) return;
            if (position >= frames) position %= frames;

            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : 0;
            float between = (float)(position - frame);
            gain += Math.Clamp(wanted - gain, -GainStep / short.MaxValue, GainStep / short.MaxValue);
            // Both channels of a frame before the next frame's: a window read as it plays moves on to the next.
            (short left, short right) = (Sample(samples, frame, 0), Sample(samples, frame, channels - 1));
            stereo[i] += gain * float.Lerp(left, Sample(samples, next, 0), between);
            stereo[i + 1] += gain * float.Lerp(right, Sample(samples, next, channels - 1), between);
            position += sourceRate * Pitch;
        }
    }

    /// <summary>Lets go of the file of a sound read as it plays.</summary>
    public void Dispose() => streamed?.Dispose();

    private short Sample(ReadOnlySpan<short> samples, int frame, int channel) =>
        streamed is null ? samples[frame * channels + channel] : streamed.At(frame, channel);
}
