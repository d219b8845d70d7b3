namespace Quillmoor.Game.Tests.Ads;

/// <summary>The video offers where the player meets them: the map's button and the lives popup's.</summary>
public sealed class PlacedVideoTests : EconomyFixture
{
    private static UIGameWindow Hud => UIMainController.Instance.GetWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI)!;

    private void WatchToTheEnd()
    {
        Player.WaitUntil(() => UIMainController.Instance.FindWindow(UIPracticeVideoWindow.Id)?.IsWindowVisible() == true, "the practice video");
        RunSeconds(UIPracticeVideoWindow.Length + 1);
    }

    [Fact]
    public void The_maps_video_brings_a_box_with_one_gift_of_its_pack_and_while_it_cools_down_a_press_shakes_the_button_under_a_countdown()
    {
        var button = Hud.SceneObject.GetInChildren<AdsButtonMainSceneView>()!;
        (int, int, int) Held() => (Coins, Game.GetBoosterCount(BoosterType.Bomb_line), Game.GetBoosterCount(BoosterType.Bomb_Cross));
        var before = Held();

        button.ShowAd();
        WatchToTheEnd();
        var after = Held();
        var popup = UIMainController.Instance.FindWindow(UIConstants.POPUP_ADVERTISEMENT)!;
        var shown = popup.IsWindowVisible();

        // The gift is the player's as the video ends; tapped, the box sends it off and closes the popup.
        Assert.Contains((after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3), new[] { (30, 0, 0), (60, 0, 0), (0, 1, 0), (0, 0, 1) });
        Assert.True(shown);
        Player.Click("GiftBox");
        RunSeconds(3);
        Assert.False(popup.IsWindowVisible());

        // Pressable while it cools down, so that a press can tell the player so.
        var press = button.SceneObject.GetInChildren<Button>()!;
        Assert.True(press.Interactable);
        press.Clicked!();
        Assert.False(AdvertisementManager.Instance.IsAdShowing);
        Assert.Contains(button.SceneObject.GetAll<TweenPlayer>(), player => player.Id == button.animRotateId && player.IsPlaying);

        // Meanwhile a clock over the grey porthole counts down to the next video; at its end the clock goes and the porthole lights up.
        var faces = button.SceneObject.GetAllInChildren<Image>(includeInactive: true).Where(image => image.SceneObject.Name is "MapVideo" or "video-ad").ToList();
        var clock = button._timer!;
        Assert.True(clock.SceneObject.IsActive);
        Assert.Matches(@"\d+\D+\d+", clock.timerTextElement!.Text);
        Assert.All(faces, face => Assert.Same(Material.Grey, face.Material));
        RunSeconds(AdvertisementManager.GetBetweenAdsTime(PlayType.OnGameUI) - DateTimeUtils.GetCurrentTime() + 3);
        Assert.False(clock.SceneObject.IsActive);
        Assert.All(faces, face => Assert.Null(face.Material));
        Assert.True(button.IsActive);
    }

    [Fact]
    public void With_no_video_to_give_the_maps_button_turns_grey_and_a_press_shakes_it_and_plays_nothing()
    {
        var button = Hud.SceneObject.GetInChildren<AdsButtonMainSceneView>()!;
        var faces = button.SceneObject.GetAllInChildren<Image>(includeInactive: true).Where(image => image.SceneObject.Name is "MapVideo" or "video-ad").ToList();
        Assert.Equal(2, faces.Count);
        Assert.All(faces, face => Assert.Null(face.Material));

        JavaBridge.Register(Zendrix.AndroidClassPath, Zendrix.IsReadyVideoMethod, _ => false);
        try
        {
            // Grey within a few seconds, before any press: the kit tells no one that it has run out.
            RunSeconds(3);
            Assert.All(faces, face => Assert.Same(Material.Grey, face.Material));

            button.SceneObject.GetInChildren<Button>()!.Clicked!();
            RunFrames(3);

            Assert.False(AdvertisementManager.Instance.IsAdShowing);
            Assert.Contains(button.SceneObject.GetAll<TweenPlayer>(), player => player.Id == button.animRotateId && player.IsPlaying);
            Assert.All(faces, face => Assert.Same(Material.Grey, face.Material));
        }
        finally
        {
            PracticeVideoKit.Register();
        }

        // Once the kit has a video again, the button is ready again within a few seconds, on the map as it stands.
        RunSeconds(3);
        Assert.All(faces, face => Assert.Null(face.Material));
    }

    [Fact]
    public void The_lives_popup_offers_a_video_only_for_a_missing_life_and_the_video_gives_one()
    {
        var popup = UIMainController.Instance.GetWindow<UIMoreLivesPopUp>(UIConstants.POPUP_MORE_LIVES)!;
        var offer = popup.SceneObject.GetInChildren<LiveAdsButtonView>(includeInactive: true)!;
        popup.OpenWindow();
        RunSeconds(1);
        Assert.False(offer.SceneObject.GetInChildren<Button>(includeInactive: true)!.SceneObject.IsActiveSelf);
        popup.CloseWindow();
        RunSeconds(1);

        Game.RemoveOneHeart();
        var hearts = Game.GetHearts();
        popup.OpenWindow();
        RunSeconds(1);
        Assert.True(offer.IsActive);
        Player.Click("Refills/LifeVideo/Watch");
        WatchToTheEnd();

        Assert.Equal(hearts + 1, Game.GetHearts());
    }

    [Fact]
    public void The_try_again_video_gives_the_level_again_only_once_watched()
    {
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null);
        var window = UIMainController.Instance.RequireWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN);

        // Its gift, a cider rocket, is not offered before the rocket opens: the window's booster row shows it locked.
        var opens = Game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Bomb_line);
        StorageController.Instance.Progress.Match3Level = opens - 1;
        window.SetData(opens - 1);
        window.OpenWindow();
        RunSeconds(1);
        Assert.False(window.AdsButton.IsActiveSelf);
        window.CloseWindow();
        RunSeconds(1);

        StorageController.Instance.Progress.Match3Level = opens;
        window.SetData(opens);
        window.OpenWindow();
        RunSeconds(1);
        Assert.True(window.AdsButton.IsActiveSelf);
        var (hearts, bombs) = (Game.GetHearts(), Game.GetBoosterCount(BoosterType.Bomb_line));
        // The level starts again at once, so the button itself says what the video gives.
        var video = window.AdsButton.Get<AdsButtonJournalView>()!;
        Assert.Equal((GameIconsSettings.Asset!.BoosterIcons[BoosterType.Bomb_line], "1"), (video._rewardIcon!.Sprite, video._amountReward!.Text));

        window.AdsButton.Get<AdsButtonView>()!.ShowAd();
        RunFrames(3);
        Assert.True(window.IsWindowVisible());
        WatchToTheEnd();

        Assert.False(window.IsWindowVisible());
        Assert.Equal((hearts, bombs + 1), (Game.GetHearts(), Game.GetBoosterCount(BoosterType.Bomb_line)));
    }
}
