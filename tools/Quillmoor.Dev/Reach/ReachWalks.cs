using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// Ways through the game that no other tool takes, each played in a process of its own by <c>./dev reach --walk NAME</c>: it prints
/// "ok", or what failed.
/// </summary>
internal static class ReachWalks
{
    /// <summary>Each walk, given the player and the data folder that the game will start on.</summary>
    public static readonly Dictionary<string, Action<Player, string>> All = new()
    {
        ["editor"] = (player, _) => EditorWalk.Walk(player),
        ["boosters"] = BoosterWalk.Walk,
        ["cheats"] = CheatsWalk.Walk,
        ["relay"] = RelayWalk.Walk,
        ["winter"] = RelayWalk.WalkWinter,
        ["winter-early"] = RelayWalk.WalkWinterEarly,
        ["winter-tester"] = RelayWalk.WalkWinterTester,
        ["chests"] = ChestWalk.Walk,
        ["leaderboard"] = LeaderboardWalk.Walk,
        ["safes"] = SafesWalk.Walk,
        ["buffs"] = BuffWalk.Walk,
        ["business"] = BusinessWalk.Walk,
        ["achievements"] = AchievementsWalk.Walk,
        ["timed-build"] = TimedBuildWalk.Walk,
        ["timed-build-skipped"] = TimedBuildWalk.WalkSkipped,
        ["support"] = SupportWalk.Walk,
        ["support-logged"] = SupportWalk.WalkWithLogs,
        ["short-of-coins"] = ShortOfCoinsWalk.Walk,
        ["privacy"] = PrivacyWalk.Walk,
        ["update"] = UpdateWalk.Walk,
    };

    /// <summary>Walks that go on from another's save, each played only by the walk before it, on its data folder.</summary>
    public static readonly Dictionary<string, Action<Player, string>> Continuations = new()
    {
        [BusinessWalk.Back] = BusinessWalk.WalkBack,
    };

    /// <summary>
    /// Starts a walk that plays levels from the story's last save: the save is copied in, the story's player is given a level player
    /// of its own, and the game is launched to the map.
    /// </summary>
    public static LevelPlayer LaunchLate(Player player, string data)
    {
        StorySaves.CopyLate(data);
        var levels = new LevelPlayer();
        StoryPlayer.Levels = levels;
        player.LaunchToMap();
        return levels;
    }

    /// <summary>How often a walk looks at the screen, in game seconds.</summary>
    public const float Step = 0.25f;

    /// <summary>
    /// Lets the game run a step at a time, for at most <paramref name="bound"/> game seconds, until <paramref name="done"/> holds;
    /// after each step <paramref name="act"/> deals with what the screen shows, as a player would.
    /// </summary>
    public static void Patiently(Player player, float bound, Func<bool> done, Action act)
    {
        for (var seconds = 0f; seconds < bound && !done(); seconds += Step)
        {
            player.Wait(Step);
            act();
        }
    }

    /// <summary>The late save greets with its starter pack, which the back key waves away.</summary>
    public static void WaveAwayGreeting(Player player)
    {
        player.Wait(5);
        player.Press(Key.Escape);
        player.Wait(2);
    }

    /// <summary>The map with nothing over it but what always stands there, nothing playing and nothing loading.</summary>
    public static bool OnIdleMap() =>
        !ActionManager.Instance.IsRunning && !SceneLoader.Instance.IsLoadingQueue() && SceneStack.FindScene(SceneNames.Level) is null
        && UIMainController.Instance.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled || window is UIBaseJournalWindow);

    /// <summary>The open window of kind <typeparamref name="T"/> that is done with its opening, if any.</summary>
    public static T? Shown<T>() where T : UIBaseWindow =>
        UIMainController.Instance.OpenedWindows.OfType<T>().FirstOrDefault(window => window.CurrentState == UIBaseWindow.WindowState.Open);

    /// <summary>Plays a script of the drive language on a copy of the story's last save, and passes on what it says.</summary>
    public static int FromLateSave(string script, string pictures)
    {
        using var data = new ScratchFolder();
        try
        {
            StorySaves.CopyLate(data.Location);
        }
        catch (StepFailedException failure)
        {
            Console.WriteLine(failure.Message);
            return 1;
        }

        var (exitCode, output) = DevProcess.Run("drive", script, "--data", data.Location, "--pictures", pictures);
        Console.Write(output);
        return exitCode;
    }

    /// <summary>
    /// Plays the walk, on the usual date or from <paramref name="date"/> on, in a folder of its own or, for a walk that goes on from
    /// another's save, in that walk's <paramref name="folder"/>.
    /// </summary>
    public static int Run(string name, DateTimeOffset? date, string? folder = null)
    {
        if (!(folder is null ? All : Continuations).TryGetValue(name, out var walk))
        {
            Console.WriteLine($"No walk is called {name}: {string.Join(", ", All.Keys)}");
            return 1;
        }

        using var scratch = folder is null ? new ScratchFolder() : null;
        var data = folder ?? scratch!.Location;
        using var player = new Player(new HeadlessHost(data, clock: date is { } start ? new ScriptedClock(start) : null));
        try
        {
            walk(player, data);
            player.Errors.Conclude();
            Console.WriteLine("ok");
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"the {name} walk failed: {(failure is StepFailedException ? failure.Message : failure)}");
            return 1;
        }
    }
}
