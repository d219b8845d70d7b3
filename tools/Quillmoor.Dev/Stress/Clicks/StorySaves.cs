namespace Quillmoor.Dev;

/// <summary>Saves that the story makes as it goes: after its first quest, halfway through its quests, and at its end.</summary>
internal static class StorySaves
{
    public static (List<(string Name, string Folder)> Saves, List<string> Problems) Make(string root)
    {
        if (new[] { "early", "midway", "late" }.All(name => File.Exists(Path.Combine(root, name, StorageController.SAVE_FILENAME))))
            return ([("early", Path.Combine(root, "early")), ("midway", Path.Combine(root, "midway")), ("late", Path.Combine(root, "late"))], []);

        var total = QuestCount(Path.Combine(root, "late"));
        List<(string Name, string Folder, int Quests)> wanted = [("early", Path.Combine(root, "early"), 1), ("midway", Path.Combine(root, "midway"), Math.Max(2, total / 2))];
        var problems = new List<string>();
        foreach (var (name, folder, quests) in wanted)
        {
            var (_, output) = DevProcess.Run("story", "--data", folder, "--quests", $"{quests}");
            Console.WriteLine($"{name} save: {StoryEnd(output)}");
            if (!File.Exists(Path.Combine(folder, StorageController.SAVE_FILENAME)))
                problems.Add($"the story made no {name} save: {StressCommand.OneLine(output)}");
        }

        if (total == 0)
            problems.Add("the story made no late save");
        return ([.. wanted.Select(save => (save.Name, save.Folder)), ("late", Path.Combine(root, "late"))], problems);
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
        var (_, output) = DevProcess.Run("story", "--data", folder);
        Console.WriteLine($"late save: {StoryEnd(output)}");
        return StoryEnd(output).Split(' ') is [_, "of", var count, ..] && File.Exists(Path.Combine(folder, StorageController.SAVE_FILENAME))
            ? int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
    }

    /// <summary>The story's last line: how many of its quests it completed, and its errors.</summary>
    private static string StoryEnd(string output) =>
        output.Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(line => line.Contains(" quests, ", StringComparison.Ordinal)) ?? "no end";
}
