using System.Diagnostics;

namespace Quillmoor.Dev;

/// <summary>Durations of repeated work, in milliseconds, and what they come to; or any other figure of each run.</summary>
public sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public double Median => Percentile(0.5);

    public double Mean => _milliseconds.Count == 0 ? 0 : _milliseconds.Average();

    /// <summary>Times one run of the work.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>Takes another's durations, after the first few.</summary>
    public void AddRange(Timings other, int skip) => _milliseconds.AddRange(other._milliseconds.Skip(skip));

    /// <summary>The duration that this share of the runs did not exceed.</summary>
    public double Percentile(double share)
    {
        if (_milliseconds.Count == 0)
            return 0;

        var sorted = _milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
