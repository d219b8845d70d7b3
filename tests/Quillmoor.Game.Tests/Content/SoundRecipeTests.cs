/*
 * Bakes short sound recipes with SoundBaker and measures the samples instead of comparing files.
 * Bake turns a recipe into 16-bit samples, from which pitch, length and peak are read directly;
 * Floats scales them to about -1 to 1 for Spectrum, which gives the energy by frequency and the
 * loudness over time.
 */
using System.Runtime.InteropServices;
using Quillmoor.Dev;
using Quillmoor.Packer;

namespace Quillmoor.Game.Tests.Content;

public sealed class SoundRecipeTests
{
    private const int SampleRate = 44100;
    /// <summary>
    /// In bytes, so it must be cut off before the data is read as shorts.
    /// </summary>
    private const int WaveHeaderLength = 44;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        // The note lasts longer than a second and is cut to exactly one, so the count of its
        // cycles is its frequency.
        var second = Bake($"sine decay=0 step=2 {note}")[..SampleRate];

        // A sine rises through zero once a cycle. One more or less is allowed for the cycle cut
        // off at the end.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_loop_has_its_length_and_its_peak_and_no_click_at_the_seam()
    {
        // At tempo 120 a beat takes half a second, so two beats are one second of samples. The
        // bass starts at beat 1.5 and still rings at the end, so its tail has to carry on at the
        // start or the seam would jump.
        var loop = Bake("tempo 120\nloop 2\npeak 0.5\nreverb 0.3\nbass at=1.5 C2");

        Assert.Equal(SampleRate, loop.Length);
        Assert.InRange(loop.Max(Math.Abs), short.MaxValue / 2 - 1, short.MaxValue / 2 + 1);
        Assert.InRange(loop[0] - loop[^1], -300, 300);
    }

    [Theory]
    // A buzz has every harmonic, the fundamental strongest; a resonance gathers them around its centre, as a throat shapes a bark.
    [InlineData("buzz step=0.5 200", 100, 600)]
    [InlineData("buzz step=0.5 formant=2000 sharpness=8 200", 1900, 2100)]
    // Noise centred above 6.3 kHz once stopped there, where its filter would have run away.
    [InlineData("noise step=0.5 decay=0 9000", 8000, 10000)]
    public void Timbres_put_their_energy_where_their_recipe_says(string recipe, double lowest, double highest)
    {
        var blocks = Spectrum.Blocks(Floats(Bake(recipe)));
        var power = Enumerable.Range(0, blocks[0].Length).Select(bin => blocks.Sum(block => block[bin])).ToList();
        // Noise is uneven from bin to bin: look for the strongest band a few hundred hertz wide.
        var smoothed = power.Select((_, bin) => power.Skip(Math.Max(0, bin - 10)).Take(21).Sum()).ToList();

        Assert.InRange(smoothed.IndexOf(smoothed.Max()) * Spectrum.BinHertz, lowest, highest);
    }

    [Fact]
    public void A_strike_brightens_a_knock_and_a_tremolo_beats_at_its_rate()
    {
        var dull = Spectrum.ShareAbove(Spectrum.Blocks(Floats(Bake("wood strike=0 300"))), 4000);
        var struck = Spectrum.ShareAbove(Spectrum.Blocks(Floats(Bake("wood strike=1 300"))), 4000);
        Assert.True(dull < 0.01 && struck > 0.05, $"{dull:P1} without a strike, {struck:P1} with one");

        // Ten beats a second, each sinking to silence: ten dips in the envelope's second.
        var envelope = Spectrum.Envelope(Floats(Bake("sine decay=0 step=1.1 tremolo=10,1 1000")));
        // A dip is lower than the step before, no higher than the one after, and well below the
        // peak; the uneven comparison counts a flat bottom once. Step 99 reads envelope[100],
        // hence a sound slightly longer than a second.
        var dips = Enumerable.Range(1, 99).Count(step => envelope[step] < envelope[step - 1] && envelope[step] <= envelope[step + 1] && envelope[step] < envelope.Max() - 10);
        Assert.InRange(dips, 10, 11);
    }

    [Theory]
    [InlineData("buzz vibrato=5 200", "line 1: A vibrato is its rate and its depth")]
    [InlineData("# a comment\nnoise tremolo=5,0.5,1 200", "line 2: A tremolo is its rate and its depth")]
    [InlineData("sine wobble=3 200", "line 1: There is no option \"wobble\"")]
    public void A_wrong_option_is_named_with_its_line(string recipe, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Bake(recipe)).Message);

    private static float[] Floats(short[] samples) => Array.ConvertAll(samples, sample => sample / (float)short.MaxValue);

    private static short[] Bake(string recipe)
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Location, "test.sound");
        File.WriteAllText(file, recipe);
        // The samples are one channel of 16-bit numbers, so the length of the array divided by
        // SampleRate is the time in seconds.
        return MemoryMarshal.Cast<byte, short>(new SoundBaker().Convert(file).AsSpan(WaveHeaderLength)).ToArray();
    }
}
