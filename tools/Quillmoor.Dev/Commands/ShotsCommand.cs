/*
 * Runs each shot in a process of its own and sums up the results. `TakeAll` starts the same
 * command once per shot with the hidden `--in-this-process`, which leads the child to `TakeOne`
 * instead. The child reports through its printed lines and its exit code, and the parent counts
 * the lines by the beginnings that `Player` defines, so the two must agree on those.
 */
using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary><c>./dev shots</c> runs every method marked as a shot, several at a time.</summary>
internal static class ShotsCommand
{
    private static readonly Argument<string> Folder = new("DIR");
    private static readonly Option<string> Language = new("--language") { DefaultValueFactory = _ => "en" };
    private static readonly Option<string> Only = new("--only") { Description = "Takes only the shots whose Class.Method contains this" };
    private static readonly Option<string> InThisProcess = new("--in-this-process") { Hidden = true };
    /// <summary>
    /// Half the processors, but at least one: 8 give 4, and 1 gives 1 in place of 0.
    /// </summary>
    private static readonly Option<int> Jobs = new("--jobs")
    {
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2), Description = "How many shots are taken at once",
    };

    /// <summary>
    /// Keys are Class.Method without the namespace and must be unique, or `ToDictionary` throws;
    /// the child looks its shot up by the same key.
    /// </summary>
    private static Dictionary<string, System.Reflection.MethodInfo> Shots =>
        Marked.Methods<ShotAttribute>().ToDictionary(shot => $"{shot.Method.DeclaringType!.Name}.{shot.Method.Name}", shot => shot.Method);

    [DevCommand]
    private static Command Create()
    {
        var command = new Command("shots", "Pictures every window, location and mechanic.") { Folder, Language, Only, InThisProcess, Jobs };
        command.SetAction(parsed => parsed.GetValue(InThisProcess) is { } shot
            ? TakeOne(shot, parsed.GetRequiredValue(Folder), parsed.GetRequiredValue(Language))
            : TakeAll(parsed.GetValue(Only) ?? "", parsed.GetRequiredValue(Folder), parsed.GetRequiredValue(Language), parsed.GetValue(Jobs)));
        return command;
    }

    private static int TakeAll(string filter, string folder, string language, int jobs)
    {
        // Results come in name order, whichever child ends first, and `ToList` waits for them all.
        // PLINQ rejects a degree below 1, hence the lower bound on `jobs`.
        var runs = Shots.Keys
            .Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Order()
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Max(1, jobs))
            .Select(name => DevProcess.Run("shots", folder, Language.Name, language, InThisProcess.Name, name))
            .ToList();

        var lines = runs.SelectMany(run => run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)).ToList();
        lines.ForEach(Console.WriteLine);

        int Count(string beginning) => lines.Count(line => line.StartsWith(beginning, StringComparison.Ordinal));
        Console.WriteLine(
            $"{Count(Player.PictureLine)} pictures, {Count(Player.ClippedLine)} clipped texts, {Count(Player.UnreadableLine)} unreadable texts, "
            + $"{Count(Player.FaultLine)} faulty pictures");
        // Clipped texts, unreadable texts and faulty pictures fail the run even when every child
        // exits with 0.
        string[] failures = [Player.ClippedLine, Player.UnreadableLine, Player.FaultLine];
        return runs.TrueForAll(run => run.ExitCode == 0) && failures.All(failure => Count(failure) == 0) ? 0 : 1;
    }

    private static int TakeOne(string name, string folder, string language)
    {
        using var data = new ScratchFolder();
        using var player = new Player(new HeadlessHost(data.Location)) { PictureFolder = folder, SystemLanguage = language };
        try
        {
            Marked.Call(Shots[name], player);
            // Inside the try, so that an exception from here fails the shot like one from the shot
            // itself.
            player.Errors.Conclude();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{name} failed: {(failure is StepFailedException ? failure.Message : failure)}");
            return 1;
        }
    }
}
