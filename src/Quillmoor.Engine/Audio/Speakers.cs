namespace Quillmoor.Engine.Audio;

/// <summary>Mixes everything that plays. The audio device pulls from here on its own thread; without one, sounds run their course unheard.</summary>
public static class Speakers
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is rounded off, so that many sounds at once never clip.</summary>
    private const float Knee = 0.7f;

    /// <summary>The device runs a little behind the game, so a voice is kept until it has surely been heard to its end.</summary>
    private const float Lingering = 0.25f;

    private static readonly Lock Gate = new();
    private static readonly List<(Voice Voice, float SecondsOver)> Voices = [];

    static Speakers() => FrameLoop.Hook(FramePhase.End, Advance);

    /// <summary>Raised whenever a sound starts: how a script hears.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Overwrites the buffer with the next samples, left and right by turns.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var (voice, _) in Voices)
                voice.MixInto(stereo);
        }

        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal static void Add(Voice voice, SoundClip clip)
    {
        lock (Gate)
            Voices.Add((voice, 0));
        Started?.Invoke(clip);
    }

    internal static void StopAll(SoundSource source)
    {
        foreach (var (voice, _) in Voices)
            voice.IsStopped |= ReferenceEquals(voice.Source, source);
    }

    private static void Advance()
    {
        lock (Gate)
        {
            for (var i = 0; i < Voices.Count; i++)
            {
                var (voice, secondsOver) = Voices[i];
                if (voice.IsOver)
                    Voices[i] = (voice, secondsOver + GameTime.UnscaledDelta);
                else
                    Advance(voice);
            }

            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].SecondsOver <= Lingering)
                    continue;
                Voices[i].Voice.Dispose();
                Voices.RemoveAt(i);
            }
        }
    }

    private static void Advance(Voice voice)
    {
        voice.Source.Steer(voice);
        if (!voice.IsPaused)
            voice.Time += GameTime.UnscaledDelta * voice.Pitch;
        if (voice.Loops && voice.Length > 0)
            voice.Time %= voice.Length;
    }
}
