/*
 * Drives the special offers controller with hand-built server answers and checks which offers it
 * advertises, where and when each may show, and what taking one pays. The offer tests build a
 * ResponseOffer, change the fields under test, pass it to HandleOffersResponse and read the
 * outcome back from the controller. Tests that buy go on through a window or Use and end with
 * AnswerTheStore, because the coins come only after the store's answer. Coins, clock, windows and
 * purchase history belong to the running game, so payouts are measured against a balance read
 * beforehand.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class OfferTests : EconomyFixture
{
    private static SpecialOffersController Offers => Game.SpecialOffers;

    private static int Now => DateTimeUtils.GetCurrentTime();

    [Fact]
    public void Only_the_top_priority_is_advertised_and_a_lower_one_is_never_chosen()
    {
        // Two offers tie at 5, so the top group has two members. The filter asked for below
        // matches only "c", and the answer is null because the filter chooses within the top group
        // and does not fall back to priority 3.
        Offers.HandleOffersResponse(null, [Offer("a", 5), Offer("b", 5), Offer("c", 3)]);

        Assert.Equal(["a", "b"], Offers.GetOffersWithHighestPriority(SpecialOfferLocation.Default)!.Select(offer => offer.Id));
        Assert.Null(Offers.GetOfferWithHighestPriority(SpecialOfferLocation.Default, offer => offer.Id == "c"));
    }

    /// <summary>
    /// Spending is compared rounded up: 4.01 becomes 5 and fits the range 5 to 5, while 5.5 becomes
    /// 6 and falls outside. The second row hides the offer with a highest build of 0, and the last
    /// asks for 3 days since launch from a player who has only just started.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f, true)]
    [InlineData(0, 0, 0, 0f, false, 0)]
    [InlineData(5, 5, 0, 4.01f, true)]
    [InlineData(5, 5, 0, 5.5f, false)]
    [InlineData(0, 0, 3, 0f, false)]
    public void The_rules_on_build_spending_and_days_decide_where_an_offer_shows(
        int moneyFrom, int moneyTo, int daysFromLaunch, float spent, bool available, int maxBuild = 1_000_000)
    {
        // A spending of 0 must leave the history empty, because a recorded purchase of 0 would
        // still make the player a depositor.
        if (spent > 0)
            StorageController.Instance.IAPHistory!.AddNewPurchase("earlier", spent, 0);
        var offer = Offer("rules", 1);
        (offer.WastedMoneyFrom, offer.WastedMoneyTo, offer.DaysWithoutPurchaseFromLaunch, offer.MaxBuildNumber) = (moneyFrom, moneyTo, daysFromLaunch, maxBuild);
        Offers.HandleOffersResponse(null, [offer]);

        Assert.Equal(available, Offers.GetByKey("rules").IsAvailableOnLocation(SpecialOfferLocation.Default));
    }

    [Fact]
    public void An_offer_shows_where_its_places_say_and_ends_at_its_end()
    {
        // Location is a comma-separated list of place names, and End is an absolute time in
        // seconds, not a duration.
        var offer = Offer("timed", 1);
        (offer.Location, offer.End) = ("Default,Bank", Now + 100);
        Offers.HandleOffersResponse(null, [offer]);
        var record = Offers.GetByKey("timed");

        Assert.Equal((true, true, false), (record.IsAvailableOnLocation((SpecialOfferLocation)3), record.IsAvailableOnLocation(SpecialOfferLocation.Bank),
            record.IsAvailableOnLocation(SpecialOfferLocation.NoLives)));
        // Exactly 100 seconds lands on End itself, so the offer must already count as expired at
        // that moment and not one second later.
        Clock.Skip(TimeSpan.FromSeconds(100));
        Assert.True(record.Expired);
    }

    [Fact]
    public void Taking_a_one_time_offer_grants_it_once_and_it_comes_back_at_a_new_version()
    {
        var before = Coins;
        Offers.HandleOffersResponse(null, [Offer("once", 1)]);
        var popup = Windows.RequireWindow<UISpecialOfferPopup>("SpecialOfferPopup");
        var record = Offers.GetByKey("once");
        popup.OpenWindow(record, record.GetOfferSO()!);
        RunSeconds(Animation);

        // Both clicks come before the store has answered, so the second meets a purchase still
        // under way. The balance below must rise by 700 and not by 1400.
        popup.OnBuyButtonClick();
        popup.OnBuyButtonClick();
        RunSeconds(Animation);
        AnswerTheStore();

        Assert.Equal(before + 700, Coins);
        Assert.False(Offers.GetByKey("once").IsAvailableOnLocation(SpecialOfferLocation.Default));
        // A purchase recorded at version 1 covers that version and those below it, so version 2 of
        // the same id counts as not yet taken.
        var again = Offer("once", 1);
        (again.Version, again.ProductKey!.Id) = (2, "pack.once.2");
        Offers.HandleOffersResponse(null, [again]);
        Assert.True(Offers.GetByKey("once").IsAvailableOnLocation(SpecialOfferLocation.Default));
    }

    /// <summary>
    /// The asset selects the wording and the percent fills in its number. At 0 percent the caption
    /// must be empty, not "0% off".
    /// </summary>
    [Theory]
    [InlineData("StarterOffer", 60, "60% off, for a short while only")]
    [InlineData("CoinsOffer", 35, "35% below the bank's price")]
    [InlineData("StarterOffer", 0, "")]
    public void The_offer_window_writes_the_discount_into_the_text_beside_it(string asset, int percent, string caption)
    {
        var offer = Offer("discount", 1);
        (offer.Asset, offer.Percent) = (asset, percent);
        Offers.HandleOffersResponse(null, [offer]);
        var popup = Windows.RequireWindow<UISpecialOfferPopup>("SpecialOfferPopup");
        var record = Offers.GetByKey("discount");
        popup.OpenWindow(record, record.GetOfferSO()!);
        RunSeconds(Animation);

        Assert.Equal(caption, popup._percentTextElement2!.Text);
    }

    [Fact]
    public void A_one_time_offer_taken_twice_from_the_bank_pays_once_and_tells_the_banks_opener()
    {
        var before = Coins;
        var offer = Offer("bank", 1);
        offer.Location = "Bank";
        Offers.HandleOffersResponse(null, [offer]);
        // Collects each answer given to the bank's opener, so that a repeated notification would
        // show up as a second entry.
        var heard = new List<PopupCallbackType>();
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        bank.OpenPopup(answer => heard.Add(answer.CallbackType));
        RunSeconds(Animation);

        // No game time passes between the two calls, so the second arrives while the first
        // purchase is still waiting for the store.
        Offers.GetByKey("bank").Use();
        Offers.GetByKey("bank").Use();
        RunSeconds(Animation);
        AnswerTheStore();

        Assert.Equal(before + 700, Coins);
        Assert.Equal([PopupCallbackType.Accepted], heard);
    }

    [Fact]
    public void A_segmented_offer_remembers_the_first_segment_that_holds()
    {
        var offer = Offer("segmented", 1);
        // A new player has paid nothing, so "payers" fails and the search must go on to
        // "newcomers". A record with segments is built as an AdvancedStoreSpecialOffer, which
        // keeps the id of the matching one.
        offer.Segments = [Segment("payers", depositor: true), Segment("newcomers", depositor: false)];
        Offers.HandleOffersResponse(null, [offer]);

        var record = Assert.IsType<AdvancedStoreSpecialOffer>(Offers.GetByKey("segmented"));
        Assert.True(record.IsAvailableOnLocation(SpecialOfferLocation.Default));
        Assert.Equal("newcomers", record.currentSegmentOfferID);
    }

    [Fact]
    public void An_offer_that_would_take_coins_is_logged_and_left_out_while_the_others_serve()
    {
        // The malformed offer has the higher priority on purpose: were it kept, it would stand
        // alone at the top and "giving" would not be advertised.
        var malformed = Offer("taking", 2);
        malformed.Rewards = [new ResponseOffer.Reward { Id = "Coins", Amount = -5000 }];
        ExpectError("The offer taking cannot be read");
        Offers.HandleOffersResponse(null, [malformed, Offer("giving", 1)]);

        Assert.Equal(["giving"], Offers.GetOffersWithHighestPriority(SpecialOfferLocation.Default)!.Select(offer => offer.Id));
    }

    [Fact]
    public void A_balance_stops_at_zero_and_at_the_largest_count()
    {
        var progress = StorageController.Instance.Progress;
        // Takes 10 more coins than there are, and below one lasso more, so plain subtraction would
        // leave -10 and -1.
        progress.AddCurrency(-(Coins + 10), SoftCurrencyType.Coins);
        progress.AddBooster(BoosterType.Lasso, -(progress.GetBooster(BoosterType.Lasso) + 1));
        Assert.Equal((0, 0), (Coins, progress.GetBooster(BoosterType.Lasso)));

        // The balance is 0 here, so this reaches the largest int exactly. One more coin would wrap
        // to a negative number in unchecked arithmetic, and the balance has to stay at the top
        // instead.
        progress.AddCurrency(int.MaxValue, SoftCurrencyType.Coins);
        progress.AddCurrency(1, SoftCurrencyType.Coins);
        Assert.Equal(int.MaxValue, Coins);
    }

    private static ResponseOffer Offer(string id, int priority) => ServerOffers.Offer(id, priority);

    /// <summary>
    /// The lower bounds stay at 0 and the upper ones are far beyond a new player's figures, which
    /// leaves IsDepositor alone to decide whether the segment holds.
    /// </summary>
    private static ResponseOffer.Segment Segment(string id, bool depositor) => new()
    {
        Id = id,
        IsDepositor = depositor,
        LastDepositTimeMax = 10_000,
        LastDepositValueMax = 10_000,
        MaxDepositValueTo = 10_000,
        DaysFromRegistrationMax = 10_000,
        LevelMax = 10_000,
    };
}
