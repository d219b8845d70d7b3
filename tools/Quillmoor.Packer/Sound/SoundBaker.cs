/*
 * Takes a recipe from text to WAV bytes. Convert parses it, mixes the notes of its layers, adds
 * the reverberation, folds or trims the result, and scales it to the recipe's peak last.
 * Reverberation precedes the fold so that its tail wraps round to the loop's start as well. No
 * state is kept between calls, so threads can share an instance.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Packer;

/// <summary>Synthesises a sound or a piece of music from its recipe, as a 16-bit mono WAV.</summary>
public sealed class SoundBaker : IConverter
{
    public const int SampleRate = 44100;

    private const float Inaudible = 0.001f;
    private const int FadeOutSamples = SampleRate / 100;

    public string[] Extensions => [".sound"];

    public string Kind => "sound";

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public byte[] Convert(string sourceFile)
    {
        var recipe = Recipe.Parse(File.ReadAllLines(sourceFile));
        var sound = Room.Reverberate(Mix(recipe), recipe.Reverb);
        sound = recipe.LoopSeconds > 0 ? FoldIntoLoop(sound, Samples(recipe.LoopSeconds)) : TrimSilence(sound);
        return ToWave(sound, recipe.Peak);
    }

    private static float[] Mix(Recipe recipe)
    {
        // Seeded, so that a recipe always gives the same bytes and its bundle the same checksum.
        var chance = new Random(1);
        // The list runs the lazy layers once; enumerating them again below would draw new random
        // numbers and give other notes. All layers share one sequence, so a change to one alters
        // the chance in those after it.
        var notes = recipe.Layers.SelectMany(layer => layer.Play(recipe.SecondsPerBeat, chance)).ToList();
        // The appended minimum gives a recipe without notes a length, and TrimSilence enough
        // samples to fade.
        var mix = new float[notes.Select(note => note.Start + note.Samples.Length).Append(FadeOutSamples).Max()];
        foreach (var (start, samples, gain) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * gain;
        }
        return mix;
    }

    /// <summary>What rings on past the end is heard over the beginning, so the seam cannot click.</summary>
    private static float[] FoldIntoLoop(float[] sound, int length)
    {
        var loop = new float[length];
        // With a length of 1000, sample 1200 is added to sample 200; a shorter sound leaves the
        // rest silent.
        for (var i = 0; i < sound.Length; i++)
            loop[i % length] += sound[i];
        return loop;
    }

    private static float[] TrimSilence(float[] sound)
    {
        var floor = sound.Max(MathF.Abs) * Inaudible;
        // For pure silence the search gives -1, and the minimum of 441 samples applies.
        var trimmed = sound[..Math.Max(FadeOutSamples, Array.FindLastIndex(sound, sample => MathF.Abs(sample) > floor))];
        for (var i = 0; i < FadeOutSamples; i++)
            trimmed[^(i + 1)] *= (float)i / FadeOutSamples;
        return trimmed;
    }

    private static byte[] ToWave(float[] sound, float peak)
    {
        const short pcmFormat = 1, channels = 1, bytesPerSample = 2;
        // The lower bound avoids dividing by zero in silence. With a peak of 0.4 and a loudest
        // sample of 2, the scale is about 6553, so that sample becomes 13106. Recipe caps the peak
        // at 1, which keeps the loudest within a short.
        var scale = peak * short.MaxValue / Math.Max(sound.Max(MathF.Abs), Inaudible);
        var pcm = MemoryMarshal.AsBytes(Array.ConvertAll(sound, sample => (short)(sample * scale)).AsSpan());

        using var bytes = new MemoryStream();
        using var wave = new BinaryWriter(bytes);
        wave.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk and 8 for the
        // data chunk's header, then the samples.
        wave.Write(36 + pcm.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(pcmFormat);
        wave.Write(channels);
        wave.Write(SampleRate);
        wave.Write(SampleRate * bytesPerSample);
        wave.Write(bytesPerSample);
        wave.Write((short)(bytesPerSample * 8));
        wave.Write("data"u8);
        wave.Write(pcm.Length);
        wave.Write(pcm);
        return bytes.ToArray();
    }
}
