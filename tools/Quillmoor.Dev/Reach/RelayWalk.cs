namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who plays the relay's own levels, from its icon on the map and its window, past the first two
/// presents along its road and its halfway scene. The other windows are dealt with as the story's player does; a lost level is
/// tried again from the relay's window.
/// </summary>
internal static class RelayWalk
{
    private const string Relay = "GroupEvent";
    private const string Icon = "UIEventNotificationController/UINotificationAnchor/" + Relay;
    private const float GameSecondsBound = 3600;
    private const float AfterSeconds = 20;
    /// <summary>Five wins pass both presents on the way (at the third and the sixth level) and bring the halfway scene.</summary>
    private const int LevelsWanted = 5;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        var first = Line();
        var presents = 0;
        var chestWasShown = false;
        void CountPresent()
        {
            var chestShown = ReachWalks.Shown<UIRewardChestPopup>() is not null;
            if (chestShown && !chestWasShown)
                presents++;
            chestWasShown = chestShown;
        }

        ReachWalks.Patiently(player, GameSecondsBound, () => Line() - first >= LevelsWanted, () =>
        {
            if (UIMainController.Instance.OpenedWindows.OfType<UILevelsEventPopup>().FirstOrDefault() is { } relay)
            {
                if (relay.CurrentState == UIBaseWindow.WindowState.Open && !ActionManager.Instance.IsRunning)
                    LevelPlayer.ClickIfThere(player, $"{relay.Transform.Name}/Play");
                return;
            }

            CountPresent();
            if (ReachWalks.OnIdleMap())
                LevelPlayer.ClickIfThere(player, Icon);
            else
                StoryPlayer.Act(player);
        });

        // The last win's present and scene come on the map after it: they are seen through before the walk ends.
        ReachWalks.Patiently(player, AfterSeconds, () => false, () =>
        {
            CountPresent();
            StoryPlayer.Act(player);
        });

        Console.WriteLine($"{Line() - first} relay levels won, {presents} presents opened");
        if (Line() - first < LevelsWanted || presents == 0)
            throw new StepFailedException($"the relay walk won {Line() - first} of {LevelsWanted} levels and opened {presents} presents");
    }

    private static int Line() => GameController.Instance.GetMatch3Level(Relay, Match2Type.Event);
}
