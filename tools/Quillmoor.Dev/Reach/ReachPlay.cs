using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// Plays the runs of <c>./dev reach</c> side by side inside the instrumented copy of the tools, each in processes of its own, so that
/// every game's lines add up in one count. Each run's output goes to a log of its own, and one line a run to the console.
/// </summary>
internal static class ReachPlay
{
    /// <summary>How each run ended, a line each: its name, exit code, seconds and its last word, tab-separated.</summary>
    public const string RunsFile = "runs.tsv";

    /// <summary>Starts the lines that the measuring command passes on from its inner build.</summary>
    public const string Marker = "reach| ";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(45);

    public static int Play(string root, string output, int jobs, string only)
    {
        var runs = ReachRuns.All(root, output, jobs).Where(run => run.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var logs = Directory.CreateDirectory(Path.Combine(output, "logs")).FullName;
        var slots = new Slots(jobs);
        var ended = new List<string>();
        Say($"{runs.Count} runs, {jobs} at once");

        // Runs start in their order, each once its weight is free, and end in any order.
        var started = new List<Task>();
        foreach (var run in runs)
        {
            var taken = slots.Take(run.Weight);
            started.Add(Task.Factory.StartNew(() =>
            {
                using (taken)
                    Report(run, logs, ended);
            }, TaskCreationOptions.LongRunning));
        }

        Task.WaitAll([.. started]);
        File.WriteAllLines(Path.Combine(output, RunsFile), ended.Order(StringComparer.Ordinal));
        return 0;
    }

    private static void Report(ReachRun run, string logs, List<string> ended)
    {
        var clock = Stopwatch.StartNew();
        var (exitCode, text) = DevProcess.RunFor(Patience, run.Arguments);
        File.WriteAllText(Path.Combine(logs, run.Name + ".log"), text);
        var seconds = clock.Elapsed.TotalSeconds;
        var last = clock.Elapsed >= Patience ? $"stopped after {Patience.TotalMinutes:F0} min without an end" : LastWord(text);
        lock (ended)
        {
            ended.Add(string.Create(CultureInfo.InvariantCulture, $"{run.Name}\t{exitCode}\t{seconds:F0}\t{last.Replace('\t', ' ')}"));
            var state = exitCode == 0 ? "ok" : $"FAILED ({exitCode})";
            Say(string.Create(CultureInfo.InvariantCulture, $"{run.Name,-24} {state,-12} {seconds,5:F0} s  {last}"));
        }
    }

    /// <summary>
    /// What a run said last, which for a failed one says why: its last line, but above the frames of a stack, which only say where.
    /// </summary>
    public static string LastWord(string output)
    {
        var lines = output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var last = lines.Length - 1;
        while (last > 0 && (lines[last].StartsWith("at ", StringComparison.Ordinal) || lines[last].StartsWith("--- End of", StringComparison.Ordinal)))
            last--;
        return last >= 0 ? lines[last] : "(it printed nothing)";
    }

    private static void Say(string line) => Console.WriteLine(Marker + line);

    /// <summary>A count of free processes that a run takes its weight of, and gives back when it ends.</summary>
    private sealed class Slots(int count)
    {
        private readonly int size = count;
        private int free = count;

        public IDisposable Take(int weight)
        {
            weight = Math.Min(weight, size);
            lock (this)
            {
                while (free < weight)
                    Monitor.Wait(this);
                free -= weight;
            }

            return new Taken(this, weight);
        }

        private void Give(int weight)
        {
            lock (this)
            {
                free += weight;
                Monitor.PulseAll(this);
            }
        }

        private sealed class Taken(Slots slots, int weight) : IDisposable
        {
            public void Dispose() => slots.Give(weight);
        }
    }
}
