namespace Quillmoor.Dev;

/// <summary>
/// Finds the way back to the map at rest, as a player would: through the back key, the buttons that close, leave or go on, the rings
/// of tutorials, and in a level the pause window's way out. The map is at rest when only windows that stay open are showing.
/// </summary>
internal static class WayHome
{
    private const float Patience = 90;
    private const float Pause = 0.5f;
    private const int SamePresses = 3;

    private const string QuitTheGame = "QuitGamePopup";
    private const string QuitTheLevel = "QuitMatch3";

    // The first that shows is pressed: what closes before what leaves, and the level's pause last of all.
    private static readonly string[] WaysOut =
        ["Close", "Skip", "Decline", "Accept", "Collect", "Claim", "Ok", "Leave", "Exit", "Quit", "Target", "Continue", "Back", "Pause"];

    public static bool IsAtRest() => SaveSteps.IsOnMap() && ActionManager.HasInstance && !ActionManager.Instance.IsRunning
        && UIMainController.Instance.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled);

    /// <summary>Whether the map came to rest within the patience; the steps taken are added to the trail.</summary>
    public static bool Find(Player player, Random random, List<string> trail)
    {
        var deadline = GameTime.UnscaledElapsed + Patience;
        var (tries, presses, lastPressed) = (0, 0, "");
        while (GameTime.UnscaledElapsed < deadline)
        {
            if (IsAtRest())
                return true;

            // A player lets a window finish coming or going before pressing on, or the back key would shut what a way out just opened.
            if (UIMainController.Instance.OpenedWindows.Any(window => window.IsAnimating))
            {
                player.Wait(Pause);
                continue;
            }

            // A way out is pressed until the same one has been pressed thrice to no end; then, turn by turn, a group of a level's
            // board that no window covers, which plays the level on and follows a tutorial's hand, and the back key.
            var pressable = Pressable.All();
            if (WayOut(pressable) is { } way && (way.Name != lastPressed || presses < SamePresses))
            {
                (presses, lastPressed) = (way.Name == lastPressed ? presses + 1 : 1, way.Name);
                trail.Add($"home: press {way.Name}");
                player.Click(way.Point);
            }
            else if (tries++ % 2 == 1 && UncoveredGroup(random) is { } group)
            {
                presses = 0;
                trail.Add($"home: tap {group.X:0},{group.Y:0}");
                player.Click(group);
            }
            else
            {
                presses = 0;
                trail.Add("home: back");
                player.Press(Key.Escape);
            }

            player.Wait(Pause);
        }

        return IsAtRest();
    }

    private static (string Name, Vector2 Point)? WayOut(List<(string Name, string Path, Vector2 Point)> pressable) =>
        WayOut(pressable, SceneStack.FindScene(SceneNames.Level) is not null);

    /// <summary>Which of the pressable things the way home presses, in a level or elsewhere.</summary>
    internal static (string Name, Vector2 Point)? WayOut(List<(string Name, string Path, Vector2 Point)> pressable, bool inLevel)
    {
        // A level is left through its quit window's way out, which its close button would only resume.
        if (pressable.LastOrDefault(press => press.Path.Contains(QuitTheLevel, StringComparison.Ordinal) && press.Name == "Leave") is { Name: not null } leave)
            return (leave.Name, leave.Point);

        // In a level the way home is out of it: a window that asks once more, as a line's checkpoint does, is answered with its Leave,
        // where its close button would only send the player back to the quit window, round and round.
        if (inLevel && pressable.LastOrDefault(press => press.Name == "Leave" && !press.Path.Contains(QuitTheGame, StringComparison.Ordinal)) is { Name: not null } confirm)
            return (confirm.Name, confirm.Point);

        foreach (var way in WaysOut)
        {
            foreach (var (name, path, point) in Enumerable.Reverse(pressable))
            {
                // The popup that asks before the game closes is never left by its way out, which would end the game.
                if (name.Contains(way, StringComparison.OrdinalIgnoreCase) && !(path.Contains(QuitTheGame, StringComparison.Ordinal) && path.Contains("Leave", StringComparison.Ordinal)))
                    return (name, point);
            }
        }

        return null;
    }

    /// <summary>The screen point of a group on a level's board at rest that a press would reach, past the windows.</summary>
    private static Vector2? UncoveredGroup(Random random)
    {
        if (SceneStack.FindScene(SceneNames.Level) is null || SessionAssistant.main is not { } session || BoardRest.IsBusy(session))
            return null;

        var reachable = BoardMoves.All(FieldAssistant.Instance)
            .Select(move => FieldCamera.WorldToScreenPoint(move.Slot.Transform.Position).XY)
            .Where(point => point.X >= 0 && point.Y >= 0 && point.X < Screen.Width && point.Y < Screen.Height
                && PointerDispatcher.ObjectAt(point)?.GetInParents<UiCanvas>() is null)
            .ToList();
        return reachable.Count == 0 ? null : reachable[random.Next(reachable.Count)];
    }
}
