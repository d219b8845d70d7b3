/*
 * Runs purchases through the bank and the more-lives popup and compares the coin balance before
 * and after. Buttons are pressed twice in a row to show that a purchase counts once, and a refill
 * without coins is followed into the bank and back. The last test moves the clock to see which
 * bank offer a date selects.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class BankTests : EconomyFixture
{
    [Fact]
    public void Taking_a_pack_grants_it_once_and_tells_the_opener()
    {
        var (before, answers) = (Coins, new List<PopupCallbackType>());
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        bank.OpenPopup(answer => answers.Add(answer.CallbackType));
        RunSeconds(Animation);

        var pack = bank.productsContainer.GetAllItems().Values.First();
        pack.OnButtonClick();
        // The second click comes before the store has answered, so two requests could be pending;
        // the balance below allows for one grant only.
        pack.OnButtonClick();
        RunSeconds(Animation);
        AnswerTheStore();

        Assert.Equal(before + pack.Origin.GetCoinsValue(), Coins);
        Assert.Equal([PopupCallbackType.Accepted], answers);
        Assert.False(bank.IsWindowVisible());
    }

    [Fact]
    public void A_refill_pressed_twice_is_paid_once_and_full_hearts_are_never_bought()
    {
        // Takes hearts until the call returns false, which leaves none; the work is all in the
        // condition.
        while (Game.TrySubstractHeart())
            ;
        // Three refills' worth of coins makes sure that a second refill could be paid, so its
        // refusal is owed to the full hearts and not to an empty purse.
        Game.AddCoins(3 * Game.GameSettings.oneHeartPrice, CurrencySource.None);
        var before = Coins;
        var lives = Windows.RequireWindow<UIMoreLivesPopUp>(UIConstants.POPUP_MORE_LIVES);
        lives.OpenPopup();
        RunSeconds(Animation);

        lives.BuyMoreButtonAction();
        lives.BuyMoreButtonAction();
        RunSeconds(Animation);

        Assert.Equal((before - Game.GameSettings.oneHeartPrice, true), (Coins, Game.IsHeartsLimitReached()));
        Assert.False(Game.TryBuyHearts());
        Assert.Equal(before - Game.GameSettings.oneHeartPrice, Coins);
    }

    [Fact]
    public void A_refill_that_cannot_be_paid_leads_to_the_bank_and_back()
    {
        // Spending the exact balance leaves zero coins, which forces the refill button to lead to
        // the bank.
        Game.TrySpendCoins(Coins, PurchaseCategory.None, "-");
        while (Game.TrySubstractHeart())
            ;
        var lives = Windows.RequireWindow<UIMoreLivesPopUp>(UIConstants.POPUP_MORE_LIVES);
        lives.OpenPopup();
        RunSeconds(Animation);

        lives.BuyMoreButtonAction();
        RunSeconds(Animation);
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        Assert.True(bank.IsWindowVisible());

        bank.CloseWindowAction();
        RunSeconds(Animation);
        Assert.True(lives.IsWindowVisible());
        Assert.Equal(IAPSource.None, IapController.Instance.CurrentSource);
    }

    [Theory]
    [InlineData(6, 1, "BankOffer")]
    [InlineData(12, 20, "BankOfferWinter")]
    [InlineData(1, 10, "BankOfferWinter")]
    [InlineData(1, 20, "BankOffer")]
    public void The_bank_offer_wears_the_look_of_the_season(int month, int day, string look)
    {
        var now = DateTimeUtils.UtcNow;
        // Chooses the year so that an earlier month lands ahead of now: in March, January belongs
        // to next year and June to this one.
        var year = month >= now.Month ? now.Year : now.Year + 1;
        Clock.Skip(new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc) - now);
        var asset = Resources.Load<SpecialOfferSO>("SpecialOffers/StarterOffer")!;

        Assert.Equal(look, asset.GetNewBankOfferElement()!.Name);
    }
}
