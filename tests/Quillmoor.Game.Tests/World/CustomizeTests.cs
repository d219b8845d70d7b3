/*
 * Plays the customisation of buildings through the launched game, from opening the window to the
 * look that stays on the map. A test makes the building customisable, gives it a starting look,
 * opens the window and picks a card, which only previews the look; accepting or declining then
 * settles the building's skin, purchase and Customizing flag. Time has to be run between these
 * steps, because the window, the preview and the repair animation play over frames. The other
 * classes check that a building's record restores it, and that choices following closely on one
 * another reuse the window without losing a result.
 */
namespace Quillmoor.Game.Tests.World;

/// <summary>The customisation window on the running map: its cards, its preview, and what accept and decline leave behind.</summary>
public sealed class CustomizeBuildingTests : WindowFixture
{
    public CustomizeBuildingTests()
    {
        Player.LaunchToMap();
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the current GameController; it needs a launched
    /// map.
    /// </summary>
    private static Building Bridge => GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;

    [Fact]
    public void A_free_choice_grants_the_picked_look_and_leaves_no_customising_behind()
    {
        var window = Open(free: true);
        Assert.Equal(["Wooden", "Painted", "White"], window.Cards.Select(card => card.SkinOption!.Name));

        // Cards are picked by their place in the list checked above, counted from zero, so 2 is
        // White.
        window.SelectBuildingSkin(2);
        RunSeconds(2);
        Assert.True(Bridge.Object!.buildingSkins.Single(skin => skin!.Name == "White")!.IsActiveSelf, "The preview shows the white bridge.");
        // The preview swaps what is drawn and leaves the building's own skin alone; that changes
        // on accept.
        Assert.Equal("Wooden", Bridge.CurrentSkin);

        window.OnAcceptButtonClick();
        RunSeconds(1);
        Assert.Equal(("White", true, false), (Bridge.CurrentSkin, Bridge.SkinOptions["White"].Purchased, Bridge.Customizing));
    }

    [Fact]
    public void Opened_by_a_scene_s_end_under_a_tapping_finger_it_turns_no_card_for_a_moment()
    {
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        var window = Open(free: true);
        RunUntil(window.IsWindowCompletelyOpen);
        // The point is measured after the window is completely open, when the card has its place
        // on the screen. Both taps use it, so time alone makes the difference between them.
        var white = window.Cards[2].SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "Pick").ScreenRect().Center;

        // A tap still meant for the scene's last line turns no card; one made once the cards have settled picks the look.
        Player.Click(white);
        RunSeconds(Animation);
        Assert.False(window.HasPickedLook, "A tap on the cards as they open picked a look.");
        RunSeconds(Animation);
        Player.Click(white);
        RunSeconds(Animation);
        Assert.True(window.HasPickedLook, "A tap on the settled cards picked nothing.");
    }

    [Fact]
    public void A_free_choice_declined_takes_the_first_look_the_first_time_and_keeps_a_look_chosen_before()
    {
        // Opening sets the bridge to Wooden, its first look, and no card is picked, so Wooden is
        // what a decline must leave.
        var window = Open(free: true);
        Assert.False(window.escapeButton!.Interactable);
        window.OnDeclineButtonClick();
        RunSeconds(1);
        Assert.Equal("Wooden", Bridge.CurrentSkin);

        // The bridge painted, then offered a new look for free again, as after the third level: declined, it stays painted.
        window = Open(free: true);
        window.SelectBuildingSkin(1);
        window.OnAcceptButtonClick();
        RunSeconds(2);
        Assert.Equal("Painted", Bridge.CurrentSkin);
        // Opened directly and not through the helper, which would set the bridge back to Wooden
        // and lose the Painted look this part depends on.
        MapHud.Find()!.OpenCustomizeBuildingWindow(Bridge, null, freeCustomization: false);
        window.freeCustomization = true;
        Assert.False(window.escapeButton!.Interactable, "Made free after opening, as the tutorial does, it has no close either.");
        // White is previewed before the decline, so ending on Painted shows that the earlier look
        // comes back and the preview does not stick.
        window.SelectBuildingSkin(2);
        RunSeconds(1);
        window.OnDeclineButtonClick();
        RunSeconds(1);
        Assert.Equal("Painted", Bridge.CurrentSkin);
    }

