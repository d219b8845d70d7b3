using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev bench</c>: frame, start-up, memory and allocation figures, one <c>name value</c> a line, each beside what it is measured
/// against. Every part runs in a fresh process: the window ones on a virtual display of their own, the speed on one core.
/// </summary>
internal static class BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// The parts in the order they run, each in a process of its own, on a fresh data folder. The bare loop runs before and after the
    /// game's window, so that what else the computer does meanwhile weighs on both alike.
    /// </summary>
    private static readonly (string Name, bool OnVirtualDisplay, bool OnOneCore)[] Parts =
        [("bare", true, false), ("window", true, false), ("bare", true, false), ("headless", false, false), ("speed", false, true)];

    private static readonly Option<int> Frames = new("--frames") { DefaultValueFactory = _ => 600, Description = "Frames to time in each measure" };
    private static readonly Option<bool> SkipPlay = new("--no-play") { Description = "Leaves out the second ./play" };
    private static readonly Option<string> Pictures = new("--pictures") { Description = "Saves what the window showed as it was measured", HelpName = "DIR" };
    private static readonly Option<string> Part = new("--part") { Hidden = true };
    private static readonly Option<string> Data = new("--data") { Hidden = true };

    [DevCommand]
    private static Command Bench()
    {
        var command = new Command("bench", "Measures frames, start-up, memory and allocations.") { Frames, SkipPlay, Pictures, Part, Data };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var frames = parsed.GetValue(Frames);
        var report = new BenchReport();
        var data = parsed.GetValue(Data) ?? "";
        switch (parsed.GetValue(Part))
        {
            case "bare":
                BareLoop.Run(Width, Height, frames, report);
                return 0;
            case "window":
                WindowBench.Run(data, Width, Height, frames, report, parsed.GetValue(Pictures));
                return 0;
            case "headless":
                HeadlessBench.Run(data, frames, report);
                return 0;
            case "speed":
                HeadlessBench.Speed(data, report);
                return 0;
        }

        var failed = false;
        foreach (var (part, virtualDisplay, oneCore) in Parts)
        {
            using var folder = new ScratchFolder();
            var start = DevProcess.StartInfo(["bench", Part.Name, part, Frames.Name, $"{frames}", Data.Name, folder.Location]);
            if (parsed.GetValue(Pictures) is { } pictures)
                start.ArgumentList.Add($"{Pictures.Name}={Path.GetFullPath(pictures)}");
            if (virtualDisplay)
                start = start.OnVirtualDisplay();
            if (oneCore)
                start = OnOneCore(start);
            var (exitCode, output) = DevProcess.Collect(start);
            report.Read(output);
            if (exitCode != 0)
            {
                Console.Error.WriteLine($"The {part} part failed:\n{output}");
                failed = true;
            }
        }

        if (!parsed.GetValue(SkipPlay))
            report.Read(PlayAgain.Measure());
        var kept = Summary.Print(report);
        return failed || !kept ? 1 : 0;
    }

    private static ProcessStartInfo OnOneCore(ProcessStartInfo start)
    {
        var core = Environment.ProcessorCount - 1;
        var pinned = new ProcessStartInfo("taskset", ["-c", core.ToString(CultureInfo.InvariantCulture), start.FileName, .. start.ArgumentList]);
        pinned.Environment["DOTNET_PROCESSOR_COUNT"] = "1";
        return pinned;
    }
}
