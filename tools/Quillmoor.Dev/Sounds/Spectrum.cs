using System.Numerics;

namespace Quillmoor.Dev;

/// <summary>
/// Where a sound's energy lies in pitch and in time: its power in Hann-windowed blocks, and the figures drawn from it that tell a
/// bright sound from a dull one and a struck sound from a swelling one.
/// </summary>
public static class Spectrum
{
    /// <summary>Samples in a block: 46 ms, so that each bin is 21.5 Hz wide.</summary>
    public const int BlockLength = 2048;

    /// <summary>Blocks overlap by three quarters.</summary>
    public const int Hop = BlockLength / 4;

    /// <summary>The width of one bin, in hertz.</summary>
    public const double BinHertz = (double)Meter.SampleRate / BlockLength;

    /// <summary>The envelope's steps: 10 ms of power each.</summary>
    public const int EnvelopeStep = Meter.SampleRate / 100;

    private static readonly float[] Window = [.. Enumerable.Range(0, BlockLength).Select(i => (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / BlockLength)))];

    /// <summary>
    /// The power of each bin up to half the sample rate, block by block, each block centred on its hop. Silence pads both ends, so that
    /// the window does not hide a strike at the very first sample.
    /// </summary>
    public static double[][] Blocks(ReadOnlySpan<float> samples)
    {
        var count = samples.Length / Hop + 1;
        var blocks = new double[count][];
        var buffer = new Complex[BlockLength];
        for (var block = 0; block < count; block++)
        {
            var start = block * Hop - BlockLength / 2;
            for (var i = 0; i < BlockLength; i++)
                buffer[i] = start + i >= 0 && start + i < samples.Length ? samples[start + i] * Window[i] : 0;
            Transform(buffer);
            blocks[block] = [.. buffer.Take(BlockLength / 2 + 1).Select(bin => bin.Real * bin.Real + bin.Imaginary * bin.Imaginary)];
        }
        return blocks;
    }

    /// <summary>The share of the energy that lies above <paramref name="hertz"/>, from 0 to 1; 0 for silence.</summary>
    public static double ShareAbove(double[][] blocks, double hertz)
    {
        var first = (int)Math.Ceiling(hertz / BinHertz);
        var (above, total) = (0.0, 0.0);
        foreach (var block in blocks)
        {
            for (var bin = 1; bin < block.Length; bin++)
            {
                total += block[bin];
                if (bin >= first)
                    above += block[bin];
            }
        }
        return total > 0 ? above / total : 0;
    }

    /// <summary>The energy's mean frequency, in hertz: where the ear places a sound between dull and bright.</summary>
    public static double Centroid(double[][] blocks)
    {
        var (weighted, total) = (0.0, 0.0);
        foreach (var block in blocks)
        {
            for (var bin = 1; bin < block.Length; bin++)
            {
                weighted += bin * BinHertz * block[bin];
                total += block[bin];
            }
        }
        return total > 0 ? weighted / total : 0;
    }

    /// <summary>The power of each 10 ms step, in dB of full scale.</summary>
    public static double[] Envelope(ReadOnlySpan<float> samples)
    {
        var steps = new double[Math.Max(1, samples.Length / EnvelopeStep)];
        for (var step = 0; step < steps.Length; step++)
        {
            var slice = samples.Slice(step * EnvelopeStep, Math.Min(EnvelopeStep, samples.Length - step * EnvelopeStep));
            var power = 0.0;
            foreach (var sample in slice)
                power += sample * sample;
            steps[step] = 10 * Math.Log10(Math.Max(power / Math.Max(1, slice.Length), 1e-12));
        }
        return steps;
    }

    /// <summary>
    /// Milliseconds from the sound's onset, where its envelope first comes within 40 dB of its loudest step, to where it first comes
    /// within 6 dB: a few for a knock or a pluck, tens for a swell or a breath. A row of knocks strikes as fast as its first.
    /// </summary>
    public static double AttackMilliseconds(double[] envelope)
    {
        const double onsetBelowPeak = 40, fullBelowPeak = 6;
        var loudest = envelope.Max();
        var onset = Array.FindIndex(envelope, level => level > loudest - onsetBelowPeak);
        var full = Array.FindIndex(envelope, level => level > loudest - fullBelowPeak);
        return (full - onset) * 1000.0 * EnvelopeStep / Meter.SampleRate;
    }

    /// <summary>An in-place radix-2 transform; the length must be a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        var length = values.Length;
        for (int i = 1, j = 0; i < length; i++)
        {
            var bit = length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var size = 2; size <= length; size <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / size);
            for (var start = 0; start < length; start += size)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < size / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + size / 2] * twiddle);
                    (values[start + k], values[start + k + size / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
    }
}
