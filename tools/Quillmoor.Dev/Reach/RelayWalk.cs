using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// Players of the story's last save who play a live event's own line of levels from its icon on the map and its window, past the
/// presents along its road: the relay, past its first two presents and its halfway scene, and on the winter event's dates the winter
/// line, past its first snowflake's present, its window explaining the event once. The other windows are dealt with as the
/// story's player does; a lost level is tried again from the event's window.
/// </summary>
internal static class RelayWalk
{
    private const string Relay = "GroupEvent";
    private const string Winter = "NewYear";
    private const string Icons = "UIEventNotificationController/UINotificationAnchor/";
    private const float GameSecondsBound = 3600;
    private const float AfterSeconds = 20;
    private const float GreetingSeconds = 120;
    /// <summary>Five wins pass both presents on the way (at the third and the sixth level) and bring the halfway scene.</summary>
    private const int RelayLevelsWanted = 5;
    /// <summary>Three wins reach the first snowflake, whose present comes on the map.</summary>
    private const int WinterLevelsWanted = 3;
    /// <summary>The level that the tester puts the winter line at: past its first two snowflakes.</summary>
    private const int TesterLevel = 8;
    private const float WindowSeconds = 3;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        PlayLine(player, Relay, RelayLevelsWanted, () => UIMainController.Instance.OpenedWindows.OfType<UILevelsEventPopup>().FirstOrDefault(), () => false);
    }

    public static void WalkWinter(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        var informed = false;
        PlayLine(player, Winter, WinterLevelsWanted, () =>
        {
            if (UIMainController.Instance.OpenedWindows.OfType<UINewYearPopup>().FirstOrDefault() is not { } line)
                return null;
            // The line's window says once what the event is, from its corner button.
            if (!informed && line.CurrentState == UIBaseWindow.WindowState.Open && LevelPlayer.ClickIfThere(player, $"{line.Transform.Name}/Info"))
            {
                informed = true;
                player.WaitUntil(() => ReachWalks.Shown<NewYearInfoPopup>() is not null, "the winter event's explanation", 5);
                player.Press(Key.Escape);
                player.Wait(1);
            }

            return line;
        }, () => false);
        if (!informed)
            throw new StepFailedException("the winter line's window did not explain the event");
    }

    /// <summary>
    /// A tester with cheats on, of the story's last save, on the winter event's dates: in the winter line's window she puts the line
    /// at a level typed in, first a word that it refuses, and the window then offers that level and shows the snowflakes before it reached.
    /// </summary>
    public static void WalkWinterTester(Player player, string data)
    {
        player.Options = player.Options with { Cheats = true };
        ReachWalks.LaunchLate(player, data);
        // The icon is tapped once the map is idle, and the window is given time to open before another tap.
        ReachWalks.Patiently(player, GreetingSeconds, () => ReachWalks.Shown<UINewYearPopup>() is not null, () =>
        {
            if (!ReachWalks.OnIdleMap())
                StoryPlayer.Act(player);
            else if (LevelPlayer.ClickIfThere(player, Icons + Winter))
                player.TryWaitUntil(() => ReachWalks.Shown<UINewYearPopup>() is not null, WindowSeconds);
        });
        var line = ReachWalks.Shown<UINewYearPopup>() ?? throw new StepFailedException("the winter line's window did not open from its icon");
        if (line.inputField is not { } field || line.cheatRoot?.GetInChildren<Button>() is not { } set || !set.SceneObject.IsActive)
            throw new StepFailedException("the winter line's window shows no testers' tools with cheats on");

        foreach (var typed in new[] { "ten", TesterLevel.ToString(CultureInfo.InvariantCulture) })
        {
            player.Press(field);
            field.Text = typed;
            player.Press(set);
            player.Wait(0.5f);
        }

        var (offered, wanted) = (line.playButtonText?.Text, TesterLevel.ToString(CultureInfo.InvariantCulture));
        Console.WriteLine($"the tester put the winter line at level {offered}");
        if (offered != wanted || field.Text != wanted)
            throw new StepFailedException($"the winter line's window offers level {offered} and its field reads {field.Text}, not {wanted}");
        player.Press(Key.Escape);
        player.Wait(1);
    }

    /// <summary>
    /// A player of the story's first save, on the winter event's dates, before the quest that opens the winter line: a tap on the
    /// event's icon says how to open it, and its button leads to the journal, where the quests are.
    /// </summary>
    public static void WalkWinterEarly(Player player, string data)
    {
        using var saves = new ScratchFolder();
        var (found, problems) = StorySaves.Make(saves.Location, "early");
        if (problems.Count > 0)
            throw new StepFailedException(string.Join("; ", problems));
        StorySaves.Copy(found[0].Folder, data);
        StoryPlayer.Levels = new LevelPlayer();
        player.LaunchToMap();
        bool Advised() => UIMainController.Instance.OpenedWindows.OfType<UINewYearStartPopup>().Any();
        ReachWalks.Patiently(player, GreetingSeconds, Advised, () =>
        {
            if (ReachWalks.OnIdleMap())
                LevelPlayer.ClickIfThere(player, Icons + Winter);
            else
                StoryPlayer.Act(player);
        });
        if (!Advised() || !player.TryWaitUntil(() => ReachWalks.Shown<UINewYearStartPopup>() is not null, 5))
            throw new StepFailedException("the winter event's icon did not say how to open its line");
        player.Click("NewYearStartPopup/ToJournal");
        player.WaitUntil(() => ReachWalks.Shown<UIQuestJournalWindow>() is not null, "the journal from the winter event's advice", 5);
        Console.WriteLine("the winter event's icon sent the player to the journal");
    }

    /// <summary>
    /// Wins <paramref name="wanted"/> levels of the event's line, each from its window, and sees through what the last win brings.
    /// <paramref name="onMap"/> is asked first whenever the event's window is not open, and acts on what it recognises.
    /// </summary>
    private static void PlayLine(Player player, string id, int wanted, Func<UIBaseWindow?> window, Func<bool> onMap)
    {
        var first = Line(id);
        var presents = 0;
        var chestWasShown = false;
        void CountPresent()
        {
            var chestShown = ReachWalks.Shown<UIRewardChestPopup>() is not null;
            if (chestShown && !chestWasShown)
                presents++;
            chestWasShown = chestShown;
        }

        ReachWalks.Patiently(player, GameSecondsBound, () => Line(id) - first >= wanted, () =>
        {
            if (window() is { } line)
            {
                if (line.CurrentState == UIBaseWindow.WindowState.Open && !ActionManager.Instance.IsRunning)
                    LevelPlayer.ClickIfThere(player, $"{line.Transform.Name}/Play");
                return;
            }

            CountPresent();
            if (onMap())
                return;
            if (ReachWalks.OnIdleMap())
                LevelPlayer.ClickIfThere(player, Icons + id);
            else
                StoryPlayer.Act(player);
        });

        // The last win's present and scene come on the map after it: they are seen through before the walk ends.
        ReachWalks.Patiently(player, AfterSeconds, () => false, () =>
        {
            CountPresent();
            StoryPlayer.Act(player);
        });

        Console.WriteLine($"{Line(id) - first} {id} levels won, {presents} presents opened");
        if (Line(id) - first < wanted || presents == 0)
            throw new StepFailedException($"the {id} line won {Line(id) - first} of {wanted} levels and opened {presents} presents");
    }

    private static int Line(string id) => GameController.Instance.GetMatch3Level(id, Match2Type.Event);
}
