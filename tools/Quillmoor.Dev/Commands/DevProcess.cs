using System.Diagnostics;

namespace Quillmoor.Dev;

/// <summary>
/// Runs a command of <c>./dev</c> in a process of its own. The game keeps much in statics, so every fresh game needs one.
/// </summary>
public static class DevProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Runs the tools with these arguments and collects all that they print.</summary>
    public static (int ExitCode, string Output) Run(params IEnumerable<string> arguments) => Collect(StartInfo(arguments));

    /// <summary>The same, for a run that may take longer than the usual patience.</summary>
    public static (int ExitCode, string Output) RunFor(TimeSpan patience, IEnumerable<string> arguments) => Collect(StartInfo(arguments), patience);

    /// <summary>Runs any program and collects all that it prints.</summary>
    public static (int ExitCode, string Output) Collect(ProcessStartInfo start, TimeSpan? patience = null)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(patience ?? Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        return (process.ExitCode, errors.Result + output.Result);
    }

    /// <summary>Runs a program on this process's own console, and gives its exit code.</summary>
    public static int HandOver(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments) =>
        new("dotnet", [typeof(DevProcess).Assembly.Location, .. arguments]);

    /// <summary>The same program, on an X display of its own that nobody sees.</summary>
    public static ProcessStartInfo OnVirtualDisplay(this ProcessStartInfo start) =>
        new("xvfb-run", ["--auto-servernum", "--server-args=-screen 0 2560x1440x24", start.FileName, .. start.ArgumentList]);
}
