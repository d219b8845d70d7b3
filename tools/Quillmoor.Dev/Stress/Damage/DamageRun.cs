/*
 * Runs many damage cases, each in a process of its own, and sums up how they ended. One command
 * plays two parts: without the hidden child option it is the parent, which has the story make a
 * sound data folder, copies it for each case and starts this same command again as a child; with
 * the option it hands over to DamageChild. Parent and child speak through printed text alone: a
 * line that begins with "outcome " or "fault ". Those lines feed the list, the tally and the
 * faults that end the run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev stress damage</c>: the game starts on damaged saves, preferences, bundles, level files and server answers, one case a process,
/// from a sound data folder that the story made. Each case must reach the map, or a popup, or refuse a level with a line in the log;
/// throw nothing, hang nowhere, and keep the sound progress.
/// </summary>
internal static class DamageRun
{
    private const int QuestsBeforeTheSave = 1;

    private static readonly string[] Targets =
        [DamageChild.Save, DamageChild.Settings, DamageChild.Answer, DamageChild.Content, DamageChild.LevelFile];

    private static readonly Option<int> Count = StressCommand.Count(1000);
    private static readonly Option<int> Seed = StressCommand.Seed();
    private static readonly Option<int> Jobs = StressShards.Jobs();
    private static readonly Option<string> Only = new("--only") { Description = "Damages only this: " + string.Join(", ", Targets) };
    private static readonly Option<bool> List = new("--list") { Description = "Prints what each case damaged, and how the game took it" };
    /// <summary>
    /// Set by the parent when it starts a case: its value is the case's own data folder, and its
    /// presence is what selects the child's part.
    /// </summary>
    private static readonly Option<string> Child = new("--child") { Hidden = true };
    private static readonly Option<string> Target = new("--target") { Hidden = true };

    public static Command Command()
    {
        var command = new Command("damage", "Starts the game on damaged saves, settings, bundles, levels and answers.")
        {
            Count, Seed, Jobs, Only, List, Child, Target,
        };
        // The target is required only on the child's path. Jobs is raised to at least 1, because a
        // parallel loop refuses a limit of 0.
        command.SetAction(parsed => parsed.GetValue(Child) is { } data
            ? DamageChild.Run(data, parsed.GetRequiredValue(Target), parsed.GetValue(Seed))
            : Run(parsed.GetValue(Count), parsed.GetValue(Seed), Math.Max(1, parsed.GetValue(Jobs)), parsed.GetValue(Only), parsed.GetValue(List)));
        return command;
    }

    private static int Run(int count, int seed, int jobs, string? only, bool list)
    {
        var clock = Stopwatch.StartNew();
        using var scratch = new ScratchFolder();
        var sound = Path.Combine(scratch.Location, "sound");
        var (_, storyOutput) = DevProcess.Run("story", "--data", sound, "--quests", $"{QuestsBeforeTheSave}", "--date", StorySaves.Monday);
        // The story's exit code is not looked at: the save file's presence decides. Without it
        // there is nothing to damage, so the run ends with no cases and one fault.
        if (!File.Exists(Path.Combine(sound, StorageController.SAVE_FILENAME)))
            return StressCommand.Conclude(0, "cases", [$"the story made no sound save: {StressCommand.OneLine(storyOutput)}"], clock.Elapsed);

        var targets = only is null ? Targets : [only];
        // Each case writes only the slot of its own number, so the parallel cases need no lock and
        // the report keeps their order.
        var lines = new string[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, number =>
        {
            var data = Path.Combine(scratch.Location, $"case{number}");
            StorySaves.Copy(sound, data);
            // Targets take turns by case number, not by seed: with all five, cases 0 and 5 both
            // get the first. To repeat one case alone, pass its printed number as the seed, a
            // count of 1, and its target through --only.
            var target = targets[number % targets.Length];
            var (exitCode, output) = DevProcess.Run("stress", "damage", Child.Name, data, Target.Name, target, Seed.Name, $"{seed + number}");
            // The last matching line wins, whatever else the game printed around it.
            var said = output.Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(line => line.StartsWith("outcome ", StringComparison.Ordinal)
                || line.StartsWith("fault ", StringComparison.Ordinal));
            // A child that died before it could report counts as a fault, told by its exit code
            // and its last eight lines.
            lines[number] = said ?? $"fault {target}: the game ended with {exitCode} and said: {StressCommand.OneLine(string.Join('\n', output.Split('\n').TakeLast(8)))}";
            Directory.Delete(data, recursive: true);
            // The content copy holds links to shipped files; a recursive delete removes the links
            // and leaves their targets.
            if (Directory.Exists(data + "-content"))
                Directory.Delete(data + "-content", recursive: true);
        });

        if (list)
        {
            foreach (var (line, number) in lines.Select((line, number) => (line, number)))
                Console.WriteLine($"case {seed + number}: {line}");
        }
        Tally(lines);
        // With seed 7, the fault in slot 3 is told as case 10, the seed its child was given.
        var faults = lines.Select((line, number) => (line, number)).Where(each => each.line.StartsWith("fault ", StringComparison.Ordinal))
            .Select(each => $"case {seed + each.number}, {each.line["fault ".Length..]}").ToList();
        return StressCommand.Conclude(count, "cases", faults, clock.Elapsed);
    }

    /// <summary>
    /// A line for each target: where its cases ended, and how the damage was told, in a log line or a popup, or why it needed no
    /// telling. Then why each case that was still valid was so, and the sums.
    /// </summary>
    private static void Tally(string[] lines)
    {
        // Counts by substring, so one line can fall under several columns, and ": played" also
        // takes in "played oddly".
        int Counted(IEnumerable<string> some, string text) => some.Count(line => line.Contains(text, StringComparison.Ordinal));
        var outcomes = lines.Where(line => line.StartsWith("outcome ", StringComparison.Ordinal)).ToList();
        foreach (var target in lines.GroupBy(line => line.Split(' ')[1]))
        {
            var ended = target.Where(line => line.StartsWith("outcome ", StringComparison.Ordinal)).ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{target.Key,-12} {target.Count(),5} cases  {Counted(ended, ": map"),4} map  {Counted(ended, ": popup"),4} popup  {Counted(ended, ": played"),4} played  {Counted(ended, ": not started"),4} refused  |  {Counted(ended, ", logged "),4} logged  {Counted(ended, ", told in a popup"),4} popup  {Counted(ended, ", still valid"),4} still valid  {target.Count() - ended.Count,4} faults"));
        }

        // Groups by target and reason, cut before any " [" so that details do not split a group:
        // "outcome level …, still valid, as the bytes are unchanged [" gives "level: the bytes are
        // unchanged".
        foreach (var reason in outcomes.Where(line => line.Contains(", still valid, as ", StringComparison.Ordinal))
            .GroupBy(line => $"{line.Split(' ')[1]}: {line[(line.IndexOf(", still valid, as ", StringComparison.Ordinal) + ", still valid, as ".Length)..].Split(" [")[0]}")
            .OrderBy(group => group.Key, StringComparer.Ordinal))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"still valid {reason.Count(),4}  {reason.Key}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"told: {Counted(outcomes, ", logged ")} logged, {Counted(outcomes, ", told in a popup")} in a popup; {Counted(outcomes, ", still valid")} still valid"));
    }
}
