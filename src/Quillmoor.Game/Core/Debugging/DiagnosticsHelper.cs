/*
 * Hands out a stopwatch and reads it in three ways, which differ in whether it then runs on from
 * 0, keeps its total or stands still at 0.
 */
using System.Diagnostics;

namespace Quillmoor.Core;

/// <summary>Stopwatches for timing start-up work; they run only while debugging is on.</summary>
public static class DiagnosticsHelper
{
    /// <summary>
    /// Without DebugMode2 the watch is returned unstarted, so callers need no null check and a
    /// first reading gives 0.
    /// </summary>
    public static Stopwatch StartNewStopwatch() => ResourceManager.GetGeneralSettings().DebugMode2 ? Stopwatch.StartNew() : new Stopwatch();

    public static void Restart(Stopwatch stopwatch) => stopwatch.Restart();

    public static long GetElapsedMsAndRestart(this Stopwatch stopwatch)
    {
        // Read first, because restarting clears the count.
        var elapsed = stopwatch.ElapsedMilliseconds;
        stopwatch.Restart();
        return elapsed;
    }

    public static long GetElapsedMsAndStop(this Stopwatch stopwatch)
    {
        // Stopping keeps the total, so it can still be read afterwards.
        stopwatch.Stop();
        return stopwatch.ElapsedMilliseconds;
    }

    public static long GetElapsedMsAndReset(this Stopwatch stopwatch)
    {
        var elapsed = stopwatch.ElapsedMilliseconds;
        stopwatch.Reset();
        return elapsed;
    }
}
