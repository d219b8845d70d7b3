using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// Everything that <c>./dev reach</c> plays: the story, the bot on every level, random games, every window's pictures, the scenario
/// scripts and random clicks. The pictures, which take every slot, come first, then the longest runs, so that the slots stay full to the end.
/// </summary>
internal static class ReachRuns
{
    private const int Levels = 100;
    private const int LevelsARun = 25;
    private const int EventActs = 1000;
    private const string WinterEvent = "NewYear";
    private static readonly string[] WinterWalks = ["winter", "winter-early", "winter-tester"];
    private static readonly TimeSpan EventLead = TimeSpan.FromMinutes(2);

    /// <summary>The runs, each with its own data folder or scratch folders under <paramref name="output"/>.</summary>
    public static IEnumerable<ReachRun> All(string root, string output, int jobs)
    {
        var heavy = Math.Clamp(jobs / 2, 1, 4);
        yield return new("shots", jobs, ["shots", Path.Combine(output, "pictures"), "--jobs", Text(jobs)]);
        yield return new("clicks", heavy, ["stress", "clicks", "--count", "3000", "--jobs", Text(heavy), "--saves", Path.Combine(output, "saves")]);
        foreach (var seed in new[] { 1, 2 })
            yield return new($"story-{seed}", 1, ["story", "--seed", Text(seed)]);
        // The third player is in a hurry and skips every cutscene's lines, which ends each action before them at once.
        yield return new("story-3", 1, ["story", "--seed", "3", "--skip-lines"]);
        // Random clicks signed in to the social network's stand-in, whose friends, invitations, requests for lives and shares then work.
        yield return new("social", 1, ["stress", "clicks", "--count", "2000", "--signed-in", "--saves", Path.Combine(output, "saves-social")]);

        // The winter event's walks run only on its dates, below.
        foreach (var walk in ReachWalks.All.Keys.Where(walk => !WinterWalks.Contains(walk)))
            yield return new(walk, 1, ["reach", "--walk", walk]);
        yield return new("damage", heavy, ["stress", "damage", "--count", "150", "--jobs", Text(heavy)]);
        yield return new("games", heavy, ["stress", "games", "--count", "300", "--jobs", Text(heavy)]);
        foreach (var random in new[] { false, true })
        {
            for (var first = 1; first <= Levels; first += LevelsARun)
            {
                var levels = $"{first}-{first + LevelsARun - 1}";
                yield return new($"bot{(random ? "-random" : "")}-{levels}", 1,
                    ["bot", "--levels", levels, "--seeds", "1-2", "--play-out", .. random ? new[] { "--random" } : []]);
            }
        }

        // Random clicks from a late save at each live event's start and shortly before its end, whose windows and results then show,
        // and the booster walk's levels at its start.
        foreach (var stretch in EventDates.Next(root, ClicksSession.DefaultDate))
        {
            foreach (var (when, date) in new[] { ("start", stretch.Start + EventLead), ("end", stretch.End - EventLead) })
            {
                var name = $"events-{stretch.Events}-{when}";
                yield return new(name, 1, ["stress", "clicks", "--from", "late", "--count", Text(EventActs), "--session", Text(EventActs),
                    "--saves", Path.Combine(output, "saves-" + name), "--date", date.ToString("O", CultureInfo.InvariantCulture)]);
            }

            // Levels won during the event, whose goals, trails and chests then count them; the winter event's own line as well.
            var lead = (stretch.Start + EventLead).ToString("O", CultureInfo.InvariantCulture);
            yield return new($"events-{stretch.Events}-levels", 1, ["reach", "--walk", "boosters", "--date", lead]);
            if (stretch.Events.Split('+').Contains(WinterEvent))
            {
                yield return new($"events-{stretch.Events}-line", 1, ["reach", "--walk", WinterWalks[0], "--date", lead]);
                yield return new($"events-{stretch.Events}-early", 1, ["reach", "--walk", WinterWalks[1], "--date", lead]);
                yield return new($"events-{stretch.Events}-tester", 1, ["reach", "--walk", WinterWalks[2], "--date", lead]);
            }
        }

        foreach (var script in Directory.GetFiles(Path.Combine(root, "tests", "Scenarios"), "*.drive").Order())
        {
            var name = Path.GetFileNameWithoutExtension(script);
            yield return new($"scenario-{name}", 1, ["drive", script, "--pictures", Path.Combine(output, "pictures", "scenarios", name)]);
        }

        // Scripts that take a path of their own: those in Scripts/ start a new game, those in Scripts/late/ the story's last save.
        var scripts = Path.Combine(root, "tools", "Quillmoor.Dev", "Reach", "Scripts");
        foreach (var script in Scripts(scripts))
        {
            var name = Path.GetFileNameWithoutExtension(script);
            yield return new($"script-{name}", 1, ["drive", script, "--pictures", Path.Combine(output, "pictures", "scripts", name)]);
        }

        foreach (var script in Scripts(Path.Combine(scripts, "late")))
            yield return new($"script-late-{Path.GetFileNameWithoutExtension(script)}", 1, ["reach", "--from-late-save", script, "--output", output]);
    }

    private static IEnumerable<string> Scripts(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.drive").Order() : [];

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
