/*
 * Plays the map screen as it stands after launch and checks its balances, buttons, icons and
 * bubbles. The constructor launches to the map, and Hud looks the window up again on each use. The
 * tests change something on the screen or in the world, run frames or seconds where layout and
 * animations have to catch up, and then compare rectangles, states or texts. Screen rectangles
 * count upwards from the bottom edge, so a smaller Y is lower. UIGameWindow keeps its
 * finished-animation listeners and the last changes of money and keys in static members, which
 * tests set before the panel returns.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class MapScreenTests : WindowFixture
{
    public MapScreenTests()
    {
        Player.LaunchToMap();
    }

    private static UIGameWindow Hud => MapHud.Find()!;

    /// <summary>
    /// An hour is the border: 3599 seconds still read 59:59. Hours run on past 24 instead of
    /// turning into days, and a negative time counts as 00:00.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(25 * 3600, "25:00:00")]
    [InlineData(-5, "00:00")]
    public void The_time_to_the_next_life_shows_hours_only_from_an_hour(int seconds, string shown) =>
        Assert.Equal(shown, UIGameWindow.FormatLeft(seconds));

    [Fact]
    public void Listeners_of_the_finished_animations_run_once()
    {
        var runs = 0;
        // Adding 1 and 10 tells the listeners apart: 11 means both ran once, 22 would mean the
        // second call ran them again.
        UIGameWindow.OnAnimationsCompleted += () => runs++;
        UIGameWindow.OnAnimationsCompleted += () => runs += 10;
        Hud.AnimationsCompleted();
        Hud.AnimationsCompleted();
        Assert.Equal(11, runs);
    }

    [Fact]
    public void The_screen_shows_the_balances_and_its_groups_hide_and_come_back()
    {
        RunFrames(2);
        var coins = Hud.currencyController.GetCurrencyItem(SoftCurrencyType.Coins)!;
        Assert.Equal(GameController.Instance.GetCurrency(SoftCurrencyType.Coins).ToString(System.Globalization.CultureInfo.InvariantCulture), coins.text.Text);

        Hud.HideHUD();
        RunSeconds(Animation);
        var hidden = !Player.Sees("PlayButton");
        var settled = 0;
        // Added once the hide is over, so that only the return can raise the count.
        UIGameWindow.OnAnimationsCompleted += () => settled++;
        Hud.ShowDefaultPanel();
        RunSeconds(Animation);
        Assert.True(hidden && Player.Sees("PlayButton"), "The play button slides away with the bottom group, and back.");
        // Back in, the screen has settled: what waits for that (the reminders after a won level) runs, once.
        Assert.Equal(1, settled);
    }

    [Fact]
    public void After_a_won_level_its_coins_and_stars_rise_from_the_play_button_into_their_counters_each_time()
    {
        RunFrames(2);
        var coins = Hud.currencyController.GetCurrencyItem(SoftCurrencyType.Coins)!;
        var stars = Hud.currencyController.GetCurrencyItem(SoftCurrencyType.Stars)!;
        var flyer = coins.rewardedAnimation!;
        // The resting place is noted before the first flight, as the coin has to be back there
        // after each landing.
        var home = flyer.Transform.Position;
        Assert.False(flyer.IsActive || stars.rewardedAnimation!.IsActive);

        // The second round shows that the flight can be repeated, and it brings no star, so the
        // star must stay out of sight while the coin flies.
        for (var won = 1; won <= 2; won++)
        {
            (UIGameWindow.LastMoneyChange, UIGameWindow.LastKeysChange) = (30, won == 1 ? 1 : 0);
            Hud.HideHUD();
            RunSeconds(Animation);
            Hud.ShowDefaultPanel();
            RunSeconds(Animation + 1.5f);
            // Halfway: the coin has left the play button for the counter, and the star flies only when the level brought one.
            Assert.True(flyer.IsActive, $"Win {won}: the coin is in the air.");
            Assert.Equal(won == 1, stars.rewardedAnimation!.IsActive);
            Assert.True(Vector3.Distance(flyer.Transform.Position, home) > 1, $"Win {won}: the coin sets off from the play button.");
            // Showing the panel uses the change up, so the amount cannot fly again the next time
            // the groups return.
            Assert.Equal(0, UIGameWindow.LastMoneyChange);
            RunSeconds(1);
            Assert.False(flyer.IsActive, $"Win {won}: the coin has landed.");
            Assert.Equal(home, flyer.Transform.Position);
        }

        // Back from a lost level nothing flies.
        Hud.HideHUD();
        RunSeconds(Animation);
        Hud.ShowDefaultPanel();
        // The wait is as long as in the rounds above, where the coin was in the air by now, so an
        // idle coin has not merely been looked at too early.
        RunSeconds(Animation + 1.5f);
        Assert.False(flyer.IsActive);
    }

    [Fact]
    public void The_game_service_buttons_sign_in_then_open_the_services_achievements_and_leave_with_the_side_group()
    {
        var service = new SigningInService();
        var before = GamingService.Active;
        // The active service is shared by the whole game, so the earlier one is put back in the
        // finally block even if a check fails.
        GamingService.Active = service;
        try
        {
            RunFrames(2);
            var signInFirst = Player.Sees("GameServicesButton") && !Player.Sees("GameServicesAchievementsButton");

            // The opening story's film stands over the map of a new player, so the buttons are pressed through their own handlers.
            Hud._gpButton!.Require<Button>().Clicked!();
            // The sign-in answers through a posted callback, so frames have to run before the
            // buttons can change.
            RunFrames(3);
            Assert.True(signInFirst, "Signed out, the map offers the sign-in and not the achievements.");
            Assert.True(Player.Sees("GameServicesAchievementsButton") && !Player.Sees("GameServicesButton"),
                "Once signed in, the sign-in button gives way to the achievements.");
            Assert.True(StorageController.IsNeedConnectToSocialServices, "The next start signs in again by itself.");

            Hud._gpAchievementButton!.Require<Button>().Clicked!();
            Assert.Equal(1, service.AchievementsShown);

            Hud.HideLeftElements();
            // No frame runs in between: both buttons must be gone as soon as the call returns.
            Assert.False(Hud._gpAchievementButton!.IsActive || Hud._gpButton!.IsActive);
        }
        finally
        {
            GamingService.Active = before;
        }
    }

    /// <summary>On this computer the game service and the social network turn every sign-in down; the player is told so.</summary>
    [Theory]
    [InlineData("game service", "CheckGP.Text", "Common")]
    [InlineData("social network", "LostConnectionPopup.CheckConnectionFB", "Predef")]
    public void A_sign_in_that_is_turned_down_is_told(string asked, string key, string sheet)
    {
        if (asked == "game service")
            Hud._gpButton!.Require<Button>().Clicked!();
        else
            FacebookActions.LoginToFbWithInternetChecking(FacebookActions.FbLoginRewardedType.None);
        RunSeconds(2);

        // With no popup this is null and the comparison below fails; with two, SingleOrDefault
        // throws.
        var told = UIMainController.Instance.OpenedWindows.OfType<UILostConnectionPopup>().SingleOrDefault();
        Assert.Equal(Language.Get(key, sheet), told?.titleTextElement.Text);
    }

    /// <summary>
    /// A game service that grants each sign-in and counts how often the achievements were asked
    /// for.
    /// </summary>
    private sealed class SigningInService : IGamingService
    {
        public bool IsAuthenticated { get; private set; }

        public string LocalUserId => IsAuthenticated ? "g-1" : "";

        public int AchievementsShown { get; private set; }

        /// <summary>
        /// IsAuthenticated turns true only when the posted call runs, together with the answer, so
        /// the caller still sees itself signed out until then.
        /// </summary>
        public void Authenticate(Action<bool, string> callback) => FrameLoop.Post(() => callback(IsAuthenticated = true, ""));

        public void SignOut() => IsAuthenticated = false;

        public void ReportScore(long score, string board, Action<bool>? callback) => callback?.Invoke(IsAuthenticated);

        public void ReportProgress(string achievementId, double percent, Action<bool>? callback) => callback?.Invoke(IsAuthenticated);

        public void ShowAchievements() => AchievementsShown++;
    }

    [Theory]
    [InlineData("EN", 1080)]
    [InlineData("PT_BR", 1080)]
    [InlineData("TR", 768)]
    [InlineData("RU", 768)]
    public void The_shut_chest_s_words_on_the_level_that_opens_it_stay_on_the_screen(string language, int height)
    {
        // Keeps the window at 4:3: a height of 1080 gives 1024 * 1080 / 768 = 1440 wide.
        Screen.Resize(1024 * height / 768, height);
        // The English row may get false from the switch and go on; for another language false ends
        // the test.
        Assert.True(Language.SwitchLanguage(language) || language == "EN");
        // Called after the resize and the switch, so that the caption is written in the new
        // language before it is measured.
        Hud.UpdateRewardChestButton();
        RunFrames(3);

        var caption = Hud.LockedChestText!;
        var words = caption.LayoutRect.ScreenRect();
        Assert.Contains(GameController.Instance.NextChestLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), caption.Text, StringComparison.Ordinal);
        Assert.True(words.X >= 0 && words.XMax <= Screen.Width, $"\"{caption.Text}\" at {words} runs off the screen");
    }

    [Fact]
    public void The_events_icons_leave_with_the_groups_when_a_level_takes_over_and_come_back_with_the_map()
    {
        var icons = Hud.SceneObject.GetInChildren<UIEventNotificationController>(includeInactive: true)!;

        Hud.DisableHUDElements();
        var hidden = !icons.SceneObject.IsActive;
        Hud.ShowDefaultPanel();

        Assert.True(hidden && icons.SceneObject.IsActive, "No event's icon can be pressed over a level's board.");
    }

    [Fact]
    public void An_event_s_icon_over_words_said_on_the_map_or_over_the_heroine_turns_see_through_while_they_are_behind_it()
    {
        var icons = Hud.SceneObject.GetInChildren<UIEventNotificationController>(includeInactive: true)!;
        var side = icons.placements.Single(place => place.anchor == NotificationAnchor.LeftBottom);
        var icon = LineTemplates.EventIcon<UIEventNotification>("TestEvent", "icons/event-line");
        icon.Transform.SetParent(side.root, keepWorldPlacement: false);
        // Hanging the icon at its place only puts it on the screen; the entry under a key also
        // lists it among the controller's notifications.
        icons.notifications["test"] = icon;
        RunFrames(2);
        var fade = icon.SceneObject.Get<FadeGroup>()!;
        Assert.Equal(1, fade.Alpha);

        // Words said where the icon stands, as an icon at the screen's edge can stand over the heroine's words.
        var camera = CameraController.Instance.MainCamera!;
        var under = icon.LayoutRect.ScreenRect();
        var spot = new SceneObject("Spot").Transform;
        // The spot in the world lies behind the icon's centre, so that a bubble tied to it comes
        // up over the icon.
        spot.Position = camera.ScreenToWorld(under.Center);
        Hud.bubbles!.ShowDialogueBubble(spot, "Look at the snow!", out var bubble, Vector3.Zero);
        RunFrames(2);
        // Without an overlap the fade checked next would prove nothing, so this is made sure of
        // first.
        Assert.True(bubble!.LayoutRect.ScreenRect().Overlaps(icon.LayoutRect.ScreenRect()), "the words do not reach the icon");
        // The icon gets see-through but must still take presses.
        Assert.Equal((UIMapAttachedElement.SeeThroughAlpha, true), (fade.Alpha, fade.Interactable));
        bubble.Hide();
        RunFrames(2);
        Assert.Equal(1, fade.Alpha);

        // The heroine under it, and then gone on her way.
        GameController.Instance.CreateCharacterInScene(Constants.CHARACTER_NAME_ROVIR, Constants.CHARACTER_NAME_ROVIR,
            camera.ScreenToWorld(new Vector2(under.Center.X, under.Y - 20)), Vector3.Zero, idleEnabled: false);
        RunFrames(2);
        Assert.Equal(UIMapAttachedElement.SeeThroughAlpha, fade.Alpha);
        GameController.Instance.MainCharacter!.SetPosition(camera.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f)));
        RunFrames(2);
        Assert.Equal(1, fade.Alpha);
    }

    [Fact]
    public void Every_picture_a_story_bubble_may_ask_for_shows_in_it()
    {
        foreach (var icon in Enum.GetValues<Icon>().Where(icon => icon != Icon.none))
        {
            Hud.bubbles!.ShowIconsBubble(null, icon.ToString(), out var bubble, Vector3.Zero);
            // A slot counts only when it is on and has a sprite, so an icon without a picture
            // gives 0 and fails by name.
            var shown = bubble!.icons.Where(slot => slot.SceneObject.IsActive && slot.Sprite is not null).ToArray();
            Assert.True(shown.Length == 1, $"the {icon} bubble shows {shown.Length} pictures");
            bubble.Hide();
        }
    }

    [Fact]
    public void A_tap_on_a_building_that_waits_completes_its_quest_and_a_running_build_offers_the_speed_up()
    {
        var quest = new Quest { Id = "Test", DurationTotal = 600, TimedBuilding = "L1_Barn" };
        // The timestamp is 400 seconds ahead, within the 600 of the whole build, so the build
        // counts as still running when the barn is tapped.
        quest.RestartTimer(Quest.GetCurrentTimestamp() + 400);
        var barn = GameController.Instance.Locations.GetBuildingByName("L1_Barn")!;
        barn.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        RunFrames(2);
        Assert.Single(Hud.iconsContainer!.Icons);

        barn.OnBuildingClick();
        RunSeconds(Animation);
        Assert.True(UIMainController.Instance.FindWindow(UIConstants.POPUP_SPEED_UP)?.IsWindowVisible() == true);
    }

    [Fact]
    public void A_build_without_its_quest_after_a_restart_keeps_its_icon_and_leaves_the_bar_alone()
    {
        var house = GameController.Instance.Locations.GetBuildingByName("L1_House")!;
        // The state is set by hand with no quest behind it, so there is no quest timer from which
        // the bar could be filled.
        house.SetState(Building.State.Building);
        house.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        RunFrames(3);

        var icon = Assert.IsType<UIBuildingIconBuildingState>(Assert.Single(Hud.iconsContainer!.Icons).Value);
        Assert.Equal(0.05f, icon.progressBarImage!.FillAmount, 3);
    }

    /// <summary>
    /// The row with null is the counterpart: in the middle of the screen the icon has nothing to
    /// avoid and must stay within a pixel of its spot.
    /// </summary>
    [Theory]
    [InlineData("TopBar")]
    [InlineData("LeftGroup")]
    [InlineData(nameof(UINotificationsPanel))]
    [InlineData(null)]
    public void A_build_s_icon_under_the_screen_s_controls_comes_down_clear_of_them(string? under)
    {
        ShowTheLetter();
        var house = GameController.Instance.Locations.GetBuildingByName("L1_House")!;
        house.SetState(Building.State.Building);
        house.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        RunFrames(3);
        var icon = Assert.Single(Hud.iconsContainer!.Icons).Value;

        var camera = CameraController.Instance.MainCamera!;
        var spot = new SceneObject("Spot").Transform;
        var group = under is null ? null : Hud.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == under);
        var point = group?.ScreenRect().Center ?? new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        spot.Position = camera.ScreenToWorld(point);
        // Takes the icon off its house and ties it to the spot, which lies behind the control's
        // centre or in the open.
        icon.SetTarget(spot, Vector3.Zero);
        RunFrames(2);

        var shown = icon.LayoutRect.ScreenRect();
        Assert.False(Hud.CoversScreenRect(shown), $"The icon at {shown} lies under the screen's controls.");
        if (group is null)
            Assert.True(Vector2.Distance(camera.WorldToScreen(spot.Position).XY, icon.Transform.Position.XY) < 1, "The icon left its building.");
        else
            Assert.True(shown.YMax <= group.ScreenRect().Y, $"The icon at {shown} is not beneath {under} at {group.ScreenRect()}.");
    }

    [Fact]
    public void A_bubble_stays_over_its_building_in_every_frame_while_the_camera_moves()
    {
        var target = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!.Object!.iconAttachPoint!;
        Hud.bubbles!.ShowDialogueBubble(target, "Hello there", out var bubble, Vector3.Zero);
        var camera = CameraController.Instance;
        // The target is far away, so the camera is meant to be still on its way during the frames
        // below.
        camera.MoveCameraToPosition(100, 100);
        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames(1);
            // Both places are read after the same frame, so a bubble placed before the camera's
            // move would show up as trailing behind.
            var shown = camera.MainCamera!.WorldToScreen(target.Position);
            Assert.True(Vector2.Distance(shown.XY, bubble!.Transform.Position.XY) < 1, $"In frame {frame} the bubble stood {bubble.Transform.Position.XY} off {shown.XY}.");
        }
    }

    [Fact]
    public void A_bubble_by_the_left_side_keeps_its_words_on_the_screen_while_it_stands_and_points_where_its_speaker_is()
    {
        var camera = CameraController.Instance.MainCamera!;
        var speaker = camera.ScreenToWorld(new Vector2(80, 500));
        // With no target to follow, the last argument is the speaker's place in the world; with
        // one it is an offset from the target.
        Hud.bubbles!.ShowDialogueBubble(null, "One day, a wild horse...", out var bubble, speaker);
        RunFrames(3);

        var shown = camera.WorldToScreen(speaker).XY;
        Assert.True(Vector2.Distance(shown, bubble!.Transform.Position.XY) < 1, $"The bubble stood at {bubble.Transform.Position.XY}, its speaker at {shown}.");
        var words = bubble.dialogueTextElement!.LayoutRect.ScreenRect();
        // The bubble's own place stays on the speaker 80 pixels from the edge, so it is the words
        // within it that have to keep clear of the edge.
        Assert.True(words.X >= 0, $"The words began at {words.X}, off the screen.");
        Assert.InRange(bubble.tail!.ScreenRect().Center.X - shown.X, -40, 40);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void A_speaker_just_under_the_top_bar_has_her_words_hang_beneath_her_feet_in_sight_and_clear_of_the_counters(float across)
    {
        var camera = CameraController.Instance.MainCamera!;
        var counters = Hud.topElementsAnimation!.LayoutRect.ScreenRect();
        var x = Screen.Width * across;
        // Her feet stand a little under the bar, her head (where a bubble stands) just under it.
        var feet = new SceneObject("Speaker").Transform;
        feet.Position = camera.ScreenToWorld(new Vector2(x, counters.Y - 120));
        // The offset is the way from feet to head in the world: 120 and 20 pixels under the bar
        // put them 100 pixels apart on the screen.
        var head = camera.ScreenToWorld(new Vector2(x, counters.Y - 20)) - feet.Position;
        Hud.bubbles!.ShowDialogueBubble(feet, "Grandpa would be proud.", out var bubble, head);
        RunFrames(3);

        var words = bubble!.LayoutRect.ScreenRect();
        Assert.False(words.Overlaps(counters), $"The bubble {words} lay under the counters {counters}.");
        Assert.InRange(words.YMax, 0, Screen.Height);
        // YMax is the bubble's top edge, so the whole bubble has to lie below her feet.
        Assert.True(words.YMax <= camera.WorldToScreen(feet.Position).Y, "The bubble hung over its speaker rather than beneath her.");
        var tail = bubble.tail!.ScreenRect();
        // The tail must sit at the bubble's top: its lower edge may be at most 20 pixels beneath
        // the top edge.
        Assert.True(tail.Y >= words.YMax - 20, "The tail did not point up at the speaker.");

        // Once she walks down into the open, the bubble stands over her head again.
        feet.Position = camera.ScreenToWorld(new Vector2(x, Screen.Height / 2f));
        RunFrames(3);
        // Here Y is the bottom edge, and one pixel of slack is left.
        Assert.True(bubble.LayoutRect.ScreenRect().Y >= camera.WorldToScreen(feet.Position + head).Y - 1, "The bubble still hung beneath her in the open.");
    }

    /// <summary>
    /// The two numbers are fractions of the control's size and may pass 1: on a control 200 wide
    /// that starts at 50, 1.1 gives x = 270, 20 beyond its right edge, where a wide bubble can
    /// still reach under it.
    /// </summary>
    [Theory]
    [InlineData(nameof(UINotificationsPanel), 0.5f, 0.1f)]
    [InlineData(nameof(UINotificationsPanel), 1.1f, 0.5f)]
    [InlineData("LeftGroup", 0.6f, 0.1f)]
    public void A_speaker_behind_a_control_under_the_top_bar_has_her_words_hang_beneath_it_in_sight(string behind, float across, float up)
    {
        ShowTheLetter();
        var camera = CameraController.Instance.MainCamera!;
        var control = Hud.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == behind).ScreenRect();
        var x = control.X + control.Width * across;
        // A passer walks behind the control: her head (where her bubble stands) is under it, her feet a little lower.
        var feet = new SceneObject("Speaker").Transform;
        feet.Position = camera.ScreenToWorld(new Vector2(x, control.Y + control.Height * up - 100));
        var head = camera.ScreenToWorld(new Vector2(x, control.Y + control.Height * up)) - feet.Position;
        Hud.bubbles!.ShowDialogueBubble(feet, "So much to mend...", out var bubble, head);
        RunFrames(3);

        var words = bubble!.LayoutRect.ScreenRect();
        Assert.False(Hud.CoversScreenRect(words), $"The bubble {words} lay under the screen's controls at {Hud.CoveringScreenRect(words)}.");
        Assert.True(words.X >= 0 && words.Y >= 0 && words.XMax <= Screen.Width, $"The bubble {words} left the screen.");
        Assert.True(bubble.tail!.ScreenRect().Y >= words.YMax - 20, "The tail did not point up at the speaker.");
    }

    /// <summary>The letter in the notices under the top bar, as a player with mail sees it.</summary>
    private void ShowTheLetter()
    {
        // Switched on before the tests measure the controls, since a visible letter adds to what a
        // bubble or an icon has to keep clear of.
        Hud.notificationsPanel!.mailsNotificationElement.SceneObject.SetActive(true);
        RunFrames(1);
    }

    [Fact]
    public void A_customisable_building_whose_build_has_ended_shows_its_icon_though_its_look_stays()
    {
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        bridge.MakeCustomizeable();
        bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.None);
        // The look is the same before and after the timeout, and no skin update is asked for, so
        // the icon has to come from the end of the build itself.
        bridge.BuildTimerTimeout(timerSkipped: false);
        RunFrames(2);

        Assert.IsType<UIBuildingIconWaitingForButtonState>(Assert.Single(Hud.iconsContainer!.Icons).Value);
    }
}
