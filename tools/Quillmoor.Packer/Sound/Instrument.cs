namespace Quillmoor.Packer;

/// <summary>A timbre: a few partials, or band-passed noise if it has none, under one envelope.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">Seconds in which a struck note falls to a third; 0 for one that lasts as long as it is held.</param>
/// <param name="Partials">Each as a multiple of the pitch, a level, and how much faster than the note it dies.</param>
internal sealed record Instrument(float Attack, float Decay, (float Ratio, float Level, float Damping)[] Partials, float Vibrato = 0)
{
    private const float DecaysUntilSilent = 6;
    private const float ShortestRelease = 0.06f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.35f;
    private const float Tick = 1f / SoundBaker.SampleRate;

    public static Instrument Named(string name) => name switch
    {
        "sine" => new(0.003f, 0.05f, [(1, 1, 0)]),
        "wood" => new(0.001f, 0.025f, [(1, 1, 0), (2.3f, 0.45f, 0.6f), (3.9f, 0.25f, 1.5f)]),
        "marimba" => new(0.002f, 0.22f, [(1, 1, 0), (4, 0.28f, 3), (9.9f, 0.06f, 8)]),
        "bell" => new(0.002f, 0.35f, [(1, 1, 0), (2, 0.2f, 0.8f), (2.76f, 0.22f, 2), (5.4f, 0.08f, 4)]),
        "guitar" => new(0.003f, 0.5f, [(1, 1, 0), (2, 0.6f, 0.5f), (3, 0.38f, 1.2f), (4, 0.2f, 2), (5, 0.1f, 3.5f), (6, 0.07f, 5)]),
        "bass" => new(0.008f, 0.4f, [(1, 1, 0), (2, 0.5f, 0.6f), (3, 0.2f, 1.8f)]),
        "flute" => new(0.045f, 0, [(1, 1, 0), (2, 0.2f, 0), (3, 0.07f, 0)], Vibrato: 0.005f),
        "reed" => new(0.03f, 0, [(1, 1, 0), (1.004f, 0.35f, 0), (2, 0.5f, 0), (3, 0.4f, 0), (4, 0.17f, 0), (5, 0.1f, 0)], Vibrato: 0.003f),
        "noise" => new(0.002f, 0.05f, []),
        _ => throw new FormatException($"There is no instrument \"{name}\"."),
    };

    /// <summary>One note, whose pitch slides to <paramref name="bend"/> times its own over the time that it is held.</summary>
    public float[] Play(float hertz, float bend, float heldSeconds, Random chance)
    {
        var release = Math.Max(Attack, ShortestRelease);
        var seconds = Decay > 0 ? Attack + Decay * DecaysUntilSilent : heldSeconds + release;
        var pitches = new float[SoundBaker.Samples(seconds)];
        for (var i = 0; i < pitches.Length; i++)
        {
            var time = i * Tick;
            var waver = Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            pitches[i] = hertz * MathF.Pow(bend, Math.Min(1, time / heldSeconds)) * (1 + waver);
        }

        var samples = Partials.Length == 0 ? Hiss(pitches, chance) : Ring(pitches);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var fall = Decay > 0 ? MathF.Exp(-Math.Max(0, time - Attack) / Decay) : 1;
            samples[i] *= Math.Min(1, time / Attack) * fall * Math.Min(1, (seconds - time) / release);
        }
        return samples;
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the pitch.</summary>
    private static float[] Hiss(float[] pitches, Random chance)
    {
        const float highestStable = SoundBaker.SampleRate / 7f;
        const float levelOfReference = 60;
        var (low, band) = (0f, 0f);
        return Array.ConvertAll(pitches, pitch =>
        {
            var centre = Math.Min(pitch, highestStable);
            var tuning = 2 * MathF.Sin(MathF.PI * centre * Tick);
            low += tuning * band;
            band += tuning * (chance.NextSingle() * 2 - 1 - low - band);
            // A low band is a narrow one, and would otherwise be far quieter.
            return band * levelOfReference / MathF.Sqrt(centre);
        });
    }

    private float[] Ring(float[] pitches)
    {
        var samples = new float[pitches.Length];
        foreach (var (ratio, level, damping) in Partials.Where(partial => partial.Ratio * pitches.Max() < SoundBaker.SampleRate / 2))
        {
            var (turns, strength) = (0f, level);
            var keep = Decay > 0 ? MathF.Exp(-damping * Tick / Decay) : 1;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += strength * MathF.Sin(MathF.Tau * turns);
                turns = (turns + pitches[i] * ratio * Tick) % 1;
                strength *= keep;
            }
        }
        return samples;
    }
}
