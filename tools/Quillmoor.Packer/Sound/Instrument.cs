namespace Quillmoor.Packer;

/// <summary>
/// A timbre: a few partials, every harmonic (a buzz, the raw sound of a throat or a reed before it is shaped), or band-passed noise
/// if it has neither; under one envelope, with the click of whatever strikes it and the breath of whoever blows it.
/// </summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Decay">Seconds in which a struck note falls to a third; 0 for one that lasts as long as it is held.</param>
/// <param name="Partials">Each as a multiple of the pitch, a level, and how much faster than the note it dies.</param>
/// <param name="Strike">The level of the short, bright click at the onset: a mallet, a pick, a hoof, a hammer.</param>
/// <param name="Breath">The level of the air that sounds along with a blown note, as a share of the note.</param>
internal sealed record Instrument(
    float Attack, float Decay, (float Ratio, float Level, float Damping)[] Partials, float Vibrato = 0, float Strike = 0, float Breath = 0)
{
    private const float DecaysUntilSilent = 6;
    private const float ShortestRelease = 0.06f;
    private const float StrikeSeconds = 0.004f;
    private const float Tick = 1f / SoundBaker.SampleRate;

    /// <summary>The highest harmonic a buzz keeps, as a share of half the sample rate, so that none folds back.</summary>
    private const float BuzzCeiling = 0.9f;

    private const int MostHarmonics = 200;

    /// <summary>Every harmonic, at its pitch's inverse: the sound of a throat, a reed or a hinge before anything shapes it.</summary>
    public bool Buzz { get; init; }

    public float VibratoHertz { get; init; } = 5.2f;

    public float VibratoOnset { get; init; } = 0.35f;

    /// <summary>The level swells and sinks at this rate, by this share: a flutter of lips, the teeth of a saw, the beat of wings.</summary>
    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>The resonances that shape the sound, in hertz; none leaves it as it is.</summary>
    public float[] Formants { get; init; } = [];

    /// <summary>How narrow each resonance is: its centre over its width.</summary>
    public float FormantSharpness { get; init; } = 5;

    public static Instrument Named(string name) => name switch
    {
        "sine" => new(0.003f, 0.05f, [(1, 1, 0)]),
        "wood" => new(0.001f, 0.025f, [(1, 1, 0), (2.3f, 0.45f, 0.6f), (3.9f, 0.25f, 1.5f), (6.2f, 0.1f, 3)], Strike: 0.35f),
        "marimba" => new(0.002f, 0.22f, [(1, 1, 0), (4, 0.34f, 2.2f), (9.9f, 0.16f, 3.5f), (17.2f, 0.06f, 5)], Strike: 0.3f),
        "bell" => new(0.002f, 0.35f,
            [(1, 1, 0), (2, 0.2f, 0.8f), (2.76f, 0.25f, 1.6f), (5.4f, 0.18f, 2.6f), (8.93f, 0.12f, 3.5f), (13.34f, 0.06f, 5)], Strike: 0.1f),
        "metal" => new(0.001f, 0.12f,
            [(1, 1, 0), (2.32f, 0.7f, 0.8f), (4.25f, 0.5f, 1.5f), (6.63f, 0.35f, 2.2f), (9.38f, 0.2f, 3)], Strike: 0.3f),
        "guitar" => new(0.003f, 0.5f, Plucked(32), Strike: 0.22f),
        "bass" => new(0.008f, 0.4f, [(1, 1, 0), (2, 0.5f, 0.6f), (3, 0.22f, 1.6f), (4, 0.12f, 2.2f), (5, 0.07f, 3), (6, 0.04f, 3.8f), (7, 0.025f, 4.5f)],
            Strike: 0.1f),
        "flute" => new(0.045f, 0,
            [(1, 1, 0), (2, 0.34f, 0), (3, 0.17f, 0), (4, 0.1f, 0), (5, 0.07f, 0), (6, 0.05f, 0), (7, 0.035f, 0), (8, 0.025f, 0), (9, 0.016f, 0)],
            Vibrato: 0.005f, Breath: 0.12f),
        "reed" => new(0.03f, 0, [(1, 1, 0), (1.004f, 0.35f, 0), (2, 0.5f, 0), (3, 0.4f, 0), (4, 0.22f, 0), (5, 0.16f, 0), (6, 0.12f, 0),
            (7, 0.1f, 0), (8, 0.075f, 0), (9, 0.06f, 0), (10, 0.045f, 0), (11, 0.035f, 0), (12, 0.028f, 0), (13, 0.022f, 0), (14, 0.018f, 0)],
            Vibrato: 0.003f, Breath: 0.03f),
        "buzz" => new(0.005f, 0, []) { Buzz = true },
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

        var samples = Buzz ? Ring(pitches, Harmonics(pitches.Max())) : Partials.Length == 0 ? Hiss(pitches, chance) : Ring(pitches, Partials);
        if (Breath > 0)
            Mix(samples, Air(pitches, chance), Breath);
        if (Formants.Length > 0)
            samples = BandPass.Shape(samples, Formants, FormantSharpness);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var fall = Decay > 0 ? MathF.Exp(-Math.Max(0, time - Attack) / Decay) : 1;
            var flutter = 1 - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.Hertz * time));
            samples[i] *= Math.Min(1, time / Attack) * fall * flutter * Math.Min(1, (seconds - time) / release);
        }
        if (Strike > 0)
            Mix(samples, Click(chance), Strike);
        return samples;
    }

    /// <summary>A plucked steel string's harmonics: each weaker, and sooner gone, than the one below, the top ringing on past the pick.</summary>
    private static (float, float, float)[] Plucked(int count) =>
        [.. Enumerable.Range(1, count).Select(harmonic => ((float)harmonic, MathF.Pow(harmonic, -0.7f), (harmonic - 1) * 0.16f))];

    private (float, float, float)[] Harmonics(float highestPitch)
    {
        var count = Math.Clamp((int)(BuzzCeiling * SoundBaker.SampleRate / 2 / highestPitch), 1, MostHarmonics);
        // A struck buzz loses its top first; a held one keeps it.
        return [.. Enumerable.Range(1, count).Select(harmonic => ((float)harmonic, 1f / harmonic, (harmonic - 1) * 0.15f))];
    }

    /// <summary>White noise through a band-pass filter that follows the pitch.</summary>
    private static float[] Hiss(float[] pitches, Random chance)
    {
        const float levelOfReference = 60;
        var filter = new BandPass(1);
        // A low band is a narrow one, and would otherwise be far quieter.
        return Array.ConvertAll(pitches, pitch => filter.Next(chance.NextSingle() * 2 - 1, pitch) * levelOfReference / MathF.Sqrt(pitch));
    }

    /// <summary>Breath: a wide band of noise a few octaves over the note, where the air rushes past the edge.</summary>
    private static float[] Air(float[] pitches, Random chance)
    {
        const float overtone = 6, highest = 9000, level = 4;
        var filter = new BandPass(1.5f);
        return Array.ConvertAll(pitches, pitch => level * filter.Next(chance.NextSingle() * 2 - 1, Math.Min(highest, pitch * overtone)));
    }

    /// <summary>A few milliseconds of noise with its lows taken off: the contact of whatever strikes.</summary>
    private static float[] Click(Random chance)
    {
        var click = new float[SoundBaker.Samples(StrikeSeconds * DecaysUntilSilent)];
        var previous = 0f;
        for (var i = 0; i < click.Length; i++)
        {
            var noise = chance.NextSingle() * 2 - 1;
            click[i] = (noise - previous) * MathF.Exp(-i * Tick / StrikeSeconds);
            previous = noise;
        }
        return click;
    }

    private static void Mix(float[] into, float[] sound, float level)
    {
        for (var i = 0; i < Math.Min(into.Length, sound.Length); i++)
            into[i] += sound[i] * level;
    }

    private float[] Ring(float[] pitches, (float Ratio, float Level, float Damping)[] partials)
    {
        var samples = new float[pitches.Length];
        var highest = pitches.Max();
        foreach (var (ratio, level, damping) in partials.Where(partial => partial.Ratio * highest < SoundBaker.SampleRate / 2))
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
