using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The bank: its offer, a row of coin packs, and the word that nothing is charged.</summary>
internal static class BankTemplates
{
    private const float PackWidth = 300;
    private const float PackHeight = 420;

    [Template(WindowsPath + POPUP_BANK)]
    private static UIBankPopup Bank() => Popup<UIBankPopup>(POPUP_BANK, bank =>
        Frame(
            Ribbon("Shop:Bank.Title"),
            Button.Close(bank.CloseWindowAction),
            Row().Named("Offers").Into(out bank.OffersContainer),
            ListOf<UIProductsContainer, UIProduct, IAPProduct>(
                    Scroll(1560, PackHeight + 20, Row().Spaced(24)).Into(out bank.scrollRect), Pack())
                .Into(out bank.productsContainer),
            Caption("Shop:Bank.NothingCharged").Named("NothingCharged"),
            Make("Blocker", new HitArea()).Stretched().Hidden().Into(out bank.blockInput)).Spaced(20));

    [Template("UI/SpecialOffers/BankOffer")]
    private static UIDefaultBankOfferElement BankOffer() => Part<UIDefaultBankOfferElement>(element =>
        GoldCard(
            Stack(200, 180, Rays(260), Icon("icons/offer-starter", 170).Into(out element.titleIcon),
                Icon("ui/badge-burst", 96).At(Alignment.UpperRight).Holding(
                    Number().InSize(30).Outlined(Palette.DarkRed).Stretched(new Insets(8, 24, 8, 24)).Into(out element.percentTextElement))
                    .Into(out element.percentRoot)),
            Column(
                Heading().InSize(44).Into(out element.titleTextElement),
                Row(Icon("ui/coin", 64), Number().InSize(52).Outlined(Palette.DarkGold).Into(out element.coinsTextElement)).Spaced(10)
                    .Into(out element.coinsElementRoot),
                Row(Reward().Hidden().Into(out element.boosterRewardElementTemplate)).Spaced(12).Named("Boosters").Into(out element.boostersGroup),
                Row(Icon("icons/clock", 44), Amount().InSize(32).Into(out element.timerTextElement)).Spaced(8).With(new UIUpdater())
                    .Into(out element.timerElement).Into(out element.timerUpdater)).Spaced(8),
            Column(
                Row(Caption("SpecialOffers:Was"), Amount().InSize(34).Tinted(Palette.DarkRed).Into(out element.oldPriceTextElement)).Spaced(8)
                    .Into(out element.oldPriceElement),
                Button.Price(element.OnBuyButtonClick, Title().Into(out element.buttonTextElement), Number().Into(out element.newPriceTextElement))
                    .Sized(420, 120).Named("TakeOffer")).Spaced(10)).Spaced(30));

    private static UIProduct Pack() => Part<UIProduct>(pack =>
        Button.Of(Stack(PackWidth, PackHeight,
            Plate("ui/card-gold").Stretched(),
            Glow(260).At(Alignment.UpperCenter, 0, -10),
            Icon(null, 220).At(Alignment.UpperCenter, 0, -20).Into(out pack.iconImage),
            Number().InSize(56).Outlined(Palette.DarkGold).Sized(PackWidth - 20, 70).At(Alignment.MiddleCenter, 0, -70).Into(out pack.coinsTextElement),
            Capsule("ui/button-green").Sized(PackWidth - 40, 100).At(Alignment.LowerCenter, 0, 20).Holding(
                Title().InSize(44).Outlined(Palette.DarkGreen).Filling(0.08f, 0.2f, 0.92f, 0.85f).Into(out pack.priceTextElement))), pack.OnButtonClick)
            .Named("Pack"));

    private static UISpecialOfferReward Reward() => Part<UISpecialOfferReward>(reward =>
        Card(Icon(null, 64).Into(out reward._rewardIcon), Amount().InSize(32).Into(out reward._rewardTextElement)).Spaced(6));
}
