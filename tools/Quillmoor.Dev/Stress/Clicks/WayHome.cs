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

    // The popup that asks before the game closes: the back key keeps the game, and its way out would end it.
    private const string QuitTheGame = "QuitGamePopup";

    // The first that shows is pressed: what closes before what leaves, and the level's pause last of all.
    private static readonly string[] WaysOut =
        ["Close", "Skip", "Decline", "Accept", "Collect", "Claim", "Ok", "Leave", "Exit", "Quit", "Target", "Continue", "Back", "Pause"];

    public static bool IsAtRest() => SaveSteps.IsOnMap() && ActionManager.HasInstance && !ActionManager.Instance.IsRunning
        && UIMainController.Instance.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled);

    /// <summary>Whether the map came to rest within the patience; the steps taken are added to the trail.</summary>
    public static bool Find(Player player, List<string> trail)
    {
        var deadline = GameTime.UnscaledElapsed + Patience;
        var (tries, presses, lastPressed) = (0, 0, "");
        while (GameTime.UnscaledElapsed < deadline)
        {
            if (IsAtRest())
                return true;

            // A way out is pressed until the same one has been pressed thrice to no end; then the back key, and in a level its board.
            if (WayOut() is { } way && (way.Name != lastPressed || presses < SamePresses))
            {
                (presses, lastPressed) = (way.Name == lastPressed ? presses + 1 : 1, way.Name);
                trail.Add($"home: press {way.Name}");
                player.Click(way.Point);
            }
            else if (tries++ % 2 == 1 && TapAGroup(trail))
            {
                presses = 0;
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

    private static (string Name, Vector2 Point)? WayOut()
    {
        var pressable = Sight.All().Where(sight => sight.Source.SceneObject.Get<IClickHandler>() is not null
            && !sight.Transform.Path.Contains(QuitTheGame, StringComparison.Ordinal)).ToList();
        foreach (var way in WaysOut)
        {
            if (pressable.LastOrDefault(sight => sight.Transform.Name.Contains(way, StringComparison.OrdinalIgnoreCase)) is { Source: not null } found)
                return (found.Transform.Name, found.Area.Center);
        }

        return null;
    }

    /// <summary>A level that offers no way out is played to its end: a group of the board is tapped.</summary>
    private static bool TapAGroup(List<string> trail)
    {
        if (SceneStack.FindScene(SceneNames.Level) is null || SessionAssistant.main is not { } session || BoardRest.IsBusy(session))
            return false;
        if (BoardMoves.All(FieldAssistant.main) is not [var move, ..])
            return false;

        trail.Add($"home: tap {move.Slot.x},{move.Slot.y}");
        move.Slot.slotForChip.OnClick();
        return true;
    }
}