    [Fact]
    public void A_paid_look_that_the_player_cannot_afford_brings_the_old_look_back()
    {
        // The bank popup has to be loaded beforehand, so that there is one to show when the coins
        // fall short.
        var bank = LoadPopup(UIConstants.POPUP_BANK);
        // Spends the whole balance, which leaves nothing to pay for White with.
        GameController.Instance.TrySpendCoins(GameController.Instance.GetCurrency(SoftCurrencyType.Coins), PurchaseCategory.None, "test");
        Bridge.MakeCustomizeable();
        Bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.MakeCustomizable);
        // Opens the window from the building itself, without asking for a free choice as the
        // helper does, so accepting has to be paid for.
        Bridge.StartBuildingCustomize();
        var window = UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        window.SelectBuildingSkin(2);
        RunSeconds(2);

        window.OnAcceptButtonClick();
        RunSeconds(1);
        Assert.Equal(("Wooden", false, false), (Bridge.CurrentSkin, Bridge.SkinOptions["White"].Purchased, Bridge.Customizing));
        Assert.True(Bridge.Object!.buildingSkins.Single(skin => skin!.Name == "Wooden")!.IsActiveSelf);
        Assert.True(bank.IsWindowVisible(), "The bank offers the coins.");
    }

    [Fact]
    public void A_building_without_a_repair_animation_is_no_longer_customised_once_the_window_closes()
    {
        var house = GameController.Instance.Locations.GetBuildingByName("L1_House")!;
        house.MakeCustomizeable();
        house.ChangeCustomizeSkin("Teal", BuildingTransitionType.MakeCustomizable);
        house.StartBuildingCustomize();
        var window = UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        Assert.True(house.Customizing);

        window.OnAcceptButtonClick();
        // No frame runs between accepting and this check, so the flag has to fall within the
        // accept call itself. The bridge, which has a repair to play, keeps it up until the repair
        // ends or is cut short.
        Assert.False(house.Customizing);
    }

    /// <summary>
    /// Two moments of the same repair, 0.2 and 0.7 seconds after accepting. The check that
    /// Customizing is still true guards both: if the repair became shorter than that, the test
    /// would fail there and not pass without cutting anything short.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_repair_cut_short_by_the_map_going_to_sleep_still_frees_the_building_and_leaves_its_look_whole(float seconds)
    {
        Bridge.MakeCustomizeable();
        Bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.MakeCustomizable);
        Bridge.StartBuildingCustomize();
        var window = UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        RunSeconds(Animation);
        window.OnAcceptButtonClick();
        RunSeconds(seconds);
        Assert.True(Bridge.Customizing, "The repair is still playing.");

        // The map's objects sleep for two seconds, and a few frames run after they wake. Whatever
        // the repair had left to do must be settled by then, although it was not left to play to
        // its end.
        LevelSceneObjects.Instance.SetAllActive(false);
        RunSeconds(2);
        LevelSceneObjects.Instance.SetAllActive(true);
        RunFrames();

        var repair = Bridge.Object!.buildingSkins.Single(skin => skin!.Name == "Wooden")!.Get<PlayCustomizeBuildingAnimation>()!;
        Assert.False(Bridge.Customizing);
        Assert.True(repair.repairedBuilding!.IsActiveSelf);
        // A repair stopped halfway could leave sprites partly faded, so the full alpha of each one
        // is checked, hidden ones included.
        Assert.All(repair.repairedBuilding.GetAllInChildren<SpriteView>(includeInactive: true), view => Assert.Equal(1, view.Color.A));
    }

    /// <summary>The gate stands at the map's lower edge, where the camera may not otherwise go: its cards hid its lower half.</summary>
    [Theory]
    [InlineData("L1_Gate")]
    [InlineData("L1_Bridge")]
    public void The_building_stands_whole_above_the_cards_and_the_camera_keeps_to_the_map_once_they_close(string name)
    {
        var building = GameController.Instance.Locations.GetBuildingByName(name)!;
        building.MakeCustomizeable();
        // The gate and the bridge have different looks, so the starting one is asked of the
        // building and not named here.
        building.ChangeCustomizeSkin(building.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        MapHud.Find()!.OpenCustomizeBuildingWindow(building, null, freeCustomization: true);
        var window = UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        RunSeconds(3);

        var camera = CameraController.Instance.MainCamera!;
        // The foot is the lowest screen point of the building's live sprites, each measured by the
        // box around its projected bounds. Sprites without bounds have nothing to measure. Screen
        // Y grows upwards, so the foot must be greater than the cards' top. Min throws if no
        // sprite is left, so a building that is not drawn fails too.
        var foot = building.Object!.SceneObject.GetAllInChildren<SpriteView>()
            .Where(view => view.IsLive && view.LocalBounds is not null)
            .Min(view => Projection.Enclose(view.LocalBounds!.Value, view.ToScreen(camera)).Min.Y);
        var cards = window.customizeBuildingsRoot!.ScreenRect();
        Assert.True(foot > cards.Max.Y, $"The {name}'s foot at {foot} on the screen, the cards' top at {cards.Max.Y}.");

        window.OnAcceptButtonClick();
        RunSeconds(3);
        var limits = CameraController.Instance.CurrentLimits;
        var at = CameraController.Instance.Transform.Position.XY;
        // The 0.02 allows for a camera still easing into place: with a lower limit of 3, a camera
        // at 2.99 passes and one at 2.97 fails.
        Assert.True(at.Y >= limits.Y - 0.02f, $"The camera at {at} once the cards have gone, below the map's limits {limits}.");
    }

    /// <summary>
    /// Returns as soon as the window is asked for, without running a frame, so a caller that needs
    /// it settled has to run time itself.
    /// </summary>
    private static UICustomizeBuildingWindow Open(bool free)
    {
        Bridge.MakeCustomizeable();
        Bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.MakeCustomizable);
        MapHud.Find()!.OpenCustomizeBuildingWindow(Bridge, null, free);
        return UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
    }
}

