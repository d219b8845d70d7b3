namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who plays the main levels on while the chest event runs, and opens the event's chest when it
/// is due, from the event's icon on the map and its window, rather than waving the window away, once the heroine has said that it is
/// full; the other windows are dealt with as the story's player does.
/// </summary>
internal static class ChestWalk
{
    private const string Chests = "Chests";
    private const string Icon = "UIEventNotificationController/UINotificationAnchor/ChestEvent";
    private const float GameSecondsBound = 2400;
    private const float SendSeconds = 20;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        var first = GameController.Instance.GetMatch3Level();
        var (opened, told) = (0, false);
        ReachWalks.Patiently(player, GameSecondsBound, () => opened > 0, () =>
        {
            // A chest come due is announced by its cutscene, before the player goes to open it.
            if (!told && Due() >= 0 && UIMainController.Instance.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow { IsDialoguePanelShown: true })
            {
                // The sign-in reminder that a level won may bring stands over it: the player closes that first.
                player.Wait(1);
                if (UIMainController.Instance.OpenedWindows.OfType<UIFacebookloginPopUp>().FirstOrDefault() is { } reminder)
                {
                    reminder.CloseWindow();
                    player.Wait(2);
                }

                player.Picture("chests/chest-full");
                told = true;
            }
            else if (ReachWalks.Shown<UIChestPopup>() is { } shown)
                opened += Open(player, shown);
            else if (Due() >= 0 && ReachWalks.OnIdleMap())
                LevelPlayer.ClickIfThere(player, Icon);
            else
                StoryPlayer.Act(player);
        });

        Console.WriteLine($"{GameController.Instance.GetMatch3Level() - first} levels won, {(told ? "the full chest announced" : "no announcement")}, {opened} chests opened");
        if (opened == 0)
            throw new StepFailedException("the chests walk opened no chest");
    }

    /// <summary>Taps the due chest, which rises out of the row, opens and hands over its products; a window with none due is closed.</summary>
    private static int Open(Player player, UIChestPopup window)
    {
        var due = Due();
        if (due < 0 || due >= window.Chests.Count || window.Chests[due].button is not { } tap)
        {
            window.CloseWindow();
            player.Wait(1);
            return 0;
        }

        player.Press(tap);
        return player.TryWaitUntil(() => Due() < 0, SendSeconds) ? 1 : 0;
    }

    /// <summary>The place of the chest that waits to be opened, or -1.</summary>
    private static int Due() =>
        GameController.Instance.EventController.m_Events.TryGetValue(Chests, out var item) && item is ChestEventItem chests
            ? chests.GetParts<ChestPart>().FindIndex(part => part.CanGetReward)
            : -1;
}
