using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev story</c> plays a new player's way from the logo to the last quest, each step chosen by <see cref="StoryPlayer"/>, and
/// counts the quests done and the errors on the way.
/// </summary>
internal static class StoryCommand
{
    private const float GameSecondsBound = 5400;
    private const float Step = 0.25f;
    private const float RestPatience = 30;

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Data = new("--data") { Description = "Plays in this data folder and keeps it; a fresh one if left out" };
    private static readonly Option<int> Quests = new("--quests") { Description = "Stops once this many quests are complete" };
    private static readonly Option<bool> SkipLines = new("--skip-lines") { Description = "Skips every cutscene's lines, as a player in a hurry does" };

    /// <summary>The tools that play on from a kept save start their own games on the scripted Monday: their saves are made on it too.</summary>
    private static readonly Option<DateTimeOffset?> Date = new("--date") { Hidden = true };

    [DevCommand]
    private static Command Story()
    {
        var command = new Command("story", "Plays the story from the logo to the last quest.") { Seed, Data, Quests, SkipLines, Date };
        command.SetAction(parsed =>
        {
            StoryPlayer.SkipsLines = parsed.GetValue(SkipLines);
            var folder = parsed.GetValue(Data);
            return Run(parsed.GetValue(Seed), folder, parsed.GetValue(Quests), parsed.GetValue(Date) ?? Start(folder));
        });
        return command;
    }

    /// <summary>
    /// A save kept for someone to play on is made as if played up to now, so that the game opened on it today finds the player just
    /// left, not back after months; a story thrown away plays on the scripted Monday morning.
    /// </summary>
    private static DateTimeOffset Start(string? folder) =>
        folder is null ? ScriptedClock.DefaultStart : DateTimeOffset.UtcNow.AddSeconds(-GameSecondsBound - RestPatience);

    private static int Run(int seed, string? folder, int stopAt, DateTimeOffset start)
    {
        using var scratch = new ScratchFolder();
        using var player = new Player(new HeadlessHost(folder ?? scratch.Location, seed, new ScriptedClock(start)));
        var errors = new List<string>();
        var seconds = 0f;
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Attempt(player.Launch, errors);
        while (seconds < GameSecondsBound && !IsOver() && !(stopAt > 0 && Completed() >= stopAt))
        {
            Attempt(() => player.Wait(Step), errors);
            seconds += Step;
            Attempt(() => StoryPlayer.Act(player), errors);
        }

        if (folder is not null)
            Attempt(() => SaveOnTheMap(player), errors);

        var quests = QuestSystem.HasInstance ? QuestSystem.Instance.AllQuests.Values.ToList() : [];
        var done = quests.Count(quest => quest.Status == Quest.State.Complete);
        foreach (var error in errors.Distinct().Take(10))
            Console.WriteLine(error);
        Console.WriteLine($"{done} of {quests.Count} quests, {errors.Count} errors");
        return (done == quests.Count || (stopAt > 0 && done >= stopAt)) && quests.Count > 0 && errors.Count == 0 ? 0 : 1;
    }

    private static int Completed() =>
        QuestSystem.HasInstance ? QuestSystem.Instance.AllQuests.Values.Count(quest => quest.Status == Quest.State.Complete) : 0;

    /// <summary>
    /// Plays on until the map is at rest, and saves there as the game does when it is left; a story that does not come to rest is
    /// saved as it stands, without the running scene's state.
    /// </summary>
    private static void SaveOnTheMap(Player player)
    {
        var atRest = player.TryWaitUntil(() =>
        {
            if (IsAtRest())
                return true;
            var windows = UIMainController.Instance.OpenedWindows;
            // A greeting that the story does not know is waved away, as a player would.
            if (!ActionManager.Instance.IsRunning && windows.Any(window => window is UIPopupWindow && !window.IsPreventWindowEscapeEnabled))
                player.Press(Key.Escape);
            else
                StoryPlayer.Act(player);
            return false;
        }, RestPatience);

        // The cheat panel's wins count no level, and nothing is saved before one is: the last is counted as a played win is.
        if (Achievements.HasInstance && GameController.Instance.GetMatch3Level() > 1)
            Achievements.Instance.TrackLevelComplete(GameController.Instance.GetMatch3Level() - 1);
        var storage = StorageController.Instance;
        storage.WaitForWriter();
        storage.SaveAll(saveIfInMatch3: true, withoutUpdate: !atRest, inMainThread: true);
        player.WaitUntil(() => !Http.IsBusy, "the upload of the save");
        if (!atRest)
            Console.WriteLine("saved away from the map, beyond " + string.Join(", ", UIMainController.Instance.OpenedWindows.Where(window => !window.IsPreventWindowEscapeEnabled).Select(window => window.Name)));
    }

    private static bool IsAtRest() => ActionManager.HasInstance && !ActionManager.Instance.IsRunning
        && SceneStack.FindScene(SceneNames.Level) is null && UIMainController.HasInstance
        && UIMainController.Instance.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled);

    private static bool IsOver() => QuestSystem.HasInstance && QuestSystem.Instance.AllQuests.Count > 0
        && QuestSystem.Instance.AllQuests.Values.All(quest => quest.Status == Quest.State.Complete)
        && ActionManager.HasInstance && !ActionManager.Instance.IsRunning;

    private static void Attempt(Action step, List<string> errors)
    {
        try
        {
            step();
        }
        catch (StepFailedException failure)
        {
            errors.Add(string.Join('\n', failure.Message.Split('\n').Take(4)));
        }
    }
}
