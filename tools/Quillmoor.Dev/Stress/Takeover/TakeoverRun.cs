using System.CommandLine;
using System.Diagnostics;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev stress takeover</c>: a player's game runs with its own server, and another user of the same computer tries to take the
/// account over with what that user can find: the data folder's files, the shipped keys and the listening port. Every step that
/// works is a fault. It runs as root, which makes the other user for the trial.
/// </summary>
internal static class TakeoverRun
{
    private const string OtherUser = "quillmoor-trial";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private static readonly Option<string> Child = new("--child") { Hidden = true };
    private static readonly Option<string> Intrude = new("--intrude") { Hidden = true };
    private static readonly Option<string> Url = new("--url") { Hidden = true };

    public static Command Command()
    {
        var command = new Command("takeover", "Lets another user of the computer try to take over the player's account.") { Child, Intrude, Url };
        command.SetAction(parsed => parsed.GetValue(Child) is { } data ? PlayerGame.Run(data)
            : parsed.GetValue(Intrude) is { } target ? Intruder.Run(target, parsed.GetValue(Url)!)
            : Run());
        return command;
    }

    private static int Run()
    {
        var clock = Stopwatch.StartNew();
        if (Environment.UserName != "root")
            return StressCommand.Conclude(0, "steps", ["the trial needs root, to run the other user"], clock.Elapsed);

        EnsureOtherUser();
        using var scratch = new ScratchFolder();
        // Where a home's data lives: a folder that every user may pass through, as ~/.local/share usually is.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(scratch.Location, (UnixFileMode)0b111_101_101);
        var data = Path.Combine(scratch.Location, "Quillmoor");

        using var player = PlayerGame.Start(data, out var url);
        if (url is null)
            return StressCommand.Conclude(0, "steps", [$"the player's game did not start: {player.Describe()}"], clock.Elapsed);

        var self = typeof(TakeoverRun).Assembly.Location;
        var start = new ProcessStartInfo("runuser", ["-u", OtherUser, "--", "dotnet", self, "stress", "takeover", "--intrude", data, "--url", url])
        {
            WorkingDirectory = "/",
        };
        start.Environment["DOTNET_CLI_HOME"] = "/tmp";
        start.Environment["HOME"] = "/tmp";
        var (_, output) = DevProcess.Collect(start, Patience);
        Console.Write(output);
        var lines = output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var faults = lines.Where(line => line.StartsWith("took ", StringComparison.Ordinal)).ToList();
        var steps = lines.Count(line => line.StartsWith("took ", StringComparison.Ordinal) || line.StartsWith("kept out ", StringComparison.Ordinal));
        if (steps == 0)
            faults.Add("the other user's attempt told nothing: " + StressCommand.OneLine(output));
        return StressCommand.Conclude(steps, "steps", faults, clock.Elapsed);
    }

    private static void EnsureOtherUser()
    {
        if (DevProcess.Collect(new ProcessStartInfo("id", ["-u", OtherUser])).ExitCode != 0)
            DevProcess.Collect(new ProcessStartInfo("useradd", ["--system", "--no-create-home", "--shell", "/usr/sbin/nologin", OtherUser]));
    }
}
