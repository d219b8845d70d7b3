/*
 * Follows a pack from the catalogue through its price label and the store to the purchase history.
 * BuyProductID opens the test store window and holds back both the coins and the callback until
 * AnswerTheStore replies; a second purchase begun meanwhile is refused with an error. The history
 * tests leave the store out and write their entries directly, then read back sums, day counts and
 * version checks.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class PurchaseTests : EconomyFixture
{
    private static IAPHistory History => StorageController.Instance.IAPHistory!;

    [Fact]
    public void The_catalogue_keeps_the_first_pack_of_a_key_and_lists_only_bank_packs()
    {
        var storage = new IAPProductsStorage();
        // Prices may come as text or as a number, and one that cannot be parsed, such as "cheap",
        // reads as 0. The first record has no type and still counts as a bank pack.
        IapController.ReadProductsData("""
            { "ProductsData": [
              { "productKey": "a", "price": "4.99", "rewards": [{ "id": "Coins", "amount": 10 }] },
              { "productKey": "a", "price": 1, "type": 0, "rewards": [] },
              { "productKey": "offer", "price": "cheap", "type": 2, "rewards": [] } ] }
            """, storage.AddProduct);

        // The two bank packs are both records of key "a", since the offer is kept out of this
        // list. Looking up by key gives the first of them, at 4.99 and not 1.
        Assert.Equal(2, storage.GetBankProducts().Count);
        Assert.Equal(4.99f, storage.GetItemByProductKey("a")!.PriceUSD);
        Assert.Equal((0f, false), (storage.GetItemByProductKey("offer")!.PriceUSD, storage.GetBankProducts().Any(pack => pack.Key == "offer")));
    }

    /// <summary>
    /// The language decides the separator and the side on which the sign stands, while the currency
    /// decides only the sign itself: USD is "$0.99" in English and "0,99 $" in German. Two decimals
    /// are written even for 4.5, and a code without a known sign, such as XQQ, is printed as it is.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN, 0.99f, "USD", "$0.99")]
    [InlineData(LanguageCode.JA, 19.99f, "USD", "$19.99")]
    [InlineData(LanguageCode.DE, 0.99f, "USD", "0,99 $")]
    [InlineData(LanguageCode.FR, 4.5f, "USD", "4,50 $")]
    [InlineData(LanguageCode.RU, 0.99f, "USD", "0,99 $")]
    [InlineData(LanguageCode.PT_BR, 9.99f, "USD", "$ 9,99")]
    [InlineData(LanguageCode.DE, 2f, "XQQ", "2,00 XQQ")]
    public void A_price_reads_in_the_game_languages_own_number_format(LanguageCode language, float amount, string currency, string text) =>
        Assert.Equal(text, PriceLabel.Of(amount, currency, language));

    [Fact]
    public void The_shipped_catalogues_are_read_and_their_bank_packs_listed()
    {
        Assert.True(IapController.Instance.IsProductsInitialized && IapController.Instance.IsAdditionalProductsInitialized);
        // Checked first because Assert.All passes on an empty list, so the type check below would
        // prove nothing without it.
        Assert.NotEmpty(IapController.Instance.GetAvailableProducts());
        Assert.All(IapController.Instance.GetAvailableProducts(), pack => Assert.Equal(IAPProductType.BankProduct, pack.Type));
    }

    [Theory]
    [InlineData(true, IAPPurchaseResult.Authorized)]
    [InlineData(false, IAPPurchaseResult.Canceled)]
    public void A_pack_is_granted_only_once_the_store_window_is_answered_with_buy(bool buy, IAPPurchaseResult answer)
    {
        var (before, answers) = (Coins, new List<IAPPurchaseResult>());
        var pack = IapController.Instance.ProductsStorage.GetItemByProductKey("quillmoor.coins.small")!;

        IapController.Instance.BuyProductID(pack, (_, result) => answers.Add(result));
        RunSeconds(Animation);
        var store = Windows.RequireWindow<TestStoreWindow>(TestStoreWindow.Id);
        // With the store window open but unanswered, neither coins nor callback may have come.
        Assert.Equal((before, 0), (Coins, answers.Count));
        Assert.Equal(("Pouch of Coins", "$0.99"), (store._name.Text, store._price.Text));
        // The window has to show what the pack contains, so the amount is searched for among all
        // its labels.
        Assert.Contains("1000", store.SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
        AnswerTheStore(buy);

        Assert.Equal([answer], answers);
        // Cancelling must leave no trace: the balance is unchanged, the pack is not marked as
        // bought, and the deposit count below stays at 0.
        Assert.Equal((buy ? before + 1000 : before, buy), (Coins, History.IsProductPurchased(pack)));
        Assert.Equal((buy ? 1 : 0, false), (History.GetTotalDepositsCount(), store.IsWindowVisible()));
    }

    [Fact]
    public void A_bank_pack_cancelled_in_the_store_leaves_the_bank_open_and_a_second_purchase_waits_for_the_first()
    {
        var before = Coins;
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        bank.OpenPopup();
        RunSeconds(Animation);
        var pack = bank.productsContainer.GetAllItems().Values.First();

        pack.OnButtonClick();
        RunSeconds(Animation);
        var second = new List<IAPPurchaseResult>();
        // The first pack's store window is still open, so this purchase is turned down.
        IapController.Instance.BuyProductID(pack.Origin, (_, result) => second.Add(result));
        AnswerTheStore(buy: false);

        // One entry only: the cancellation that follows belongs to the first purchase and must not
        // reach the second one's callback.
        Assert.Equal([IAPPurchaseResult.Error], second);
        Assert.Equal((before, true), (Coins, bank.IsWindowVisible()));
        Assert.False(Windows.RequireWindow<TestStoreWindow>(TestStoreWindow.Id).IsWindowVisible());
    }

    [Fact]
    public void Taking_no_pack_grants_nothing_and_answers_an_error()
    {
        ExpectError("There is no such pack");
        var (before, answers) = (Coins, new List<IAPPurchaseResult>());

        IapController.Instance.BuyProductID(null, (_, result) => answers.Add(result));

        Assert.Equal(before, Coins);
        Assert.Equal([IAPPurchaseResult.Error], answers);
        // A failed purchase must not turn the player into a depositor, since that would change
        // which offer segments apply.
        Assert.False(History.IsDepositor);
    }

    [Fact]
    public void The_history_sums_what_was_spent_and_counts_days_since_the_latest_taking()
    {
        // The sum 0.99 + 4.99 + 1.99 = 7.97 is rounded up to 8. The last value is 1.99 though the
        // highest is 4.99, and buying "a" again raises the count of its entry to 2 instead of
        // adding another.
        History.AddNewPurchase("a", 0.99f, 0);
        History.AddNewPurchase("b", 4.99f, 0);
        History.AddNewPurchase("a", 1.99f, 0);
        // 36 hours make one full day of 24 hours, and the unfinished second day is not counted.
        Clock.Skip(TimeSpan.FromHours(36));

        Assert.Equal((8, 1.99f, 4.99f, 3), (History.GetTotalMoneySpentCeil(), History.LastDepositValue, History.MaxDepositValue, History.GetTotalDepositsCount()));
        Assert.Equal(2, History.Items[0].count);
        Assert.Equal(1, History.GetDaysWithoutPurchase());
    }

    [Fact]
    public void An_offer_counts_as_taken_or_seen_only_at_its_version_or_below()
    {
        // The last argument is the version taken. Version 3 therefore counts as bought, while
        // version 4 is new to the player; views follow the same rule with version 2.
        History.WritePurchase("offer", 1, 1, 3);
        History.AddOfferView("shown", 2);

        Assert.Equal((true, false), (History.IsProductPurchased(Offer(3)), History.IsProductPurchased(Offer(4))));
        Assert.Equal((true, false), (History.IsOfferViewed("shown", 2), History.IsOfferViewed("shown", 3)));
    }

    private static IAPProduct Offer(int version) => new(new OfferStandIn(version));

    private sealed class OfferStandIn(int version) : ISpecialOfferProduct
    {
        public string GetProductKey() => "offer.pack";

        /// <summary>
        /// Differs from the product key on purpose: the purchase is written under "offer", so it is
        /// found only if the history is searched by this key and not by "offer.pack".
        /// </summary>
        public string GetHistoryKey() => "offer";

        public RewardsList GetRewardList() => new([]);

        public float GetUSDPrice() => 1;

        public string GetMobileStoreKey() => "";

        public int GetOfferVersion() => version;

        public string? GetPreviousProductKey() => null;
    }
}
