/*
 * The command runs in two processes that meet in the output folder. Called plainly, it empties
 * that folder, copies the running tools into it and has the coverage project's build start the
 * copy with the hidden play option, which leads to ReachPlay. When the build ends, the first
 * process reads the line counts and the list of runs left in the folder, and makes the report and
 * the exit code from them. The other hidden options play a single walk or script in the process
 * they are given to, with no measuring.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev reach</c> plays the whole game under a count of the lines that run, and reports which of the game's lines and classes real
/// play reaches. It copies the tools' build, has the coverage project instrument the copy's game and play <see cref="ReachRuns"/> from
/// it, and reads the count. It fails only when one of its runs does: the figures are a report, not a test.
/// </summary>
internal static class ReachCommand
{
    /// <summary>
    /// A third of the processors, but at least two: 4 processors give 2 games, 12 give 4. A number
    /// below one given by hand is raised to one in the action.
    /// </summary>
    private static readonly Option<int> Jobs = new("--jobs")
    {
        DefaultValueFactory = _ => Math.Max(2, Environment.ProcessorCount / 3), Description = "How many games are played at once",
    };

    private static readonly Option<string> Only = new("--only") { Description = "Plays only the runs whose name contains this" };
    private static readonly Option<string> Output = new("--output")
    {
        DefaultValueFactory = _ => "build/reach", Description = "Where the report, its tables, the runs' logs and pictures go",
    };

    /// <summary>
    /// Measure puts this on the command line of the copied tools; without it the copy would start a
    /// measurement of its own.
    /// </summary>
    private static readonly Option<bool> Playing = new("--play") { Hidden = true };
    private static readonly Option<string> Walk = new("--walk") { Hidden = true };
    private static readonly Option<string> FromLateSave = new("--from-late-save") { Hidden = true };
    private static readonly Option<DateTimeOffset?> Date = new("--date") { Hidden = true };
    private static readonly Option<string> WalkData = new("--data") { Hidden = true };

    [DevCommand]
    private static Command Reach()
    {
        var command = new Command("reach", "Plays the whole game under coverage, and lists what real play never reaches.") { Jobs, Only, Output, Playing, Walk, FromLateSave, Date, WalkData };
        command.SetAction(parsed =>
        {
            // A walk is dealt with before the root is looked for, so it needs neither the
            // repository nor an output folder from here.
            if (parsed.GetValue(Walk) is { } walk)
                return ReachWalks.Run(walk, parsed.GetValue(Date), parsed.GetValue(WalkData));
            var root = RepositoryRoot();
            // Path.Combine drops the root when the option is a full path. The playing process is
            // given one, so it arrives at the same folder as the process that started it.
            var output = Path.GetFullPath(Path.Combine(root, parsed.GetRequiredValue(Output)));
            if (parsed.GetValue(FromLateSave) is { } script)
                return ReachWalks.FromLateSave(script, Path.Combine(output, "pictures", "scripts", Path.GetFileNameWithoutExtension(script)));
            var (jobs, only) = (Math.Max(1, parsed.GetValue(Jobs)), parsed.GetValue(Only) ?? "");
            return parsed.GetValue(Playing) ? ReachPlay.Play(root, output, jobs, only) : Measure(root, output, jobs, only);
        });
        return command;
    }

    private static int Measure(string root, string output, int jobs, string only)
    {
        // The copied tools find the game's packed content, and the repository, by climbing from where they are.
        if (Path.GetRelativePath(root, output).StartsWith("..", StringComparison.Ordinal))
        {
            Console.WriteLine($"The output must be inside the repository, where the copied tools can find the game's content: {output}");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var tools = Path.Combine(output, "bin");
        // Emptying comes first because File.Copy throws on a file that exists already, and because
        // a count or list of runs left from before would pass the checks below as this
        // measurement's.
        Clear(output);
        Copy(AppContext.BaseDirectory, tools);

        // The copy of the running assembly: the build is given it as its target, and the play
        // command starts the same file.
        var dll = Path.Combine(tools, Path.GetFileName(typeof(ReachCommand).Assembly.Location));
        string[] play = ["dotnet", dll, "reach", "--play", Output.Name, output, Jobs.Name, $"{jobs}", .. only.Length > 0 ? [Only.Name, only] : Array.Empty<string>()];
        var coverage = Path.Combine(output, "coverage.json");
        var measured = Build(root, Path.Combine(output, "coverage.log"),
            Path.Combine(root, "tools", "Quillmoor.Dev", "Reach", "Coverage", "Coverage.csproj"),
            $"-p:TargetPath={dll}", $"-p:PlayCommand={string.Join(' ', play)}", $"-p:PlayFolder={root}", $"-p:CoverletOutput={coverage}");
        // A build that succeeds without leaving a count is a failure too, as there would be
        // nothing to read.
        if (!measured || !File.Exists(coverage))
        {
            Console.WriteLine($"The count of lines failed: see {Path.Combine(output, "coverage.log")}");
            return 1;
        }

        var runs = File.Exists(Path.Combine(output, ReachPlay.RunsFile)) ? File.ReadAllLines(Path.Combine(output, ReachPlay.RunsFile)) : [];
        if (runs.Length == 0)
        {
            Console.WriteLine($"No run was played: see {Path.Combine(output, "coverage.log")}");
            return 1;
        }

        // A run's line is split at tabs: its name, its exit code, a field not used here and, where
        // there is a fourth, the reason it failed. An exit code other than 0 marks a failure, so a
        // run with 1 is listed and makes the command return 1, though the report is still written.
        var failed = runs.Select(line => line.Split('\t')).Where(run => run[1] != "0").ToList();
        var report = ReachReport.Write(CoverageFile.Read(coverage, root), ReasonList.Expected(root), ReasonList.Uncalled(root), output);

        var closing = string.Create(CultureInfo.InvariantCulture,
            $"{runs.Length} runs in {clock.Elapsed.TotalMinutes:F0} min, {(failed.Count > 0 ? $"{failed.Count} failed" : "none failed")}; the tables are in {Path.GetRelativePath(root, output)}");
        // A failed run makes the whole measurement fail: say which, and why, at the top of the report and once more at its end.
        var failures = string.Concat(failed.Select(run => string.Create(CultureInfo.InvariantCulture,
            $"FAILED {run[0]} (exit {run[1]}): {(run.Length > 3 ? run[3] : "")}; its log is {Path.Combine(Path.GetRelativePath(root, output), "logs", run[0] + ".log")}{Environment.NewLine}")));
        File.WriteAllText(Path.Combine(output, "report.txt"), closing + Environment.NewLine + failures + report);
        Console.WriteLine();
        Console.WriteLine(closing);
        Console.Write(failures);
        Console.Write(report);
        Console.Write(failures);
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs the coverage project's build, passing on the lines of the runs and keeping all else in a log.</summary>
    private static bool Build(string root, string log, string project, params string[] properties)
    {
        // Without node reuse, no build process stays on after the measurement.
        var start = new ProcessStartInfo("dotnet", ["msbuild", project, "-restore", "-nologo", "-v:m", "-nodeReuse:false", "-t:Measure", .. properties])
        {
            WorkingDirectory = root, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var writer = new StreamWriter(log);
        // Both streams' handlers call this and may do so at once, hence the lock on the writer. A
        // null line only marks the end of a stream.
        void Take(string? line)
        {
            if (line is null)
                return;
            lock (writer)
                writer.WriteLine(line);
            // The marker may stand anywhere in the line, so whatever the build puts before it is
            // cut off with it and only the text after it is shown.
            var marker = line.IndexOf(ReachPlay.Marker, StringComparison.Ordinal);
            if (marker >= 0)
                Console.WriteLine(line[(marker + ReachPlay.Marker.Length)..]);
        }

        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => Take(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // Without a time limit, this also waits until both streams are read to their end, so the
        // last lines reach the log before the writer is closed.
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Empties the output folder of an earlier run, but for the restored coverage project.</summary>
    private static void Clear(string output)
    {
        // Made first, since listing a folder that does not exist throws.
        Directory.CreateDirectory(output);
        foreach (var folder in Directory.GetDirectories(output).Where(folder => Path.GetFileName(folder) != "obj"))
            Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.GetFiles(output))
            File.Delete(file);
    }

    private static void Copy(string from, string to)
    {
        // The folders are made before the files because File.Copy makes none; the target itself is
        // made separately, for a source without subfolders.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private static string RepositoryRoot()
    {
        // The climb starts at the running build, so it also works from the copy, which lies in the
        // output folder inside the repository.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The repository's root is not to be found above the tools.");
    }
}
