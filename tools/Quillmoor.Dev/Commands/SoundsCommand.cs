/*
 * Measures audio and fails when it finds full-scale samples or clicking loops. Without a
 * recording, `MeasureAll` bakes the sound files three at a time through `Measure`, then prints
 * them by folder, each beside its folder's median. With one, `MeasureRecording` splits the stereo
 * stream into channels and reports on the whole, its loudest stretch and, if asked, each second.
 * Both lean on `Meter` for peak and loudness, and the sounds also on `Spectrum` for brightness and
 * attack.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Quillmoor.Packer;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev sounds</c> bakes every sound and measures it: length, peak, loudness, how bright it is, how fast it strikes and, for a loop,
/// its seam. With a recording of what the game played, it measures that instead: whether the mix ever reached the speakers' limiter or
/// full scale.
/// </summary>
internal static class SoundsCommand
{
    /// <summary>A sound this far from the median of its folder is marked, as too loud or too quiet beside its neighbours.</summary>
    private const double Spread = 6;

    /// <summary>Where the speakers begin to round the sum off, as in <c>Speakers</c>.</summary>
    private const float Knee = 0.7f;

    /// <summary>
    /// Bytes to skip at the front of a baked wave before its 16-bit samples start.
    /// </summary>
    private const int WaveHeaderLength = 44;

    /// <summary>Above this the brightness of a sound lies: its breath, its strike, the ring of metal and the hiss of water.</summary>
    private const double HighHertz = 4000;

    private static readonly Option<string> Recording = new("--recording")
    {
        Description = "Measures a recording of the game's output instead: 32-bit float stereo at 44.1 kHz, as `record` writes it",
    };

    private static readonly Option<bool> Timeline = new("--timeline") { Description = "With a recording: the peak and loudness of each second" };

    private static readonly Option<string> Pictures = new("--pictures")
    {
        Description = "Also draws each sound's spectrogram and envelope into this folder, as NAME.png",
    };

    private static readonly Option<string> Only = new("--only") { Description = "Measures only the sounds whose name contains this" };

    private static readonly Option<string> Folder = new("--assets") { DefaultValueFactory = _ => "assets", Hidden = true };

    [DevCommand]
    private static Command Create()
    {
        var command = new Command("sounds", "Measures every sound's length, peak, loudness and loop seam, or a recording of the game.")
        {
            Recording, Timeline, Pictures, Only, Folder,
        };
        // `--recording` decides the mode: with it `--only`, `--pictures` and `--assets` go unused,
        // and without it `--timeline` does.
        command.SetAction(parsed => parsed.GetValue(Recording) is { } file
            ? MeasureRecording(file, parsed.GetValue(Timeline))
            : MeasureAll(parsed.GetRequiredValue(Folder), parsed.GetValue(Only), parsed.GetValue(Pictures)));
        return command;
    }

    private static int MeasureAll(string assets, string? only, string? pictures)
    {
        var root = Path.Combine(assets, "audio");
        // The filter looks at the path below the audio folder, so a folder's name matches too. It
        // runs before the grouping, so `--only` also narrows the sounds that each median is taken
        // from. `AsOrdered` keeps the sorted order through the parallel work, and with it the
        // order of the printed folders.
        var sounds = Directory.GetFiles(root, "*.sound", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Where(file => only == null || Path.GetRelativePath(root, file).Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(file => Measure(root, file, pictures)).ToList();

        Console.WriteLine($"{"sound",-44} {"seconds",8} {"peak dBFS",10} {"LUFS",7} {">4 kHz %",9} {"centre Hz",10} {"attack ms",10} {"seam",6}");
        foreach (var group in sounds.GroupBy(sound => sound.Folder))
        {
            // With loudnesses of -20, -18 and -10 the median is -18: -10 lies above -12 and is
            // marked loud, while -20 is not below -24 and stays unmarked. The marks are advice and
            // leave the exit code alone.
            var median = Median(group.Select(sound => sound.Loudness));
            foreach (var sound in group)
            {
                var seam = sound.Seam is { } ratio ? ratio.ToString("0.00", Culture) : "";
                var mark = sound.Loudness > median + Spread ? "  loud beside its folder" : sound.Loudness < median - Spread ? "  quiet beside its folder" : "";
                Console.WriteLine(string.Create(Culture,
                    $"{sound.Name,-44} {sound.Seconds,8:0.00} {sound.Peak,10:0.0} {sound.Loudness,7:0.0} {100 * sound.High,9:0.0} {sound.Centroid,10:0} {sound.Attack,10:0} {seam,6}{mark}"));
            }

            Console.WriteLine(string.Create(Culture,
                $"{group.Key + "/: median",-44} {"",8} {"",10} {median,7:0.0} {100 * Median(group.Select(sound => sound.High)),9:0.0} {Median(group.Select(sound => sound.Centroid)),10:0}"));
        }

        // `High` is a share from 0 to 1, so 0.01 is the 1% named in the text.
        Console.WriteLine(string.Create(Culture, $"energy above 4 kHz: median {100 * Median(sounds.Select(sound => sound.High)):0.0}%, " +
            $"{sounds.Count(sound => sound.High < 0.01)} sounds under 1%"));

        var clipping = sounds.Where(sound => sound.Peak >= 0).ToList();
        // A sound that is no loop has a null seam, and null > 1 is false, so it is not counted
        // here.
        var clicking = sounds.Where(sound => sound.Seam > 1).ToList();
        Console.WriteLine($"{sounds.Count} sounds, {clipping.Count} at full scale, {clicking.Count} loops with a click at the seam");
        return clipping.Count + clicking.Count == 0 ? 0 : 1;
    }

    private static Measured Measure(string root, string file, string? pictures)
    {
        var wave = new SoundBaker().Convert(file);
        // Scales to about -1 to 1: 32767 becomes 1, and -32768 lands just beyond -1.
        var samples = Array.ConvertAll(MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderLength)).ToArray(), sample => sample / (float)short.MaxValue);
        // The sound's source text tells whether it loops: a line must begin with "loop " exactly,
        // without indentation.
        var isLoop = File.ReadLines(file).Any(line => line.StartsWith("loop ", StringComparison.Ordinal));
        // "ui/click.sound" becomes the name "ui/click" in the folder "ui". A sound directly in the
        // audio folder gets an empty folder name.
        var name = Path.GetRelativePath(root, file)[..^".sound".Length].Replace('\\', '/');
        var blocks = Spectrum.Blocks(samples);
        if (pictures != null)
            Spectrogram.Write(samples, Path.Combine(pictures, name + ".png"));
        return new Measured(name, Path.GetDirectoryName(name) ?? "", samples.Length / (double)Meter.SampleRate, Meter.PeakDb(samples),
            Meter.Loudness(samples), Spectrum.ShareAbove(blocks, HighHertz), Spectrum.Centroid(blocks),
            Spectrum.AttackMilliseconds(Spectrum.Envelope(samples)), isLoop ? Meter.SeamRatio(samples) : null);
    }

    private static int MeasureRecording(string file, bool timeline)
    {
        // The file is read as bare floats from its first byte, with left and right taking turns.
        // Seven floats would make three pairs, the last one left out of both channels but still
        // counted in `interleaved`.
        var interleaved = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file).AsSpan()).ToArray();
        var (left, right) = (new float[interleaved.Length / 2], new float[interleaved.Length / 2]);
        for (var i = 0; i < left.Length; i++)
            (left[i], right[i]) = (interleaved[2 * i], interleaved[2 * i + 1]);

        // Both counts take the channels' samples singly, and they overlap: 0.8 counts as rounded
        // only, 1.0 as rounded and clipped.
        var rounded = interleaved.Count(sample => MathF.Abs(sample) > Knee);
        var clipped = interleaved.Count(sample => MathF.Abs(sample) >= 1);
        Console.WriteLine(string.Create(Culture, $"seconds {left.Length / (double)Meter.SampleRate:0.0}"));
        Console.WriteLine(string.Create(Culture, $"peak dBFS {Meter.PeakDb(interleaved):0.0}"));
        Console.WriteLine(string.Create(Culture, $"LUFS {Meter.Loudness(left, right):0.0}"));
        Console.WriteLine(string.Create(Culture, $"loudest 3 s LUFS {LoudestStretch(left, right, 3):0.0}"));
        Console.WriteLine(string.Create(Culture, $"samples past the limiter's knee {rounded} ({100.0 * rounded / Math.Max(1, interleaved.Length):0.000}%)"));
        Console.WriteLine($"samples at full scale {clipped}");
        // Only whole seconds are listed, so 2.5 seconds give the rows 0 and 1. `interleaved` holds
        // two floats for each moment, hence its doubled bounds.
        for (var second = 0; timeline && (second + 1) * Meter.SampleRate <= left.Length; second++)
        {
            var (from, to) = (second * Meter.SampleRate, (second + 1) * Meter.SampleRate);
            Console.WriteLine(string.Create(Culture,
                $"{second,4} s {Meter.PeakDb(interleaved[(2 * from)..(2 * to)]),6:0.0} dBFS {Meter.Loudness(left[from..to], right[from..to]),6:0.0} LUFS"));
        }

        // Samples past the knee are only reported; full scale alone fails the run.
        return clipped == 0 ? 0 : 1;
    }

    /// <summary>The loudness of the loudest stretch of so many seconds, a second apart.</summary>
    private static double LoudestStretch(float[] left, float[] right, int seconds)
    {
        var length = seconds * Meter.SampleRate;
        // A recording no longer than one stretch is measured whole, since the loop below would
        // find at most one stretch in it.
        if (left.Length <= length)
            return Meter.Loudness(left, right);
        var loudest = Meter.Silence;
        // Stretches overlap: 10 seconds measured by 3 start at 0 to 7. With 10.5 seconds the
        // starts are the same, and the last half second falls outside them.
        for (var start = 0; start + length <= left.Length; start += Meter.SampleRate)
            loudest = Math.Max(loudest, Meter.Loudness(left[start..(start + length)], right[start..(start + length)]));
        return loudest;
    }

    /// <summary>
    /// The middle value, or the mean of the two middle ones: 3, 1, 2 give 2, and 1, 2, 3, 10 give
    /// 2.5. No values give 0.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>
    /// Keeps the decimal point the same in the printed figures, whatever the machine's language.
    /// </summary>
    private static System.Globalization.CultureInfo Culture => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// `Measure` fills this by position, and the six doubles in a row would swap without a compile
    /// error, so keep both orders alike. `Seam` is null unless the sound loops.
    /// </summary>
    private sealed record Measured(
        string Name, string Folder, double Seconds, double Peak, double Loudness, double High, double Centroid, double Attack, double? Seam);
}
