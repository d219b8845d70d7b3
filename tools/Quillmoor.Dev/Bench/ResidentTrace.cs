using System.Diagnostics;

namespace Quillmoor.Dev;

/// <summary>
/// The resident memory of this process, read from the kernel every millisecond or so on a thread of its own, and its highest point in
/// each stage of the run that the bench names: so that a peak is found in the stage, and at the moment, that holds it, even when it
/// lasts less than a frame. It works only where the kernel's figures for the process are readable; elsewhere it reports nothing.
/// </summary>
internal sealed class ResidentTrace : IDisposable
{
    private const string Statm = "/proc/self/statm";
    private const double Megabyte = 1024 * 1024;

    private readonly List<(string Stage, long Bytes, double AtMs)> _peaks = [];
    private readonly List<long> _picturesAtEnd = [];
    private readonly Stopwatch _sinceStage = Stopwatch.StartNew();
    private readonly Thread? _reader;
    private readonly Lock _gate = new();
    private readonly byte[] _buffer = new byte[256];
    private readonly FileStream? _statm;
    private readonly ManualResetEventSlim _running = new(initialState: true);
    private volatile bool _stopped;

    public ResidentTrace(string firstStage)
    {
        if (!File.Exists(Statm))
            return;
        _statm = new FileStream(Statm, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        _peaks.Add((firstStage, 0, 0));
        _reader = new Thread(Read) { IsBackground = true, Name = "resident trace" };
        _reader.Start();
    }

    /// <summary>Ends the stage that runs and begins the next; its peak counts from here.</summary>
    public void Stage(string name)
    {
        if (_reader is null)
            return;
        Sample();
        lock (_gate)
        {
            _picturesAtEnd.Add(Texture.FilesInHandNow.Bytes);
            _peaks.Add((name, 0, 0));
            _sinceStage.Restart();
        }

        Sample();
    }

    /// <summary>
    /// Stops reading until the result is disposed, while the bench measures the share of a core that the game takes: the reads, a
    /// thousand a second, would count as the game's, and the bare loop that it is measured against has none.
    /// </summary>
    public IDisposable Paused()
    {
        Sample();
        _running.Reset();
        return new Resumption(this);
    }

    /// <summary>
    /// Prints, for each stage, its peak in MB (<c>rss_NAME_mb</c>), how long into the stage it came (<c>rss_NAME_at_ms</c>) and what the
    /// pixels of the pictures from files took as it ended (<c>pictures_NAME_mb</c>).
    /// </summary>
    public void Report(BenchReport report)
    {
        Dispose();
        lock (_gate)
        {
            _picturesAtEnd.Add(Texture.FilesInHandNow.Bytes);
            for (var i = 0; i < _peaks.Count; i++)
            {
                var (stage, bytes, at) = _peaks[i];
                report.Add($"rss_{stage}_mb", bytes / Megabyte);
                report.Add($"rss_{stage}_at_ms", at);
                report.Add($"pictures_{stage}_mb", _picturesAtEnd[i] / Megabyte);
            }
        }
    }

    public void Dispose()
    {
        if (_stopped)
            return;
        _stopped = true;
        _running.Set();
        _reader?.Join();
        _statm?.Dispose();
        _running.Dispose();
    }

    private void Read()
    {
        while (!_stopped)
        {
            _running.Wait();
            Sample();
            Thread.Sleep(1);
        }
    }

    private sealed class Resumption(ResidentTrace trace) : IDisposable
    {
        public void Dispose()
        {
            if (trace._stopped)
                return;

            trace._running.Set();
            trace.Sample();
        }
    }

    // Reads the file afresh into a buffer of its own, allocating nothing, so that the trace does not add to what the run collects.
    private void Sample()
    {
        if (_statm is null)
            return;

        long bytes;
        lock (_buffer)
        {
            int length;
            try
            {
                _statm.Position = 0;
                length = _statm.Read(_buffer);
            }
            catch (IOException)
            {
                return;
            }

            // The second field is the resident size in pages.
            var line = _buffer.AsSpan(0, length);
            var space = line.IndexOf((byte)' ');
            var pages = 0L;
            for (var i = space + 1; i < length && line[i] is >= (byte)'0' and <= (byte)'9'; i++)
                pages = pages * 10 + (line[i] - '0');
            bytes = pages * Environment.SystemPageSize;
        }

        lock (_gate)
        {
            var last = _peaks.Count - 1;
            if (bytes > _peaks[last].Bytes)
                _peaks[last] = (_peaks[last].Stage, bytes, _sinceStage.Elapsed.TotalMilliseconds);
        }
    }
}