public sealed class BuildingSaveTests : GameFixture
{
    [Fact]
    public void The_save_keeps_the_state_the_look_and_the_bought_looks_of_buildings_that_have_left_their_first_state()
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Player.Launch();
        // The two HasInstance checks come first, so that isReady is not read from a storage that
        // does not exist yet.
        Player.WaitUntil(() => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady, "the map");
        var locations = GameController.Instance.Locations;
        var bridge = locations.GetBuildingByName("L1_Bridge")!;
        bridge.MakeCustomizeable();
        bridge.ChangeCustomizeSkin("White", BuildingTransitionType.None);
        bridge.SetPurchased("White");

        var record = new BuildingData();
        record.Update();
        // The bridge alone has left its first state, so the other buildings of the map must be
        // missing from the record.
        Assert.Equal(["L1_Bridge"], record.buildings.Select(entry => entry.NameId.StringID));

        // State, look and purchase are each undone by hand, so Apply can get them back from the
        // record alone.
        bridge.SetDefaultState();
        bridge.CurrentSkin = "";
        bridge.SkinOptions["White"].Purchased = false;
        record.Apply();
        Assert.Equal((Building.State.Customizeable, "White", true), (bridge.CurrentState, bridge.CurrentSkin, bridge.SkinOptions["White"].Purchased));
    }
}

/// <summary>Choices that follow one another, as a story hands them out.</summary>
public sealed class CustomizeInARowTests : WindowFixture
{
    public CustomizeInARowTests()
    {
        Player.LaunchToMap();
    }

