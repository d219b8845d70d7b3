/*
 * Drives the map's businesses through the running game: lots that offer them, the popup that asks
 * before a purchase, clouds that pay, and the record that outlives a restart. Most tests wait
 * until the district has its three zones, change the level, coins or clock, and then call Refresh
 * so that lots and clouds follow the new state. The placement tests pin a lot to a point on the
 * screen and read its fade a frame or two later. The last test leaves the map alone and passes
 * business items through a record by hand.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Offers;

/// <summary>The ranch's businesses on the map: their lots, buying one, its cloud, and what the save keeps of them.</summary>
public sealed class BusinessDistrictTests : EconomyFixture
{
    /// <summary>
    /// Looked up at each use and not kept, so after a restart it finds the district of the newly
    /// loaded map. Single throws unless there is exactly one.
    /// </summary>
    private static BusinessDistrict District => SceneStack.FindAll<BusinessDistrict>().Single();

    /// <summary>
    /// Read from the storage at each use, so an assertion sees the record as it stands at that
    /// moment.
    /// </summary>
    private static BusinessData Record => StorageController.Instance.SavesData.businessData;

    /// <summary>
    /// Only active lots count: one that is switched off adds nothing, which is how the tests see
    /// offers being taken away.
    /// </summary>
    private static int Lots => SceneStack.FindAll<UIBusinessLot>().Count(lot => lot.SceneObject.IsActive);

    /// <summary>The district open from its level, and the first lot that it offers, with the lot's fade.</summary>
    private (UIBusinessLot Lot, FadeGroup Fade) OpenFirstLot()
    {
        // The zones must be there before the level is raised, and the level must be raised before
        // Refresh, which decides from it what is offered. The frame after that lets the lot settle
        // before a test reads its fade.
        RunUntil(() => District.Zones.Count == 3);
        StorageController.Instance.Progress.Match3Level = District.openFromLevel;
        District.Refresh();
        RunFrames();
        var lot = SceneStack.FindAll<UIBusinessLot>().First(lot => lot.SceneObject.IsActive);
        return (lot, lot.SceneObject.Get<FadeGroup>()!);
    }

    [Fact]
    public void A_lot_s_question_says_what_the_business_is_and_what_it_gives()
    {
        var (lot, _) = OpenFirstLot();
        GameController.Instance.AddCurrency(2000, SoftCurrencyType.Coins);

        lot.OnLotClick();
        RunSeconds(Animation);

        var popup = Windows.RequireWindow<UIBusinessBuildPopup>(UIConstants.POPUP_BUSINESS_BUILD);
        Assert.True(popup.IsWindowVisible());
        Assert.Equal("A lemonade stand: it pays you coins every hour.", popup.offerText!.Text);
    }

    [Fact]
    public void The_lots_offer_one_business_each_from_their_level_and_a_bought_one_stands_on_its_lot_and_is_saved()
    {
        RunUntil(() => District.Zones.Count == 3);
        // The level has not been raised yet, so this Refresh must offer nothing; the same call
        // after the level is set brings out all three lots.
        District.Refresh();
        Assert.Equal(0, Lots);

        StorageController.Instance.Progress.Match3Level = District.openFromLevel;
        District.Refresh();
        // The names are compared as a list, so the order of the lots counts as well as which
        // businesses they offer.
        var offered = SceneStack.FindAll<UIBusinessLot>().Select(lot => lot.item!.name).ToList();
        Assert.Equal(["LemonadeStand", "HoneyStall", "PictureShow"], offered);

        // A story scene has the map to itself, and so has the choice of a building's looks, whose cards the offers stood on.
        var story = Windows.RequireWindow<UICharacterDialogueWindow>(UIConstants.WINDOW_CHARACTER_DIALOGUE);
        story.OpenWindow();
        RunSeconds(Animation);
        District.Refresh();
        Assert.Equal(0, Lots);
        story.HideCutScene();
        RunSeconds(Animation);
        District.Refresh();
        Assert.Equal(3, Lots);
        var looks = Windows.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        looks.OpenWindow();
        RunSeconds(Animation);
        District.Refresh();
        Assert.Equal(0, Lots);
        looks.CloseWindow();
        RunSeconds(Animation);
        District.Refresh();
        Assert.Equal(3, Lots);

        // The coins come before the balance is noted, so the difference checked below is the
        // stand's price alone.
        Game.AddCurrency(300, SoftCurrencyType.Coins);
        var (before, stand, lot) = (Coins, District.Items[0], District.Zones[0]);
        Assert.True(District.Build(stand, lot));

        Assert.Equal(before - stand.price, Coins);
        // No Refresh runs between Build and this line: Build itself must fill the lot and take its
        // offer away, which leaves two of the three.
        Assert.Equal((lot, false, 2), (stand.businessBuilding!.buildZone, lot.empty, Lots));
        // The record is read just as soon, so the purchase must have reached it within Build.
        Assert.Equal([("LemonadeStand", BusinessData.BusinessItem.State.Built, lot.id)],
            Record.business.Select(saved => (saved.name!, saved.state, saved.buildZoneID)));
    }

    /// <summary>
    /// Whatever business stands on a lot, no spot where the map's characters stroll to and stop lies inside its drawing, as seen
    /// from the camera: the honey stall stood on the path's end at the bridge, with Zoviz inside it.
    /// </summary>
    [Fact]
    public void No_business_on_any_lot_stands_over_a_spot_where_the_characters_stop()
    {
        RunUntil(() => District.Zones.Count == 3);
        var spots = PathfinderManager.Instance![PathfinderManager.WaypointsZone.Quests]!.Map;
        // Without this check an empty list of spots would let the test pass with nothing compared.
        Assert.NotEmpty(spots);

        var covered = new List<string>();
        // Pairs each lot with each business of the lot's own build type, since these are the ones
        // that can come to stand there. A business is thus measured once for every lot that fits
        // it.
        foreach (var (zone, item) in District.Zones.SelectMany(zone => District.Items.Where(item => item.buildType == zone.type).Select(item => (zone, item))))
        {
            // Inactive views are included, so drawings that are switched off in the prefab are
            // measured too.
            foreach (var view in item.businessBuildingPrefab!.GetAllInChildren<SpriteView>(includeInactive: true))
            {
                // Seen from the camera, a point of the ground lies where it is drawn on the map's picture: its depth halved.
                var scale = view.Transform.LocalScale.X;
                var bounds = view.Sprite!.Bounds;
                var foot = zone.Transform.Position;
                // The sprite's bounds are scaled and laid around the lot's foot in the plane of
                // the picture. With the depth halved, a foot at depth 10 is drawn at height 5, and
                // bounds that begin at -2 with a scale of 0.5 put the lower edge at 4.
                var drawn = new Rect(foot.X + bounds.X * scale, foot.Z / LocationArt.DepthStretch + bounds.Y * scale,
                    bounds.Width * scale, bounds.Height * scale);
                // A spot's depth is divided by the same stretch as the foot's; otherwise spot and
                // drawing would be compared in two different planes.
                covered.AddRange(spots.Where(spot => drawn.Contains(new Vector2(spot._position.X, spot._position.Z / LocationArt.DepthStretch)))
                    .Select(spot => $"{spot.nodeName} in {item.name} on lot {zone.id}"));
            }
        }

        // A spot may lie inside several drawings of one business, so repeats are dropped and a
        // failure names each clash once.
        Assert.Empty(covered.Distinct());
    }

    [Fact]
    public void A_lot_s_offer_under_the_screen_s_counters_fades_and_takes_no_tap_until_it_stands_clear()
    {
        var (lot, fade) = OpenFirstLot();
        var hud = MapHud.Find()!;
        Assert.Equal(1, fade.Alpha);

        // Its lot seen in the top left corner, under the lives and coins, as a dragged map can show it.
        var topBar = hud.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "TopBar").ScreenRect();
        // The bar has to count as covering before a lot under it can prove anything.
        Assert.True(hud.CoversScreenRect(topBar));
        // The middle of the bar is turned into a world point because SetTarget places the lot in
        // the world, not on the screen. The frame that follows moves the lot and updates its fade.
        lot.SetTarget(null, CameraController.Instance.MainCamera!.ScreenToWorld(topBar.Center));
        RunFrames();
        // Confirms that the lot really came to lie under the counters, so that the fade below has
        // the cause the test is about.
        Assert.True(hud.CoversScreenRect(lot.LayoutRect.ScreenRect()), $"the lot at {lot.LayoutRect.ScreenRect()} is not under {topBar}");
        // Alpha and Interactable must drop together: an offer that cannot be seen must not catch a
        // tap meant for the counters.
        Assert.Equal((0f, false), (fade.Alpha, fade.Interactable));

        lot.SetTarget(null, CameraController.Instance.MainCamera!.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f)));
        RunFrames();
        Assert.Equal((1f, true), (fade.Alpha, fade.Interactable));
    }

    [Fact]
    public void A_lot_s_offer_gives_way_to_a_speech_bubble_that_stands_over_it_and_comes_back_once_the_words_are_gone()
    {
        var (lot, fade) = OpenFirstLot();
        var middle = CameraController.Instance.MainCamera!.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        lot.SetTarget(null, middle);
        RunFrames();
        // The starting state is checked in the middle of the screen, so the change further down
        // can only come from the bubble.
        Assert.Equal((1f, true), (fade.Alpha, fade.Interactable));

        // The heroine says something where the offer stands, as her words came to lie over the honey stall's price.
        var bubble = MapHud.Find()!.dialogueBubble!;
        bubble.Show(null, "What a view!", middle);
        RunFrames(2);
        // Bubble and lot share one world point, but it is their rectangles on the screen that
        // decide, so the overlap is checked before the fade.
        Assert.True(bubble.LayoutRect.ScreenRect().Overlaps(lot.LayoutRect.ScreenRect()));
        Assert.Equal((0f, false), (fade.Alpha, fade.Interactable));

        bubble.Hide();
        RunFrames();
        Assert.Equal((1f, true), (fade.Alpha, fade.Interactable));
    }

    [Fact]
    public void A_lot_s_offer_over_the_heroine_turns_see_through_and_still_takes_its_tap()
    {
        var (lot, fade) = OpenFirstLot();
        var camera = CameraController.Instance.MainCamera!;
        var middle = camera.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // She is created at the world point behind the middle of the screen, which keeps her clear
        // of the counters at its edge; they would hide the offer altogether instead of making it
        // see-through.
        Game.CreateCharacterInScene(Constants.CHARACTER_NAME_ROVIR, Constants.CHARACTER_NAME_ROVIR, middle, Vector3.Zero, idleEnabled: true);
        var heroine = Game.MainCharacter!;

        // Its lot just below her head, where the house's lots stand as she idles by the house.
        lot.SetTarget(null, heroine.Transform.Position + heroine.dialogueOffset * 0.6f);
        RunFrames();
        Assert.True(UIMapAttachedElement.HeroineScreenRect()!.Value.Overlaps(lot.LayoutRect.ScreenRect()));
        // Unlike under the counters or a bubble, only the alpha drops here and Interactable stays
        // true.
        Assert.Equal((UIMapAttachedElement.SeeThroughAlpha, true), (fade.Alpha, fade.Interactable));

        // She walks away: the offer shows whole again.
        var aside = camera.WorldToScreen(heroine.Transform.Position);
        // She is moved to the far side at the same height on the screen. On a screen 1000 wide, a
        // heroine at 600 goes to 200 and one at 500 goes to 800, so she always ends well away from
        // where she stood.
        heroine.SetPosition(camera.ScreenToWorld(new Vector2(aside.X > Screen.Width / 2f ? Screen.Width * 0.2f : Screen.Width * 0.8f, aside.Y)));
        RunFrames();
        Assert.False(UIMapAttachedElement.HeroineScreenRect()!.Value.Overlaps(lot.LayoutRect.ScreenRect()));
        Assert.Equal((1f, true), (fade.Alpha, fade.Interactable));
    }

    [Fact]
    public void A_business_that_comes_back_at_no_cost_is_offered_as_free_with_no_coin()
    {
        var (lot, _) = OpenFirstLot();
        var business = lot.item!;
        // The state is set by hand and the lot shown again, because the price text and the coin
        // are compared with what Show makes of the item at that moment. The second half sets the
        // state back and expects the coin to return.
        business.state = BusinessItem.State.AvailableFree;
        lot.Show(business, lot.zone!, null);

        Assert.Equal((Language.Get("Business.Build.Free", "Common"), false), (lot.priceText!.Text, lot.currencyIcon!.SceneObject.IsActive));
        business.state = BusinessItem.State.Available;
        lot.Show(business, lot.zone!, null);
        // The expected price is written in the invariant culture, so the comparison does not hang
        // on the language of the machine.
        Assert.Equal((business.price.ToString(CultureInfo.InvariantCulture), true), (lot.priceText.Text, lot.currencyIcon.SceneObject.IsActive));
    }

    [Fact]
    public void A_tap_on_a_lot_asks_first_and_spends_only_on_yes()
    {
        var (lot, _) = OpenFirstLot();
        Game.AddCurrency(1000, SoftCurrencyType.Coins);
        var before = Coins;
        var popup = Windows.RequireWindow<UIBusinessBuildPopup>(UIConstants.POPUP_BUSINESS_BUILD);

        lot.OnLotClick();
        RunSeconds(Animation);
        Assert.True(popup.IsWindowVisible());
        Assert.Equal(before, Coins);
        popup.ClosePopupDenied();
        RunSeconds(Animation);
        // After the refusal both the purse and the lot must be untouched: the first tap may only
        // open the question.
        Assert.Equal((before, true), (Coins, lot.zone!.empty));

        // The same lot is tapped again after the refusal, so this also shows that a no does not
        // use up the offer.
        lot.OnLotClick();
        RunSeconds(Animation);
        popup.ClosePopupAccepted();
        RunSeconds(Animation);
        Assert.Equal((before - lot.item!.price, false), (Coins, lot.zone.empty));
    }

    [Fact]
    public void A_ready_business_floats_a_cloud_whose_tap_pays_and_the_new_hour_is_saved()
    {
        RunUntil(() => District.Zones.Count == 3);
        Game.AddCurrency(300, SoftCurrencyType.Coins);
        // Build is called on the district directly and not through a lot's offer, so this test
        // does not raise the level first.
        var stand = District.Items[0];
        District.Build(stand, District.Zones[0]);
        District.Refresh();
        Assert.Empty(SceneStack.FindAll<UIBusinessCloud>());

        // A full hour is skipped because no cloud may float before it has run; the check above saw
        // none right after the purchase.
        Clock.Skip(TimeSpan.FromHours(1));
        District.Refresh();
        var cloud = SceneStack.FindAll<UIBusinessCloud>().Single();
        var before = Coins;
        cloud.Action();
        RunFrames();
        District.Refresh();

        Assert.Equal(before + 50, Coins);
        // The saved start must be the moment of the tap, not that of the purchase an hour earlier,
        // or the stand would be ready again at once after a reload.
        Assert.Equal(DateTimeUtils.GetCurrentTime(), Record.business.Single().startTime);
    }

    [Fact]
    public void The_honey_stall_s_sales_of_the_day_outlast_a_quit_at_once_and_after_the_third_it_waits_for_the_next_day()
    {
        RunUntil(() => District.Zones.Count == 3);
        // Past the opening story, whose scenes hold the saves.
        ActionManager.Instance.Stop(save: false);
        StorageController.Instance.Progress.LastLevelCompleted = District.openFromLevel;
        Game.AddCurrency(450, SoftCurrencyType.Coins);
        var stall = District.Items.Single(item => item.name == "HoneyStall");
        Assert.True(District.Build(stall, District.Zones[1]));
        District.Refresh();

        // The player takes the honey and quits before the map looks at its businesses again.
        SceneStack.FindAll<UIBusinessCloud>().Single().Action();
        // Noted after the first sale and before the restart, so the balance read later shows
        // whether that payment was kept.
        var paid = Coins;
        Restart();
        Player.LaunchToMap();
        RunUntil(() => District.Zones.Count == 3);
        District.Refresh();

        // Fetched anew, since the stall from before the restart belongs to the game that was quit.
        // The cast gives access to the day's counter.
        var again = (DailyCurrencyBusiness)District.Items.Single(item => item.name == "HoneyStall");
        Assert.Equal((paid, 1), (Coins, again.counter));
        // Starts at 2 because the first sale was made before the restart. Single also checks that
        // exactly one cloud floats before each sale, and Refresh brings out the next one while the
        // day still allows it.
        for (var sale = 2; sale <= 3; sale++)
        {
            SceneStack.FindAll<UIBusinessCloud>().Single().Action();
            RunFrames();
            District.Refresh();
        }

        // Two sales since the restart brought 80 coins, 40 each, and the counter reached 3 only
        // because the first sale was remembered.
        Assert.Equal((paid + 80, 3), (Coins, again.counter));
        Assert.Empty(SceneStack.FindAll<UIBusinessCloud>());
        Assert.Equal(BusinessItem.NotReady, again.GetCloudInfo());
        Clock.Skip(TimeSpan.FromDays(1));
        District.Refresh();
        Assert.Single(SceneStack.FindAll<UIBusinessCloud>());
    }

    [Fact]
    public void Without_the_price_the_bank_opens_and_the_lot_stays_empty()
    {
        RunUntil(() => District.Zones.Count == 3);
        // Spends the whole balance, so that any price above zero is out of reach.
        Game.TrySpendCoins(Coins, PurchaseCategory.None, "-");

        Assert.False(District.Build(District.Items[0], District.Zones[0]));

        Assert.True(District.Zones[0].empty);
        // A refused purchase must leave no trace in the record either, or the business would come
        // back as built on the next load.
        Assert.Empty(Record.business);
        Assert.NotNull(Windows.FindWindow(UIConstants.POPUP_BANK));
    }

    [Fact]
    public void The_save_brings_back_what_each_kind_counts()
    {
        var stand = BusinessFabrica.GetNewTimedCurrecyItem();
        stand.Init("Stand", [60], [5], 1, 10, BusinessItem.BuildType.Small, BusinessItem.State.Built, SoftCurrencyType.Coins,
            SoftCurrencyType.Coins, BusinessItem.Type.Food);
        var stall = BusinessFabrica.GetNewDailyCurrencyItem();
        stall.Init("Stall", [5], 1, 10, 3, BusinessItem.BuildType.Small, BusinessItem.State.Available, SoftCurrencyType.Coins,
            SoftCurrencyType.Coins, BusinessItem.Type.Store);
        (stand.startTime, stand.level, stand.buildZoneID) = (1234, 1, 2);
        var record = new BusinessData();
        BusinessRecords.Update(record, [stand, stall]);

        var again = BusinessFabrica.GetNewTimedCurrecyItem();
        // The fresh items get nothing but the names used in the record, so whatever else they hold
        // after Apply has come from there.
        again.name = "Stand";
        var notBought = BusinessFabrica.GetNewDailyCurrencyItem();
        notBought.name = "Stall";
        BusinessRecords.Apply(record, [again, notBought]);

        Assert.Equal((BusinessItem.State.Built, 1234, 1, 2), (again.state, again.startTime, again.level, again.buildZoneID));
        // The stall was Available when the record was made, yet it must come back Locked: an item
        // that was not bought does not bring its offered state with it.
        Assert.Equal(BusinessItem.State.Locked, notBought.state);
    }
}
