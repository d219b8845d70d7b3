/*
 * Builds the bank popup, the offer cards and the coin pack as templates, each registered by its
 * path or passed on as a list's item. The builders only lay out elements and store them with Into
 * in the fields of their component; titles, amounts, prices and timers are made without text, for
 * the component to fill. The default offer has a plain and a winter look from one builder, and the
 * plain one carries the winter one as a named variant. The two coin offers share the helpers for
 * picture, timer and price column, so a change in a helper shows on both.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The bank: its offer, a row of coin packs, and the word that nothing is charged.</summary>
internal static class BankTemplates
{
    // Five packs and their gaps fit the scroll without one being cut at its edge.
    private const float PackWidth = 288;
    /// <summary>
    /// The bank's scroll is 20 units taller than this, 440 in all. Pack places its picture from the
    /// card's top, its amount from the middle and its price from the bottom, so a lower card pushes
    /// the three together.
    /// </summary>
    private const float PackHeight = 420;

    /// <summary>The coins that an offer adds to a pack stand out in the go colour.</summary>
    private static readonly Color ExtraCoins = Color.Hex(0xA6E34A);

    /// <summary>
    /// Five packs of 288 with four gaps of 24 take 1536 of the scroll's 1560 units, so a wider pack
    /// or gap soon cuts the fifth. The shortfall text and the blocker start hidden; the blocker is
    /// stretched and comes last, so that once shown it can take the touches meant for the elements
    /// before it.
    /// </summary>
    [Template(WindowsPath + POPUP_BANK)]
    private static UIBankPopup Bank() => Popup<UIBankPopup>(POPUP_BANK, bank =>
        Frame(
            Ribbon("Shop:Bank.Title"),
            Button.Close(bank.CloseWindowAction),
            Caption().InSize(34).Tinted(Palette.DarkRed).Named("Short").Hidden().Into(out bank.shortfallText),
            Row().Named("Offers").Into(out bank.OffersContainer),
            ListOf<UIProductsContainer, UIProduct, IAPProduct>(
                    Scroll(1560, PackHeight + 20, Row().Spaced(24)).Into(out bank.scrollRect), Pack())
                .Into(out bank.productsContainer),
            Caption("Shop:Bank.NothingCharged").Named("NothingCharged"),
            Make("Blocker", new HitArea()).Stretched().Hidden().Into(out bank.blockInput)).Spaced(20));

    /// <summary>
    /// The name under which BankOffer lists its winter variant; code that picks a variant by name
    /// has to use this same text.
    /// </summary>
    public const string WinterSkin = "Winter";

    /// <summary>
    /// Prefix of the two default offers' paths only. The coin offers write the same folder out in
    /// their own attributes, so a move of the folder has to change those as well.
    /// </summary>
    private const string OffersFolder = "UI/SpecialOffers/";

    /// <summary>
    /// The winter card is fetched from the templates while this one is being built, so the winter
    /// builder must not ask for this offer in turn, or the two would call each other without end.
    /// It gets no variants of its own.
    /// </summary>
    [Template(OffersFolder + "BankOffer")]
    private static UIDefaultBankOfferElement BankOffer() => DefaultOffer(winter: false)
        .Set(element => element.thematicVariants.variants =
            [new UIThematicOfferVariant { name = WinterSkin, element = Templates.Get<UIDefaultBankOfferElement>(OffersFolder + "BankOfferWinter") }]);

    /// <summary>The same offer in the winter season, snowed on.</summary>
    [Template(OffersFolder + "BankOfferWinter")]
    private static UIDefaultBankOfferElement BankOfferWinter() => DefaultOffer(winter: true);

    /// <summary>
    /// Both looks come from this one tree, so they fill the same fields and the component can treat
    /// them alike. The winter flag changes two things: the card's top padding grows by 46, and the
    /// snow is held on the card; otherwise an empty array adds nothing. The timer's row goes into
    /// two fields, once as the object to show or hide and once as its UIUpdater. The single reward
    /// in the boosters' row starts hidden.
    /// </summary>
    private static UIDefaultBankOfferElement DefaultOffer(bool winter) => Part<UIDefaultBankOfferElement>(element =>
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
                    .Sized(420, 120).Named("TakeOffer")).Spaced(10))
        .Spaced(30)
        .Set(card =>
        {
            // In winter the card grows at the top, for the snow to lie on it clear of the title.
            if (winter)
                card.Padding = card.Padding with { Top = card.Padding.Top + SnowDepth };
        })
        .Holding(winter ? Snow() : Array.Empty<Component>()));

    /// <summary>Where the winter look's flakes hang, from the card's middle, and how large they are.</summary>
    private const float SnowDepth = 46;

    /// <summary>
    /// A flake's place in this array also sets its phase, index / 3: 0, 0.33 and 0.67, so that the
    /// three do not turn and swell in step. The divisor is the array's length, so adding a flake
    /// means changing it in Snow too.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Flakes = [(-470, -100, 58), (-240, 40, 40), (480, 110, 50)];

    /// <summary>Snow along the card's top and a few flakes drifting about it.</summary>
    private static Component[] Snow() =>
    [
        Plate("ui/snow-cap").Filling(-0.01f, 0.7f, 1.01f, 1.08f).Named("Snow"),
        .. Flakes.Select((flake, index) => Icon("effects/snowflake", flake.Size).At(Alignment.MiddleCenter, flake.X, flake.Y)
                .With(new IdleMotion { TurnSpeed = 20, Swell = 0.12f, Period = 2.4f, Phase = index / 3f })),
    ];

    /// <summary>An offer that is mostly coins: the pile, its amount and the offer's other rewards.</summary>
    [Template("UI/SpecialOffers/BankCoinsOffer")]
    private static UINewBankCoinsOfferElement CoinsOffer() => Part<UINewBankCoinsOfferElement>(element =>
        GoldCard(
            OfferPicture("icons/coins-5", out element.percentRoot, out element.percentTextElement),
            Column(
                Heading().InSize(44).Into(out element.titleTextElement),
                Row(Icon("ui/coin", 64), Number().InSize(56).Outlined(Palette.DarkGold).Into(out element.coinsTextElement)).Spaced(10),
                Row().Spaced(12).Named("Rewards").Into(out element.rewardsLayourGroup),
                Timer(out element.timerElement, out element.timerUpdater, out element.timerTextElement)).Spaced(8),
            TakeColumn(element, out element.oldPriceElement, out element.oldPriceTextElement, out element.buttonTextElement, out element.newPriceTextElement))
        .Spaced(30));

    /// <summary>An offer in place of a pack: the pack's coins, plus what the offer adds, and its other rewards.</summary>
    [Template("UI/SpecialOffers/BankAdditionalCoinsOffer")]
    private static UINewBankAdditionalCoinsOfferElement AdditionalCoinsOffer() => Part<UINewBankAdditionalCoinsOfferElement>(element =>
        GoldCard(
            OfferPicture("icons/offer-mega", out element.percentRoot, out element.percentTextElement),
            Column(
                Heading().InSize(44).Into(out element.titleTextElement),
                Row(
                    Icon("ui/coin", 64),
                    Number().InSize(56).Outlined(Palette.DarkGold).Into(out element.coinsTextElement),
                    Row(Number("+").InSize(56).Outlined(Palette.DarkGreen),
                            Number().InSize(56).Outlined(Palette.DarkGreen).Tinted(ExtraCoins).Named("Extra").Into(out element.additionalCoinsElement))
                        .Spaced(6).Named("AdditionalCoins").Into(out element.goAdditionalCoinsReward)).Spaced(10),
                Row().Spaced(12).Named("Rewards").Into(out element.rewardsLayourGroup),
                Timer(out element.timerElement, out element.timerUpdater, out element.timerTextElement)).Spaced(8),
            TakeColumn(element, out element.oldPriceElement, out element.oldPriceTextElement, out element.buttonTextElement, out element.newPriceTextElement))
        .Spaced(30));

    /// <summary>
    /// The percent's root is the whole badge with its label inside, so hiding the root takes both
    /// away and leaves the picture and its rays. The results are out parameters so that a caller
    /// can pass its element's fields directly.
    /// </summary>
    private static LayoutRect OfferPicture(string sprite, out SceneObject? percentRoot, out Label? percentText) =>
        Stack(200, 180, Rays(260), Icon(sprite, 170),
            Icon("ui/badge-burst", 96).At(Alignment.UpperRight).Holding(
                Number().InSize(30).Outlined(Palette.DarkRed).Stretched(new Insets(8, 24, 8, 24)).Into(out percentText)).Named("Discount")
                .Into(out percentRoot));

    /// <summary>
    /// Root and updater come from the same row: one Into takes its object, the other the UIUpdater
    /// just added, so the With has to come before them. DefaultOffer lays out a like row by itself,
    /// and a change of look belongs in both.
    /// </summary>
    private static RowLayout Timer(out SceneObject? root, out UIUpdater? updater, out Label? text) =>
        Row(Icon("icons/clock", 44), Amount().InSize(32).Into(out text)).Spaced(8).With(new UIUpdater()).Into(out root).Into(out updater);

    /// <summary>
    /// The element is needed only for its buy handler; its labels go back through the out
    /// parameters. The old price's root is the row with its caption, so hiding it for an offer
    /// without an old price leaves no lone caption behind.
    /// </summary>
    private static ColumnLayout TakeColumn(UINewBankOfferElement element, out SceneObject? oldPrice, out Label? oldPriceText, out Label? buttonText,
        out Label? newPriceText) =>
        Column(
            Row(Caption("SpecialOffers:Was"), Amount().InSize(34).Tinted(Palette.DarkRed).Into(out oldPriceText)).Spaced(8).Into(out oldPrice),
            Button.Price(element.OnBuyButtonClick, Title().Into(out buttonText), Number().Into(out newPriceText)).Sized(420, 120).Named("TakeOffer"))
        .Spaced(10);

    /// <summary>
    /// The whole card is the button: the green capsule is only a plate for the price, and a press
    /// anywhere on the card calls OnButtonClick. The capsule is 288 - 40 = 248 wide, which leaves
    /// 20 on either side, and the price fills 84 % of that, about 208 units. The picture has no
    /// sprite until the pack is given its product.
    /// </summary>
    internal static UIProduct Pack() => Part<UIProduct>(pack =>
        Button.Of(Stack(PackWidth, PackHeight,
            Plate("ui/card-gold").Stretched(),
            Glow(260).At(Alignment.UpperCenter, 0, -10),
            // The picture a little smaller than the card's width, so that the amount stands clear of the price button below it.
            Icon(null, 200).At(Alignment.UpperCenter, 0, -20).Into(out pack.iconImage),
            Number().InSize(56).Outlined(Palette.DarkGold).Sized(PackWidth - 20, 70).At(Alignment.MiddleCenter, 0, -56).Into(out pack.coinsTextElement),
            Capsule("ui/button-green").Sized(PackWidth - 40, 100).At(Alignment.LowerCenter, 0, 20).Holding(
                Title().InSize(44).Outlined(Palette.DarkGreen).Filling(0.08f, 0.2f, 0.92f, 0.85f).Into(out pack.priceTextElement))), pack.OnButtonClick)
            .Named("Pack"));

    /// <summary>
    /// Used by DefaultOffer as its hidden booster reward; the coin offers start with an empty
    /// rewards row instead. Picture and amount are blank until the component sets them.
    /// </summary>
    private static UISpecialOfferReward Reward() => Part<UISpecialOfferReward>(reward =>
        Card(Icon(null, 64).Into(out reward._rewardIcon), Amount().InSize(32).Into(out reward._rewardTextElement)).Spaced(6));
}
