using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>Saves that the story makes as it goes: after its first quest, halfway through its quests, and at its end.</summary>
internal static class StorySaves
{
    public static readonly string[] Names = ["early", "midway", "late"];

    /// <summary>The day the saves are played on, the one the games that play on from them start on.</summary>
    public static readonly string Monday = ScriptedClock.DefaultStart.ToString("O", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Makes the saves, or only the one named, unless they are there already.</summary>
    public static (List<(string Name, string Folder)> Saves, List<string> Problems) Make(string root, string? only = null)
    {
        var wanted = only is null ? Names : [only];
        List<(string Name, string Folder)> saves = [.. wanted.Select(name => (name, Path.Combine(root, name)))];
        if (saves.All(save => File.Exists(Path.Combine(save.Folder, StorageController.SAVE_FILENAME))))
            return (saves, []);

        var problems = new List<string>();
        if (only == "early")
        {
            Play("early", saves[0].Folder, 1, problems);
            return (saves, problems);
        }

        // The whole story and its first quest are played side by side; halfway needs the number of quests that the whole one found.
        var whole = Task.Run(() => QuestCount(Path.Combine(root, "late")));
        if (only is null)
            Play("early", Path.Combine(root, "early"), 1, problems);
        var total = whole.Result;
        if (only is null or "midway")
            Play("midway", Path.Combine(root, "midway"), Math.Max(2, total / 2), problems);
        if (total == 0)
            problems.Add("the story made no late save");
        return (saves, problems);
    }

    private static void Play(string name, string folder, int quests, List<string> problems)
    {
        var (_, output) = DevProcess.Run("story", "--data", folder, "--quests", $"{quests}", "--date", Monday);
        Console.WriteLine($"{name} save: {StoryEnd(output)}");
        if (!File.Exists(Path.Combine(folder, StorageController.SAVE_FILENAME)))
            problems.Add($"the story made no {name} save: {StressCommand.OneLine(output)}");
    }

    /// <summary>Plays the whole story and copies its last save into the data folder, or fails the step with what went wrong.</summary>
    public static void CopyLate(string data)
    {
        using var saves = new ScratchFolder();
        var (found, problems) = Make(saves.Location, "late");
        if (problems.Count > 0)
            throw new StepFailedException(string.Join("; ", problems));
        Copy(found[0].Folder, data);
    }

    /// <summary>Copies a save's data folder, without the lock of the game that made it.</summary>
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetFileName(file) != "running.lock"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>Plays the whole story into the folder, and gives the number of its quests.</summary>
    private static int QuestCount(string folder)
    {
        var (_, output) = DevProcess.Run("story", "--data", folder, "--date", Monday);
        Console.WriteLine($"late save: {StoryEnd(output)}");
        return StoryEnd(output).Split(' ') is [_, "of", var count, ..] && File.Exists(Path.Combine(folder, StorageController.SAVE_FILENAME))
            ? int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
    }

    /// <summary>The story's last line: how many of its quests it completed, and its errors.</summary>
    private static string StoryEnd(string output) =>
        output.Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(line => line.Contains(" quests, ", StringComparison.Ordinal)) ?? "no end";
}
