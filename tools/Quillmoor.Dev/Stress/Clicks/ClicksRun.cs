/*
 * Spreads random play over many child processes and gathers what they report. The command has two
 * roles: without the hidden child option it is the parent, which has the story's saves made,
 * splits the acts into sessions and starts this same command again for each; with it,
 * ClicksSession plays one session in the given data folder. The two speak through the child's
 * printed lines, "fault ..." and "acts N", so their form must stay the same on both sides. Each
 * session writes only to its own folder and its own slot in the results, which lets them run in
 * parallel without a lock.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev stress clicks</c>: random clicks, drags, wheel turns and back keys over the map, its windows and the levels, from saves
/// that the story made early, midway and late: nothing may throw or log an error, and the map can always be reached again.
/// </summary>
internal static class ClicksRun
{
    private static readonly Option<int> Count = StressCommand.Count(200_000);
    private static readonly Option<int> Seed = StressCommand.Seed();
    private static readonly Option<int> Jobs = StressShards.Jobs();
    private static readonly Option<int> Session = new("--session") { DefaultValueFactory = _ => 2000, Description = "How many acts one player makes before a fresh start" };
    private static readonly Option<string> Saves = new("--saves") { Description = "Keeps the story's saves in this folder, and takes them from there if they are made" };
    private static readonly Option<string> From = new("--from") { Description = "Starts every session from this one of the story's saves" };
    private static readonly Option<DateTimeOffset> Date = new("--date")
    {
        DefaultValueFactory = _ => ClicksSession.DefaultDate, Description = "The date and time of the game's clock when each session starts",
    };

    private static readonly Option<bool> SignedIn = new("--signed-in")
    {
        Description = "Plays signed in to the social network's stand-in, with the local server's neighbours as friends",
    };

    private static readonly Option<string> Child = new("--child") { Hidden = true };

    public static Command Command()
    {
        var command = new Command("clicks", "Clicks, drags and presses back at random over the game, from early, midway and late saves.")
        {
            Count, Seed, Jobs, Session, Saves, From, Date, SignedIn, Child,
        };
        // Jobs and session are raised to at least 1, as Run divides by the session's length and
        // Parallel refuses a degree of 0.
        command.SetAction(parsed => parsed.GetValue(Child) is { } data
            ? ClicksSession.Run(data, parsed.GetValue(Count), parsed.GetValue(Seed), parsed.GetValue(Date), parsed.GetValue(SignedIn))
            : Run(parsed.GetValue(Count), parsed.GetValue(Seed), Math.Max(1, parsed.GetValue(Jobs)), Math.Max(1, parsed.GetValue(Session)), parsed.GetValue(Saves),
                parsed.GetValue(From), parsed.GetValue(Date), parsed.GetValue(SignedIn)));
        return command;
    }

    private static int Run(int count, int seed, int jobs, int session, string? kept, string? from, DateTimeOffset date, bool signedIn)
    {
        var clock = Stopwatch.StartNew();
        if (from is not null && !StorySaves.Names.Contains(from))
            return StressCommand.Conclude(0, "acts", [$"the story makes no save called {from}: {string.Join(", ", StorySaves.Names)}"], clock.Elapsed);
        using var scratch = new ScratchFolder();
        var (saves, problems) = StorySaves.Make(kept ?? Path.Combine(scratch.Location, "saves"), from);
        if (problems.Count > 0)
            return StressCommand.Conclude(0, "acts", problems, clock.Elapsed);

        // Rounded up, so that a remainder gets a session of its own: 5000 acts at 2000 each make 3
        // sessions, the last with 1000 acts.
        var sessions = (count + session - 1) / session;
        var results = new (int Acts, List<string> Faults)[sessions];
        Parallel.For(0, sessions, new ParallelOptions { MaxDegreeOfParallelism = jobs }, number =>
        {
            // The saves are taken in turn: with three of them, sessions 0, 3 and 6 start from the
            // first.
            var (name, save) = saves[number % saves.Count];
            var data = Path.Combine(scratch.Location, $"session{number}");
            // Played on a copy, because other sessions start from the same save.
            StorySaves.Copy(save, data);
            var acts = Math.Min(session, count - number * session);
            var (exitCode, output) = DevProcess.Run([
                "stress", "clicks", Child.Name, data, Count.Name, $"{acts}", Seed.Name, $"{seed + number}", Date.Name, date.ToString("O", CultureInfo.InvariantCulture),
                .. signedIn ? [SignedIn.Name] : Array.Empty<string>()]);
            var lines = output.Split('\n', StringSplitOptions.TrimEntries);
            // The number in a fault is the child's seed, not its index: with seed 7, the third
            // session reports as session 9.
            var faults = lines.Where(line => line.StartsWith("fault ", StringComparison.Ordinal)).Select(line => $"{name} save, session {seed + number}: {line[6..]}").ToList();
            var last = lines.LastOrDefault(line => line.StartsWith("acts ", StringComparison.Ordinal));
            // A session prints its acts even after an exception that it caught, so a missing line
            // means that the process ended early. Its exit code and last eight lines then become
            // the fault, and its acts count as 0.
            if (last is null)
                faults.Add($"{name} save, session {seed + number}: the game ended with {exitCode}: {StressCommand.OneLine(string.Join('\n', lines.TakeLast(8)))}");
            results[number] = (last is null ? 0 : int.Parse(last[5..], CultureInfo.InvariantCulture), faults);
            Directory.Delete(data, recursive: true);
        });

        return StressCommand.Conclude(results.Sum(result => result.Acts), "acts", [.. results.SelectMany(result => result.Faults)], clock.Elapsed);
    }
}
