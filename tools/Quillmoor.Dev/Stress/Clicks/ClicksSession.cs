using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// One restless player, in a process of its own, on a copy of a save: a run of random acts over the map, its windows and its levels,
/// and after every stretch of them the way back to the map at rest. It says "fault TEXT" for each thing broken, and last "acts N".
/// </summary>
internal static class ClicksSession
{
    private const int ActsBetweenHomecomings = 250;
    private const int TrailShown = 120;

    /// <summary>A day after the story's own start, so that the saves that it made are a day old.</summary>
    public static readonly DateTimeOffset DefaultDate = new(2026, 6, 2, 9, 0, 0, TimeSpan.Zero);

    public static int Run(string data, int acts, int seed, DateTimeOffset date, bool signedIn)
    {
        if (signedIn)
            FacebookSdk.Active = new NeighbourNetwork(signedIn: true);
        var random = new Random(seed);
        var heard = new List<LogEntry>();
        Log.Failed += heard.Add;
        var clock = new ScriptedClock(date);
        using var player = new Player(new HeadlessHost(data, seed, clock));
        player.Errors.Expect("");
        var hands = new RandomHands(player, random);
        var trail = new List<string>();
        var (done, faults) = (0, 0);

        void Report(string fault)
        {
            faults++;
            Console.WriteLine($"fault {fault} after {string.Join(", ", trail.TakeLast(TrailShown))}");
        }

        try
        {
            player.Launch();
            if (!WayHome.Find(player, random, trail))
                Report("the map never came to rest at the start");

            while (done < acts)
            {
                trail.Add(hands.Act());
                done++;
                foreach (var entry in heard.Where(entry => entry.Kind is LogKind.Exception or LogKind.Error).Take(1))
                    Report($"the game logged {StressCommand.OneLine(entry.Kind == LogKind.Exception ? entry.Stack : entry.Text + "\n" + entry.Stack)}");
                heard.Clear();
                if (done % ActsBetweenHomecomings == 0 && !WayHome.Find(player, random, trail))
                    Report($"the map could not be reached again ({Describe()})");
            }
        }
        catch (Exception failure)
        {
            Report("the session broke: " + StressCommand.OneLine(failure.ToString()));
        }

        Console.WriteLine($"acts {done}");
        return faults == 0 ? 0 : 1;
    }

    private static string Describe()
    {
        var windows = UIMainController.HasInstance
            ? string.Join(" ", UIMainController.Instance.OpenedWindows.Where(window => !window.IsPreventWindowEscapeEnabled).Select(window => window.Name))
            : "";
        var all = UIMainController.HasInstance ? string.Join(" ", UIMainController.Instance.OpenedWindows.Select(window => window.Name)) : "";
        var level = SessionAssistant.logic is { } logic
            ? $", level complete {logic.IsComplete}, finished {logic.IsFinished}, fails {logic.FailsCount}, moves {SessionAssistant.MovesCount}, playing {SessionAssistant.IsPlaying}, input locked {ControlAssistant.IsInputLocked}, all windows {all}"
            : $", no level: {LevelLoadController.Match2Type} {LevelLoadController.LevelKey} {LevelLoadController.CurrentLevel}";
        var over = PointerDispatcher.ObjectAt(Screen.Size / 2)?.Transform.Path;
        return $"scene {SceneLoader.Existing?.CurrentSceneName}, at the middle {over}, windows {windows}, cutscene {ActionManager.HasInstance && ActionManager.Instance.IsRunning}{level}";
    }
}
