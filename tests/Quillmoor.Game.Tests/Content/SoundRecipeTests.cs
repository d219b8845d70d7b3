using System.Runtime.InteropServices;
using Quillmoor.Dev;
using Quillmoor.Packer;

namespace Quillmoor.Game.Tests.Content;

public sealed class SoundRecipeTests
{
    private const int SampleRate = 44100;
    private const int WaveHeaderLength = 44;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        var second = Bake($"sine decay=0 step=2 {note}")[..SampleRate];

        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_loop_has_its_length_and_its_peak_and_no_click_at_the_seam()
    {
        var loop = Bake("tempo 120\nloop 2\npeak 0.5\nreverb 0.3\nbass at=1.5 C2");

        Assert.Equal(SampleRate, loop.Length);
        Assert.InRange(loop.Max(Math.Abs), short.MaxValue / 2 - 1, short.MaxValue / 2 + 1);
        Assert.InRange(loop[0] - loop[^1], -300, 300);
    }

    private static short[] Bake(string recipe)
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Location, "test.sound");
        File.WriteAllText(file, recipe);
        return MemoryMarshal.Cast<byte, short>(new SoundBaker().Convert(file).AsSpan(WaveHeaderLength)).ToArray();
    }
}
