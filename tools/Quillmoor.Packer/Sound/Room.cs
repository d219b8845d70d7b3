/*
 * Lengthens a sound by 1.5 seconds and mixes its echoes in, or returns the same array if the share
 * is zero or less. Reverberate sums the output of AddEcho for each delay into one wet buffer,
 * which Smear then reworks in place, one delay after another.
 */
namespace Quillmoor.Packer;

/// <summary>A soft reverberation: damped echoes side by side, then smeared by all-pass filters.</summary>
internal static class Room
{
    private const float TailSeconds = 1.5f;
    private const float Feedback = 0.8f;
    private const float Dullness = 0.4f;

    // In samples, and prime, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [1123, 1277, 1429, 1559, 1693, 1861];
    private static readonly int[] Smears = [541, 331, 211];

    public static float[] Reverberate(float[] dry, float share)
    {
        if (share <= 0)
            return dry;

        Array.Resize(ref dry, dry.Length + SoundBaker.Samples(TailSeconds));
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
            AddEcho(dry, wet, delay);
        foreach (var delay in Smears)
            Smear(wet, delay);

        // The echoes are unrelated, so their sum grows with the root of their number.
        for (var i = 0; i < dry.Length; i++)
            dry[i] += wet[i] * share / MathF.Sqrt(Echoes.Length);
        return dry;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot holds what was stored one delay ago, so it must be read before it is
            // overwritten. A lone 1 returns as 1, then as 0.48 (0.6 * 0.8) a delay later.
            ref var slot = ref line[i % delay];
            wet[i] += slot;
            dulled = float.Lerp(slot, dulled, Dullness);
            slot = dry[i] + dulled * Feedback;
        }
    }

    private static void Smear(float[] sound, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < sound.Length; i++)
        {
            ref var slot = ref line[i % delay];
            // The output needs the old slot; the tuple reads both values before it writes either.
            var fed = sound[i] + slot / 2;
            (sound[i], slot) = (slot - fed / 2, fed);
        }
    }
}
