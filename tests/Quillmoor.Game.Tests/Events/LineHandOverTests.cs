/*
 * Runs shipped line and chest events through the windows and the icon that show them. Shipped
 * takes an event from the settings, gives it dates around the present, clears its conditions and
 * lists it with the event controller; a test then sets the progress and opens the window, which
 * reads it. RunUntil and RunSeconds let the animations play. Coins are counted before a window
 * opens or a chest is clicked, because the hand-over pays while the window runs. Tests that depend
 * on the layout resize the screen first.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class LineHandOverTests : LineEventFixture
{
    [Fact]
    public void The_level_complete_trail_hands_a_milestone_over_once_and_the_back_key_waits_then_hurries()
    {
        // The part goes from Send to Ready to None. In Send the back key changes nothing; once the
        // chest is sending, the same key sets isForceCompleteSend and leaves the window open, so
        // the hand-over is hurried and not cut off.
        var (complete, item, coins, part) = WinOnTheFifthLevel();
        RunUntil(() => part.State == ChestState.Send);
        complete.TryCloseWindowByEscapeButton();
        Assert.Equal(ChestState.Send, part.State);

        RunUntil(() => part.State == ChestState.Ready);
        // Index 1 is the second milestone, the one the trail reaches at level 5.
        var chest = part.Chests[1];
        RunUntil(() => chest.isSending);
        complete.TryCloseWindowByEscapeButton();
        Assert.True(chest.isForceCompleteSend && complete.IsWindowVisible());

        RunUntil(() => part.State == ChestState.None);
        // Time for a second payment to show itself: exactly 200 coins may have arrived, although
        // the back key was pressed during the sending.
        RunSeconds(2);
        Assert.Equal(coins + 200, Coins);
        Assert.True(item.IsPresentReceived);
        Assert.False(chest.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void The_milestone_s_products_stay_on_show_until_a_tap_on_the_mask_collects_them()
    {
        var (_, _, coins, part) = WinOnTheFifthLevel();
        var mask = part.HorseAnimationController!.Back!;
        RunUntil(() => part.State == ChestState.Ready && mask.IsTextEnabled);

        // Long enough for the level's own prize to be read first.
        RunSeconds(5);
        Assert.Equal((ChestState.Ready, coins, true), (part.State, Coins, part.Chests[1].SceneObject.IsActiveSelf));

        // A point 20 units inside the mask's lower corner, so the tap lands on the mask near its
        // edge and not on the products.
        Player.Click(mask.button!.LayoutRect.ScreenRect().Min + new Vector2(20, 20));
        RunUntil(() => part.State == ChestState.None, 3);
        RunSeconds(2);
        Assert.Equal(coins + 200, Coins);
    }

    [Fact]
    public void A_due_chest_of_the_chest_event_opens_from_its_window_grants_once_and_starts_filling_again()
    {
        var item = Shipped<ChestEventItem>("Chests");
        var part = item.GetPart<ChestPart>()!;
        // A chest that waits for its own tap, as one does whose event does not open it by itself.
        part.autoChestRewardMode = false;
        // The level must be set before SetChestState, which works out from the progress whether
        // the chest is due.
        StorageController.Instance.Progress.Match3Level = 6;
        item.SetChestState(Match2Type.Default, "");
        var coins = Coins;
        // The reward is read before the chest opens, because opening it resets the part. Products
        // that are not currency are left out of the sum, as they don't change the coin count.
        var drawn = part.GetReward().Where(product => product.Source is CurrencyPSource).Sum(product => product.Count);

        var popup = Assert.IsType<UIChestPopup>(item.GetSpecialEventPopup());
        popup.OpenWindow();
        RunSeconds(Animation);
        var chest = Assert.IsType<UIAnimatedSendingChest>(Assert.Single(popup.Chests));
        Assert.True(chest.IsOpenButtonOn);

        // The second click comes at once, before any time has run, and must not grant the reward
        // again; the coin check below would show it.
        chest.Click();
        chest.Click();
        RunUntil(() => chest.isSending);
        popup.TryCloseWindowByEscapeButton();
        Assert.True(popup.IsWindowVisible() && chest.isForceCompleteSend);
        RunUntil(() => popup.IsWindowCompletelyClosed(), 20);

        Assert.Equal(coins + drawn, Coins);
        // Granting clears the due state and the progress together, so the same chest widget comes
        // back without its open button when the popup is opened again.
        Assert.Equal((false, 0), (part.CanGetReward, part.CurrentProgress));
        popup.OpenWindow();
        RunSeconds(Animation);
        Assert.False(chest.IsOpenButtonOn);
    }

    /// <summary>
    /// Zoviz's line about the full chest leads into its opening: when the scene ends the chest event's window comes up and opens the
    /// due chest by itself, where after "Let's open it" the map stood as it was and the chest waited in its corner.
    /// </summary>
    [Fact]
    public void The_full_chest_s_scene_is_followed_by_the_chest_opening_by_itself()
    {
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        var item = Shipped<ChestEventItem>("Chests");
        var part = item.GetPart<ChestPart>()!;
        StorageController.Instance.Progress.Match3Level = 6;
        item.SetChestState(Match2Type.Default, "");
        item.StartEvent();

        // Her line has been read and tapped away.
        part.OnCompleteCutscene();

        // Fetching the popup does not count as opening it: the test makes no OpenWindow call, so
        // the visible window at the end must come from the completed scene.
        var popup = Assert.IsType<UIChestPopup>(item.GetSpecialEventPopup());
        // Either state will do, because the chest may already have passed from opening to sending
        // when the condition is next checked.
        RunUntil(() => popup.Chests is [UIAnimatedSendingChest { isOpening: true } or UIAnimatedSendingChest { isSending: true }, ..], 10);
        Assert.True(popup.IsWindowVisible());
    }

    [Fact]
    public void The_pre_level_trail_shows_only_the_chests_ahead_and_the_horse_at_the_milestones_passed()
    {
        var preLevel = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        var item = Shipped<HorseLineEventItem>(Constants.LINE_EVENT_ID);
        // The level is set before the window opens, so that the trail is drawn for it. Level 5 has
        // passed two of the four milestones: chests 0 and 1 are hidden, 2 and 3 are shown.
        item.CurrentLevel = 5;

        preLevel.OpenWindow();
        RunSeconds(Animation);

        var part = Assert.IsType<UILineTasksForLevelPart>(Windows.FindWindow("LineTasksForLevel"));
        Assert.Equal([false, false, true, true], part.Chests.Select(chest => chest.SceneObject.IsActiveSelf));
        var view = part.HorseAnimationController!;
        // The way point's index equals the number of milestones passed, here 2; the horse stands
        // at its front point.
        Assert.Equal(view.wayPoints[2].frontPoin.Position, view.horse.Position);
    }

    /// <summary>
    /// With the trail beside it, the pre-level window still dims the map and takes the taps that miss both panels, and its own
    /// content stays bright and answers: the map behind stood bright and took taps and drags.
    /// </summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    public void Beside_the_trail_the_pre_level_window_dims_the_map_and_takes_its_taps(int width)
    {
        Screen.Resize(width, 1080);
        var preLevel = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        Shipped<HorseLineEventItem>(Constants.LINE_EVENT_ID).CurrentLevel = 5;
        preLevel.OpenWindow();
        RunSeconds(Animation);
        // One dimmer has to be enough: the window's own goes off, and the one found under the
        // corner below, known by its Dusk colour, covers the map for both panels.
        Assert.False(preLevel._background.IsActiveSelf, "the window's own dimmer shows beside the trail");

        // The bottom left corner, which neither the window nor the trail covers.
        var corner = new Vector2(20, 20);
        var taken = PointerDispatcher.GraphicAt(corner);
        Assert.True(taken is Image dimmer && dimmer.Color == Palette.Dusk, $"the map's corner is taken by {taken?.SceneObject.Name ?? "nothing"}");
        var play = preLevel.SceneObject.GetAllInChildren<Button>().First(button => button.SceneObject.Name == "Play");
        // The topmost graphic at the button's centre may be its label or picture, so the search
        // climbs to the Button that holds it. If a dimmer lay over the window, this would find
        // something other than Play.
        var pressed = PointerDispatcher.GraphicAt(((LayoutRect)play.Transform).ScreenRect().Center)?.SceneObject.GetInParents<Button>();
        Assert.Same(play, pressed);
    }

    [Fact]
    public void The_chest_events_icon_hides_a_chest_not_yet_open_and_shakes_a_due_one()
    {
        var item = Shipped<ChestEventItem>("Chests");
        StorageController.Instance.Progress.Match3Level = 6;
        // The chest has to be due before the icon's Init, which chooses the picture to show from
        // the event's state.
        item.SetChestState(Match2Type.Default, "");
        var icon = Show(() => Templates.Get<ChestNotification>("UI/Notifications/ChestEvent"));

        icon.Init(item);

        Assert.Equal([true, false, false], icon.icons.Select(each => each.SceneObject.IsActiveSelf));
        Assert.True(icon.icons[0].Enabled);
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void Won_on_the_trail_while_tournaments_run_the_window_stands_whole_between_their_points_and_the_trail(int width)
    {
        Screen.Resize(width, 1080);
        // The scoreboard needs a running tournament in the last response and the tournaments'
        // final quest complete. Both are arranged before the window opens, and the check of
        // IsActive below proves that the overlap tests are made against a board that really shows.
        Game.LastTournamentsResponse = new ResponseTournamentsStatus { active = [new TournamentStatusData()] };
        QuestSystem.Instance.GetQuestByName(Game.GameSettings.TournamentSettings.TournamentsFinalQuest)!.Status = Quest.State.Complete;
        var complete = Windows.RequireWindow<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        var item = Shipped<HorseLineEventItem>(Constants.LINE_EVENT_ID);
        item.CurrentLevel = 4;
        complete.SetData([], 4, 0, 0, false);
        complete.OpenWindow();
        RunSeconds(4);

        var part = Assert.IsType<UILineCompleteLevelPart>(Windows.FindWindow("LineCompleteLevel"));
        // The three rectangles are all taken in screen space, so they can be compared although
        // they belong to different parents.
        var trail = ((LayoutRect)part.mainPivot!.Transform).ScreenRect();
        var points = ((LayoutRect)complete.TournamentScoreboard.Transform).ScreenRect();
        var ribbon = complete.SceneObject.GetAllInChildren<Image>().First(image => image.Name == "Title").LayoutRect.ScreenRect();
        Assert.True(complete.TournamentScoreboard.IsActive, "the tournaments' points did not show");
        Assert.False(ribbon.Overlaps(trail), $"The ribbon {ribbon} ran under the trail {trail}.");
        Assert.False(ribbon.Overlaps(points), $"The ribbon {ribbon} ran under the tournaments' points {points}.");
        Assert.False(complete.RovirElement!.SceneObject.IsActive, "the dog stood behind the trail");
    }

    /// <summary>An event from the shipped templates, running, and listed as the game's own.</summary>
    private static T Shipped<T>(string id) where T : SpecialEventItem
    {
        // The dates put the present inside the event's run, and the empty conditions keep the
        // player's progress from holding it back.
        var item = (T)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem(id)!;
        (item.StartDate, item.EndDate, item.conditions) = (Now - 10, Now + 10_000, []);
        // A group event has start conditions besides its ordinary ones, so both lists must be
        // emptied.
        if (item is GroupSpecialEventItem relay)
            relay.startConditions = [];
        // Listed before Init and under the same id, so that code asking the event controller for
        // this id gets the very item the test changes.
        GameController.Instance.EventController.m_Events[id] = item;
        item.Init();
        return item;
    }

    /// <summary>The level-complete window of a win that brings the trail to its fifth level, where a milestone is handed over.</summary>
    private (UILevelCompleteWindow Complete, HorseLineEventItem Item, int Coins, UILineCompleteLevelPart Part) WinOnTheFifthLevel()
    {
        var complete = Windows.RequireWindow<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        var item = Shipped<HorseLineEventItem>(Constants.LINE_EVENT_ID);
        // The order matters: the counter is put at the milestone and the coins are read before
        // OpenWindow, which starts the hand-over. The caller's sums rest on this earlier count.
        item.CurrentLevel = 5;
        var coins = Coins;
        complete.SetData([], 5, 0, 0, false);
        complete.OpenWindow();
        return (complete, item, coins, Assert.IsType<UILineCompleteLevelPart>(Windows.FindWindow("LineCompleteLevel")));
    }
}
