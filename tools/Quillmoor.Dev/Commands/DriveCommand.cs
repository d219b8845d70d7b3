/*
 * Plays a script in the game and turns its outcome into an exit code. `Run` settles the display
 * and the data folder, then `Play` reads the script and plays it with the player that
 * `CreatePlayer` builds, headless or in a window. A script that stops at a line without a failure
 * goes on after that line in a new process, which gets the data folder, seed and clock as options.
 * The waiting process passes on the exit code of the one it started.
 */
using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary><c>./dev drive</c> plays a script, and <c>./dev steps</c> lists what a script can say.</summary>
internal static class DriveCommand
{
    private static readonly Argument<FileInfo> ScriptFile = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
    private static readonly Option<bool> Window = new("--window") { Description = "Plays in a real window, with the real pointer" };
    private static readonly Option<string> Data = new("--data") { Description = "The data folder; a fresh one if left out" };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Pictures = new("--pictures") { DefaultValueFactory = _ => Path.Combine("build", "pictures") };
    /// <summary>
    /// The number of the last line already played, handed on at a restart; left out, it is 0.
    /// </summary>
    private static readonly Option<int> AfterLine = new("--after-line") { Hidden = true };
    private static readonly Option<long?> ClockTicks = new("--clock-ticks") { Hidden = true };

    [DevCommand]
    private static Command Drive()
    {
        var command = new Command("drive", "Plays a script.") { ScriptFile, Window, Data, Seed, Pictures, AfterLine, ClockTicks };
        command.SetAction(Run);
        return command;
    }

    [DevCommand]
    private static Command Steps()
    {
        var command = new Command("steps", "Lists the steps of the script language.");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', StepDefinition.All.Select(step => $"{step.Usage,-36} {step.Help}"))));
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        // The same arguments run again under xvfb-run, which sets DISPLAY, so the second run
        // passes this check.
        if (parsed.GetValue(Window) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return DevProcess.HandOver(DevProcess.StartInfo(parsed.Tokens.Select(token => token.Value)).OnVirtualDisplay());

        // A restarted run may still use this folder: it is deleted only after `Play` returns, when
        // the process handed over to has ended.
        using var scratch = new ScratchFolder();
        try
        {
            return Play(parsed, parsed.GetValue(Data) ?? scratch.Location);
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static int Play(ParseResult parsed, string data)
    {
        var script = parsed.GetRequiredValue(ScriptFile);
        var lines = ScriptLine.ParseAll(File.ReadAllText(script.FullName)).FindAll(line => line.Number > parsed.GetValue(AfterLine));

        using var player = CreatePlayer(parsed, data);
        player.PictureFolder = parsed.GetRequiredValue(Pictures);
        // The order matters: a failure can carry a line too, so a line means a restart only once a
        // failure is ruled out.
        switch (Script.Play(player, lines))
        {
            case { Failure: { } failure, Line: var line }:
                Console.WriteLine($"{script.Name}:{line?.Number}: {line?.Text}\n{failure}");
                return 1;
            case { Line: { } restart }:
                // The seed grows by one with each restart, 1 then 2 then 3, and the clock's ticks
                // let time go on from where it stood here.
                return DevProcess.HandOver(DevProcess.StartInfo(
                [
                    "drive", script.FullName, Data.Name, data, Pictures.Name, player.PictureFolder,
                    Window.Name, $"{parsed.GetValue(Window)}", Seed.Name, $"{parsed.GetValue(Seed) + 1}",
                    AfterLine.Name, $"{restart.Number}", ClockTicks.Name, $"{player.Clock.GetUtcNow().UtcTicks}",
                ]));
            default:
                Console.WriteLine("ok");
                return 0;
        }
    }

    private static Player CreatePlayer(ParseResult parsed, string data)
    {
        var clock = new ScriptedClock(parsed.GetValue(ClockTicks) is { } ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : null);
        if (!parsed.GetValue(Window))
            return new Player(new HeadlessHost(data, parsed.GetValue(Seed), clock));

        // `WindowHost` takes no seed, unlike `HeadlessHost`, so the random numbers are seeded
        // here, before the host is built.
        GameRandom.Seed(parsed.GetValue(Seed));
        var host = new WindowHost(data, clock, Screen.Size);
        return new Player(host, clock, new RealHands(host.Window));
    }
}