    /// <summary>
    /// One frame and ten frames catch the closing at two different points.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_second_choice_opens_while_the_first_window_is_still_closing(int framesBetween)
    {
        var locations = GameController.Instance.Locations;
        var (bridge, house) = (locations.GetBuildingByName("L1_Bridge")!, locations.GetBuildingByName("L1_House")!);
        var window = Open(bridge);
        RunSeconds(Animation);

        window.OnAcceptButtonClick();
        RunFrames(framesBetween);
        // One window serves both buildings, so opening it for the house has to win over the
        // closing begun for the bridge; otherwise the window would end up closed with the house's
        // choice unanswered.
        Assert.Same(window, Open(house));
        RunSeconds(Animation);

        Assert.True(window.IsWindowCompletelyOpen(), $"The window is {window.CurrentWindowState}.");
        Assert.Equal(["Teal", "Golden"], window.Cards.Select(card => card.SkinOption!.Name));
        window.OnAcceptButtonClick();
        RunSeconds(Animation);
        Assert.Equal(("Wooden", "Teal"), (bridge.CurrentSkin, house.CurrentSkin));
        Assert.True(window.IsWindowCompletelyClosed());
    }

    [Fact]
    public void A_choice_opened_from_the_result_of_the_one_before_stays_open_and_reports_its_own_result()
    {
        var locations = GameController.Instance.Locations;
        var (bridge, house) = (locations.GetBuildingByName("L1_Bridge")!, locations.GetBuildingByName("L1_House")!);
        var results = new List<string>();
        // The house's choice opens inside the bridge's result, while accepting is still being
        // finished. What accepting does after the callback must not close the window again or send
        // the house's result to the bridge's callback.
        var window = Open(bridge, _ =>
        {
            results.Add("bridge");
            Open(house, _ => results.Add("house"));
        });
        RunSeconds(Animation);

        window.OnAcceptButtonClick();
        RunSeconds(Animation);
        Assert.True(window.IsWindowCompletelyOpen(), $"The window is {window.CurrentWindowState}.");
        Assert.Equal(["Teal", "Golden"], window.Cards.Select(card => card.SkinOption!.Name));

        window.OnAcceptButtonClick();
        RunSeconds(Animation);
        Assert.Equal(["bridge", "house"], results);
        Assert.True(window.IsWindowCompletelyClosed());
    }

    [Fact]
    public void A_choice_asked_for_on_the_way_back_from_a_level_opens_once_the_map_is_shown_and_answers_its_caller()
    {
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        SceneLoader.Instance.ForceStartCustomLevel(1);
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue());
        GameController.Instance.QuitMatch3Level();
        // Waits for the scene's name alone, not for the loader's queue to empty, so the choice can
        // be asked for while the map is still being brought in.
        RunUntil(() => SceneLoader.Instance.CurrentSceneName == SceneNames.Map);

        var answered = 0;
        var window = Open(bridge, _ => answered++);
        RunUntil(() => !SceneLoader.Instance.IsLoadingQueue());
        RunSeconds(Animation);
        Assert.True(window.IsWindowCompletelyOpen(), $"The window is {window.CurrentWindowState}.");

        window.OnAcceptButtonClick();
        RunSeconds(Animation);
        // Counts the calls, so an answer given twice fails as surely as one that never comes.
        Assert.Equal(1, answered);
    }

    /// <summary>
    /// Takes the starting look from the building, so it serves the bridge and the house alike, and
    /// hands the callback on to the window.
    /// </summary>
    private static UICustomizeBuildingWindow Open(Building building, Action<PopupCallbackParameters>? callback = null)
    {
        building.MakeCustomizeable();
        building.ChangeCustomizeSkin(building.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        MapHud.Find()!.OpenCustomizeBuildingWindow(building, callback, freeCustomization: true);
        return UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
    }
}
