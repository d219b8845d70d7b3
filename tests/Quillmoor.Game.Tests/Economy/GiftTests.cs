/*
 * Checks what gifts and gift packs hand to the player, from data assets built in memory up to the
 * windows and boxes that show a gift flying. The data tests read a balance, apply the gift and
 * compare the difference, so the starting balance doesn't matter. The animated tests click, move
 * time on with RunSeconds or RunFrames, and store what they see in locals, because later steps
 * change the same objects. Their asserts come last and compare those snapshots with the final
 * state.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class GiftTests : EconomyFixture
{
    [Fact]
    public void A_weighted_pack_gives_exactly_one_gift_and_the_heavier_three_times_in_four()
    {
        var pack = DataAsset.Create<WeightedGiftsPack>();
        // The weights sum to 4, so the 1000-coin gift should be drawn with a chance of 3/4, or
        // about 300 times in 400 draws.
        pack.giftList = [Currency<WeightedCurrencyGift>(1, weight: 1), Currency<WeightedCurrencyGift>(1000, weight: 3)];

        var heavier = 0;
        for (var i = 0; i < 400; i++)
        {
            // The balance is read again for each draw, so a pack that gave both gifts (1001) or
            // neither (0) fails on that very draw.
            var before = Coins;
            pack.ApplyAllGifts();
            var given = Coins - before;
            Assert.True(given is 1 or 1000, $"One draw gave {given} coins.");
            heavier += given == 1000 ? 1 : 0;
        }

        // The draws are random, so a band around 300 is accepted. One standard deviation is about
        // 8.7 draws, which puts the limits more than four deviations away, while an even split
        // would land near 200 and fail.
        Assert.InRange(heavier, 260, 340);
    }

    [Fact]
    public void A_plain_pack_gives_all_its_gifts_and_finds_them_by_position()
    {
        var booster = DataAsset.Create<BoosterGiftNode>();
        (booster.valueType, booster.value) = (BoosterType.Tornado, 2);
        var pack = DataAsset.Create<GiftsPack>();
        pack.giftList = [Currency<CurrencyGiftNode>(40), booster];
        var (coins, tornadoes) = (Coins, Game.GetBoosterCount(BoosterType.Tornado));

        pack.ApplyAllGifts();

        Assert.Equal((40, 2), (Coins - coins, Game.GetBoosterCount(BoosterType.Tornado) - tornadoes));
        Assert.Same(booster, pack.GetGift(1));
        // Position 2 is one past the last of the two gifts, and the lookup must answer null there
        // instead of throwing.
        Assert.Null(pack.GetGift(2));
    }

    [Fact]
    public void Lives_with_the_hearts_full_give_nothing_and_say_so()
    {
        // With the hearts at their maximum the two lives have nowhere to go, which is the case
        // that opens the popup instead of adding hearts.
        Game.RefillHearts();
        var lives = DataAsset.Create<LivesGiftNode>();
        lives.value = 2;

        lives.ApplyGift();
        RunSeconds(Animation);

        Assert.Equal(Game.GameSettings.maxHearts, Game.GetHearts());
        Assert.True(Windows.FindWindow(UIConstants.POPUP_LIVES_FULL)?.IsWindowVisible());
        Assert.IsType<LivesRefillReward>(lives.ConvertToReward());
    }

    [Fact]
    public void Only_coins_are_shown_as_a_reward_and_it_is_booked_as_a_letter()
    {
        Assert.Null(Currency<CurrencyGiftNode>(25, SoftCurrencyType.Stars).ConvertToReward());

        var reward = Assert.IsType<CoinsReward>(Currency<CurrencyGiftNode>(50).ConvertToReward());
        reward.ReceiveReward();

        // The reward keeps a null Source even after it is received; the mail source is filled in
        // only where the game records the payment.
        Assert.Equal((50, null, CurrencySource.DefaultMailReward), (reward.GetAmount(), reward.Source, Game.LastCurrencySource));
    }

    [Fact]
    public void A_pack_is_found_by_its_exact_name()
    {
        var all = DataAsset.Create<AllGiftsPacks>();
        var first = DataAsset.Create<GiftsPack>();
        first.giftsName = "Welcome";
        all.giftsPacks = [first];

        // "welcome" differs from the stored name only in case and must still miss.
        Assert.Equal((first, null, null), (all.GetPack("Welcome"), all.GetPack("welcome"), all.GetPack("Farewell")));
    }

    [Fact]
    public void A_box_without_an_animation_lets_its_gift_out_at_once_and_is_busy_until_the_gift_has_landed()
    {
        var box = new SceneObject("Box").Add<UIAnimatedProduct>();
        box.Transform.SetParent(Windows.windowsRoot);
        var show = new SceneObject("Show").Transform;
        show.SetParent(box.Transform);
        (box.spawnPosition, box.showPosition) = (box.Transform, show);
        box.Origin = CoinsProduct(30);
        var started = 0;
        box.callback = _ => started++;

        box.OnGiftClick();
        var widget = box.Gift;
        // Stops just after the start tween, so the second click arrives while the gift is still on
        // its way.
        RunSeconds(UIAnimatedProduct.START_TWEEN_DURATION + 0.1f);
        box.OnGiftClick();
        // Taken now because the box is no longer playing once the gift has landed; the same widget
        // in box.Gift shows that the second click replaced nothing.
        var (afterSecondTap, busyInFlight) = (box.Gift, box.IsPlaying);
        RunSeconds(2);

        Assert.NotNull(widget);
        Assert.Same(widget, afterSecondTap);
        Assert.True(busyInFlight);
        Assert.Equal((2, false, true), (started, box.IsPlaying, widget.IsDestroyed));
    }

    [Fact]
    public void Todays_daily_gift_swells_and_flies_from_its_day_and_the_bonus_is_granted_once_it_is_on_its_way()
    {
        var collected = 0;
        var window = Windows.RequireWindow<UIDailyBonusWindow>(UIConstants.WINDOW_DAILY_BONUS);
        // The second day is today here, so its entry is index 1 in both the day list and the
        // window's items.
        var days = DailyBonus.DaysOf(ResourceManager.GetDailyBonusSettings(), 2);
        window.SetData(days, days[1].Product, () => collected++);
        window.OpenWindow();
        RunSeconds(Animation);
        var today = window._rewardItems[1];
        var widget = today._gift!.Gift!;
        // The widget starts under its day's root and is moved to the windows' root for the flight,
        // so its parent tells the two stages apart.
        var inItsDay = widget.Transform.Parent == today._rewardRoot.Transform;

        window.CollectRewardButtonClick();
        // Still 0 straight after the click: the callback that grants the bonus must run later,
        // within the next 0.4 seconds, and only once.
        var atTheTap = collected;
        RunSeconds(0.4f);
        var (flying, onItsWay) = (widget.Transform.Parent == Windows.windowsRoot && !widget.IsDestroyed, collected);
        RunSeconds(2);

        Assert.Equal((true, 0, true, 1, true), (inItsDay, atTheTap, flying, onItsWay, widget.IsDestroyed));
        Assert.Null(window._rewardItems[0].TodaysGift);
    }

    [Fact]
    public void The_video_gift_shows_its_copy_flying_once_until_its_popup_has_closed_or_its_box_has_gone()
    {
        // The flag is static and outlives a single test, so it is cleared before the box is used.
        UIAdvertisementGift.wasUsed = false;
        var box = new SceneObject("Box", new LayoutRect()).Add<UIAdvertisementGift>();
        box.Transform.SetParent(Windows.windowsRoot);
        box.gift = new SceneObject("Gift", new LayoutRect()).With(new Image());
        box.gift.Transform.SetParent(box.Transform);
        RunFrames();
        // The copy is made of the gift just hidden, and must show all the same.
        int Copies() => box.Transform.Children.Count(child => child.SceneObject.Name == "Gift" && child.SceneObject != box.gift && child.SceneObject.IsActive);

        box.OnGiftClick();
        RunFrames(2);
        // This click falls while the first copy is flying and must not add another, so one copy is
        // counted below.
        box.OnGiftClick();
        RunFrames(2);
        var flying = Copies();
        RunSeconds(3);
        var (landed, usedAfterClosing) = (Copies(), UIAdvertisementGift.wasUsed);
        // The second way out: the box is destroyed straight after a click, and the static flag
        // must still end up false, or it would stay set for the next box.
        box.OnGiftClick();
        box.SceneObject.Destroy();
        RunFrames();

        Assert.Equal((1, 0, false, false), (flying, landed, usedAfterClosing, UIAdvertisementGift.wasUsed));
    }

    /// <summary>
    /// valueType is set on the concrete classes, hence the switch. The weight reaches only a
    /// WeightedCurrencyGift; a plain gift ignores it.
    /// </summary>
    private static T Currency<T>(int value, SoftCurrencyType type = SoftCurrencyType.Coins, float weight = 1) where T : GiftNode, ICurrencyGift
    {
        var gift = DataAsset.Create<T>();
        gift.value = value;
        switch (gift)
        {
            case CurrencyGiftNode plain:
                plain.valueType = type;
                break;
            case WeightedCurrencyGift weighted:
                (weighted.valueType, weighted.weight) = (type, weight);
                break;
        }

        return gift;
    }
}
