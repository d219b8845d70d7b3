namespace Quillmoor.Dev;

/// <summary>
/// What a sound measures: its peak, its loudness as the ear weighs it, and how smoothly its end runs into its beginning.
/// The loudness is the broadcast measure in LUFS: K-weighted power over 400 ms blocks, gated at -70 LUFS and 10 LU under the mean.
/// </summary>
public static class Meter
{
    public const int SampleRate = 44100;

    /// <summary>What a sound too quiet to measure reads.</summary>
    public const double Silence = -120;

    private const double BlockSeconds = 0.4;
    private const int BlocksPerStep = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudest sample, in dB of full scale.</summary>
    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Decibels(peak);
    }

    /// <summary>
    /// The gated loudness of one or more channels of equal length, summed as the measure sums them. A sound shorter than a block is
    /// measured whole, as one block.
    /// </summary>
    public static double Loudness(params ReadOnlySpan<float[]> channels)
    {
        var length = channels[0].Length;
        var power = new double[length];
        foreach (var channel in channels)
        {
            var weighted = KWeighted(channel);
            for (var i = 0; i < length; i++)
                power[i] += weighted[i] * weighted[i];
        }

        var sums = new double[length + 1];
        for (var i = 0; i < length; i++)
            sums[i + 1] = sums[i] + power[i];
        var block = Math.Min(length, (int)(BlockSeconds * SampleRate));
        var blocks = new List<double>();
        for (var start = 0; start + block <= length; start += Math.Max(1, block / BlocksPerStep))
            blocks.Add((sums[start + block] - sums[start]) / Math.Max(block, 1));

        var audible = blocks.Where(mean => Lufs(mean) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return Silence;
        var gate = Lufs(audible.Average()) + RelativeGate;
        var kept = audible.Where(mean => Lufs(mean) > gate).ToList();
        return Lufs(kept.Average());
    }

    /// <summary>
    /// How a loop's seam compares with its ordinary steps: the jump from its last sample to its first over the step that only one
    /// in a thousand exceeds. At 1 or below the seam is as smooth as the rest; a click stands far above.
    /// </summary>
    public static double SeamRatio(ReadOnlySpan<float> loop)
    {
        var steps = new float[loop.Length - 1];
        for (var i = 1; i < loop.Length; i++)
            steps[i - 1] = MathF.Abs(loop[i] - loop[i - 1]);
        Array.Sort(steps);
        var ordinary = steps[(int)(steps.Length * 0.999)];
        return MathF.Abs(loop[0] - loop[^1]) / Math.Max(ordinary, 1e-9);
    }

    public static double Decibels(double amplitude) => amplitude > 0 ? Math.Max(Silence, 20 * Math.Log10(amplitude)) : Silence;

    private static double Lufs(double meanPower) => meanPower > 0 ? -0.691 + 10 * Math.Log10(meanPower) : Silence;

    /// <summary>The ear's weighting: a shelf that lifts the highs by 4 dB, then a high pass that drops the rumble under 40 Hz.</summary>
    private static double[] KWeighted(float[] samples)
    {
        var shelf = Shelf();
        var highPass = HighPass();
        var output = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            output[i] = highPass.Next(shelf.Next(samples[i]));
        return output;
    }

    private static Biquad Shelf()
    {
        const double frequency = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * frequency / SampleRate);
        var vh = Math.Pow(10, gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new Biquad(
            (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass()
    {
        const double frequency = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * frequency / SampleRate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>A second-order filter in direct form I.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
