using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The combined offer's window with its pack windows, and the offer of a pile of coins. Taking a pack charges nothing.</summary>
internal static class CombinedOfferTemplates
{
    public const string CombinedPopup = "CombinedSpecialOfferPopup";
    public const string PackWindow = "SpecialOfferPack";
    public const string CoinsPopup = "CoinsPackSpecialOffer";

    private const float PackWidth = 460;
    private const float PackHeight = 720;
    private const float PackGap = 40;

    /// <summary>How far a pack's parts keep from the top and the foot of its card.</summary>
    private const float PackInset = 22;

    [Template(WindowsPath + CombinedPopup)]
    private static UICombinedSpecialOfferPopup Combined() => Popup<UICombinedSpecialOfferPopup>(CombinedPopup, popup =>
        Frame(
            Ribbon().Into(out popup._titleTextElement),
            Button.Close(popup.CloseWindow),
            Paragraph(null, 1200).Aligned(Alignment.MiddleCenter).Into(out popup._descriptionTextElement),
            Stack(3 * PackWidth + 2 * PackGap, PackHeight)
                .With(new UIControlledGrid
                {
                    cellSize = new Vector2(PackWidth, PackHeight), spacing = new Vector2(PackGap, 0), childAlignment = Alignment.MiddleCenter,
                    m_Constraint = UIControlledGrid.Constraint.FixedRowCount, m_ConstraintCount = 1, m_resizeContainer = false,
                })
                .Named("Packs").Into(out popup.packsLayout),
            Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup._timerTextElement)).Spaced(10).Named("Timer")
                .With(new UIUpdater()).Into(out popup._timerElement).Into(out popup._timerUpdater),
            Caption("SpecialOffers:NothingCharged").Named("NothingCharged")).Spaced(20))
        // It pops up by itself on the map, under a finger that may be tapping something else.
        .SettlingBeforeTaps();

    /// <summary>One mini pack, laid in its cell of the combined window; the back key goes to the combined window.</summary>
    [Template(WindowsPath + PackWindow)]
    private static UISpecialOfferPack Pack() => Window<UISpecialOfferPack>(PackWindow, pack =>
    [
        Stack(PackWidth, PackHeight,
            Plate("ui/card-gold").Stretched(),
            Column(
                Heading().InSize(40).Wide(PackWidth - 60).Into(out pack._titleTextElement),
                Stack(260, 164,
                    Rays(270),
                    Icon("icons/offer-boosters", 160).Into(out pack._titleIcon),
                    Icon("ui/badge-burst", 110).At(Alignment.UpperRight, 30, 10).Holding(
                            Number().InSize(32).Outlined(Palette.DarkRed).Stretched(new Insets(10, 26, 10, 26)).Into(out pack._percentTextElement1))
                        .Named("Discount").Into(out pack._percentRoot)),
                Row(Icon("ui/coin", 64), Number().InSize(54).Outlined(Palette.DarkGold).Into(out pack._coinsTextElement)).Spaced(10).Named("Coins"),
                Row().Spaced(10).Named("Rewards").Into(out pack._layout),
                DarkPlate(Caption().Tinted(Color.White).Wide(PackWidth - 100).Aligned(Alignment.MiddleCenter).Set(label => label.Wrap = true)
                        .Into(out pack._descriptionTextElement)).Named("Banner")
                    .Into(out pack._banner),
                Row(Icon("icons/clock", 40), Amount().InSize(30).Into(out pack._timerTextElement)).Spaced(8).Named("Timer")
                    .With(new UIUpdater()).Into(out pack._timerElement).Into(out pack._timerUpdater)).Spaced(6).At(Alignment.UpperCenter, 0, -PackInset),
            // The price and its button stand on the card's foot, so that packs with and without a tagline line up side by side.
            Column(
                Row(Caption("SpecialOffers:Was"), Amount().InSize(32).Tinted(Palette.DarkRed).Named("OldPrice").Into(out pack._oldPriceTextElement)).Spaced(8),
                Button.Price(pack.OnBuyButtonClick, Title("SpecialOffers:Take").InSize(40), Number().InSize(40).Named("Price").Into(out pack._newPriceTextElement))
                    .Sized(PackWidth - 60, 110).Named("TakePack")).Spaced(8).At(Alignment.LowerCenter, 0, PackInset)),
    ]).IgnoringBackKey();

    [Template(WindowsPath + CoinsPopup)]
    private static UICoinsPackSpecialOffer CoinsPack() => Popup<UICoinsPackSpecialOffer>(CoinsPopup, popup =>
        OfferTemplates.OfferFrame(popup, Icon("icons/coins-5", 320).Named("Pile"), new Vector2(380, 340),
            Icon("ui/coin", 96), Number().InSize(80).Outlined(Palette.DarkGold).Into(out popup.coinsTextElement)))
        .SettlingBeforeTaps();

    /// <summary>A mini pack as one row, for a combined offer laid out as a list.</summary>
    [Template("UI/SpecialOffers/MiniPackRow")]
    private static UISpecialOfferElement MiniPackRow() => Part<UISpecialOfferElement>(row =>
        GoldCard(
            // Fixed widths keep the rows of a list equally long, their columns one under the other.
            Row(Icon("ui/coin", 64), Number().InSize(52).Outlined(Palette.DarkGold).Into(out row._coinsTextElement)).Spaced(10).Wide(240),
            Row().Spaced(8).Named("Rewards").Wide(340).Into(out row._layourGroup),
            Icon("ui/badge-burst", 110).Holding(
                Number().InSize(32).Outlined(Palette.DarkRed).Stretched(new Insets(10, 26, 10, 26)).Into(out row._percentTextElement1)),
            Column(
                Caption().Into(out row._percentTextElement2),
                Row(Caption("SpecialOffers:Was"), Amount().InSize(30).Tinted(Palette.DarkRed).Into(out row._oldPriceTextElement)).Spaced(8)).Spaced(4),
            Button.Price(row.OnBuyButtonClick, Title().InSize(40).Into(out row._buttonTextElement), Number().InSize(40).Into(out row._newPriceTextElement))
                .Sized(380, 110).Named("TakeMiniPack"))
        .Spaced(24));

    private static UISpecialOfferReward Reward() => Part<UISpecialOfferReward>(reward =>
        Card(Icon(null, 84).Into(out reward._rewardIcon), Amount().InSize(40).Into(out reward._rewardTextElement)).Spaced(10));
}
