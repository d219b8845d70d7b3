using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>Steps that listen: what the speakers play, written to a file for <c>./dev sounds --recording</c>.</summary>
internal static class RecordingSteps
{
    private static FileStream? _file;
    private static StreamWriter? _starts;
    private static double _owed;
    private static long _written;

    [Step("record", "Writes what the speakers play from here on, as 32-bit float stereo at 44.1 kHz, until the end or the next record, "
        + "and beside it, FILE.txt, the second at which each sound starts. Without a window only, where nothing else takes the samples.")]
    private static void Record(Player player, string file)
    {
        if (_file is null)
        {
            FrameLoop.Hook(FramePhase.End, Listen);
            Speakers.Started += clip => _starts?.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{_written / (double)Speakers.SampleRate:0.00} {clip.Name}"));
        }

        _file?.Dispose();
        _starts?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        (_file, _starts, _written) = (File.Create(file), new StreamWriter(file + ".txt") { AutoFlush = true }, 0);
    }

    /// <summary>Pulls one frame's samples from the speakers, as the audio device would, the fractions carried to the next.</summary>
    private static void Listen()
    {
        if (_file is null)
            return;
        _owed += GameTime.UnscaledDelta * Speakers.SampleRate;
        var frames = (int)_owed;
        _owed -= frames;
        var stereo = new float[frames * 2];
        Speakers.Fill(stereo);
        _file.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(stereo.AsSpan()));
        _file.Flush();
        _written += frames;
    }
}
