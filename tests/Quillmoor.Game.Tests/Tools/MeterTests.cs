using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Tools;

public sealed class MeterTests
{
    [Theory]
    // A full-scale tone near 1 kHz reads 3 dB under full scale, by the measure's own definition; half as loud, 6 dB less.
    [InlineData(1.0, 997, 0.0, -3.01)]
    [InlineData(0.5, 997, -6.02, -9.03)]
    // The weighting lifts the highs and drops the rumble.
    [InlineData(0.5, 4000, -6.02, -5.7)]
    [InlineData(0.5, 25, -6.02, -20.1)]
    public void A_tone_reads_its_peak_and_its_weighted_loudness(double amplitude, double hertz, double peak, double loudness)
    {
        var tone = Tone(amplitude, hertz, seconds: 2);

        Assert.Equal(peak, Meter.PeakDb(tone), 1);
        Assert.InRange(Meter.Loudness(tone), loudness - 0.4, loudness + 0.4);
    }

    [Fact]
    public void Silence_between_sounds_does_not_lower_their_loudness_and_silence_alone_reads_as_none()
    {
        var tone = Tone(0.5, 997, seconds: 2);
        var spaced = new float[tone.Length * 4];
        tone.CopyTo(spaced, tone.Length);

        // Ungated, three silent quarters would take 6 dB off; only the blocks that straddle its edges count a little.
        Assert.Equal(Meter.Loudness(tone), Meter.Loudness(spaced), 0.8);
        Assert.Equal(Meter.Silence, Meter.Loudness(new float[Meter.SampleRate]));
    }

    [Fact]
    public void A_short_sound_is_measured_whole_and_two_channels_sum()
    {
        var blip = Tone(0.5, 997, seconds: 0.1);

        Assert.InRange(Meter.Loudness(blip), -9.6, -8.4);
        Assert.InRange(Meter.Loudness(blip, blip) - Meter.Loudness(blip), 2.9, 3.1);
    }

    [Fact]
    public void A_loop_of_whole_cycles_has_a_smooth_seam_and_one_cut_mid_cycle_clicks()
    {
        // 100 Hz divides the rate: a second is a hundred whole cycles. A third of a cycle more ends far from where it began.
        Assert.InRange(Meter.SeamRatio(Tone(0.5, 100, seconds: 1)), 0, 1);
        Assert.True(Meter.SeamRatio(Tone(0.5, 100, seconds: 1 + 1 / 300.0)) > 10);
    }

    [Theory]
    // A tone lies wholly on one side of 4 kHz; two of equal power split their energy, and their mean frequency lies between them.
    [InlineData(new[] { 1000.0 }, 0.0, 1000)]
    [InlineData(new[] { 8000.0 }, 1.0, 8000)]
    [InlineData(new[] { 1000.0, 8000.0 }, 0.5, 4500)]
    public void The_spectrum_tells_where_the_energy_lies(double[] tones, double shareAbove, double centroid)
    {
        var sound = tones.Select(hertz => Tone(0.3, hertz, seconds: 1)).Aggregate((sum, tone) => [.. sum.Zip(tone, (a, b) => a + b)]);
        var blocks = Spectrum.Blocks(sound);

        Assert.Equal(shareAbove, Spectrum.ShareAbove(blocks, 4000), 2);
        Assert.InRange(Spectrum.Centroid(blocks), centroid * 0.98, centroid * 1.02);
    }

    [Fact]
    public void A_knock_strikes_at_once_and_a_swell_takes_its_time()
    {
        var knock = Tone(0.5, 1000, seconds: 0.5).Select((sample, i) => sample * MathF.Exp(-i / 2000f)).ToArray();
        var swell = Tone(0.5, 1000, seconds: 0.5).Select((sample, i) => sample * Math.Min(1, i / (0.2f * Meter.SampleRate))).ToArray();

        Assert.Equal(0, Spectrum.AttackMilliseconds(Spectrum.Envelope(knock)));
        Assert.InRange(Spectrum.AttackMilliseconds(Spectrum.Envelope(swell)), 90, 110);
    }

    private static float[] Tone(double amplitude, double hertz, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Meter.SampleRate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hertz * i / Meter.SampleRate)))];
}
