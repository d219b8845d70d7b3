using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The offer's window and the map's sale badge. The price is a label: taking an offer charges nothing.</summary>
internal static class OfferTemplates
{
    public const string OfferPopup = "SpecialOfferPopup";
    public const string SaleBadge = "SaleBadge";

    /// <summary>How far the rays behind an offer's picture reach past its area.</summary>
    private const float RaysMargin = 80;

    [Template(WindowsPath + OfferPopup)]
    private static UISpecialOfferPopup SpecialOffer() => Popup<UISpecialOfferPopup>(OfferPopup, popup =>
        OfferFrame(popup, Icon("icons/offer-starter", 280), new Vector2(340, 300),
            Icon("ui/coin", 84), Number().InSize(64).Outlined(Palette.DarkGold).Into(out popup._coinsTextElement)))
        // It pops up by itself on the map, under a finger that may be tapping something else.
        .SettlingBeforeTaps();

    /// <summary>
    /// An offer's window: its title, its picture with the discount badge, its description, coins and other rewards, its countdown, and
    /// the old price beside the take button.
    /// </summary>
    internal static ColumnLayout OfferFrame(UISpecialOfferPopup popup, Component picture, Vector2 pictureArea, Component coinIcon, Label coins) =>
        Frame(
            Ribbon().Into(out popup._titleTextElement),
            Button.Close(popup.CloseWindow),
            Row(
                Stack(pictureArea.X, pictureArea.Y,
                    Rays(pictureArea.X + RaysMargin),
                    picture,
                    Icon("ui/badge-burst", 150).At(Alignment.UpperRight, 10, 10).Named("Discount").Holding(
                        Number().InSize(44).Outlined(Palette.DarkRed).Stretched(new Insets(10, 30, 10, 30)).Into(out popup._percentTextElement1))
                        .Into(out popup._percentRoot)),
                Column(
                    Paragraph(null, 620).Into(out popup._descriptionTextElement),
                    GoldCard(coinIcon, coins).Named("Coins"),
                    Row().Spaced(16).Named("Rewards").Into(out popup._rewardsLayourGroup),
                    Caption().Named("PercentText").Into(out popup._percentTextElement2)).Spaced(14)).Spaced(30),
            Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup._timerTextElement)).Spaced(10).Named("Timer")
                .With(new UIUpdater()).Into(out popup._timerElement).Into(out popup._timerUpdater),
            Reward().Hidden().Into(out popup._boosterRewardElementTemplate),
            Row(
                Row(Caption("SpecialOffers:Was"), Amount().InSize(38).Tinted(Palette.DarkRed).Named("OldPrice").Into(out popup._oldPriceTextElement))
                    .Spaced(10).Into(out popup._oldPriceElement),
                Button.Price(popup.OnBuyButtonClick, Title().Into(out popup._buttonTextElement), Number().Named("Price").Into(out popup._newPriceTextElement))
                    .Sized(520, 130).Named("Take").Twitching()).Spaced(30),
            Caption("SpecialOffers:NothingCharged").Named("NothingCharged")).Spaced(22);

    [Template(SaleBadges.Folder + SaleBadge)]
    private static UISaleNotificationWithTimeElement Badge() => Part<UISaleNotificationWithTimeElement>(badge =>
        Button.Of(Stack(170, 190,
                Glow(200),
                Icon("icons/offer-starter", 150).At(Alignment.UpperCenter),
                Icon("ui/badge-burst", 84).At(Alignment.UpperRight, 6, 6).Holding(
                    Number().InSize(26).Stretched(new Insets(8, 20, 8, 20)).Into(out badge._percentTextElement)),
                DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out badge._timerTextElement)).At(Alignment.LowerCenter, 0, -4)
                    .Into(out badge._timerPlate)), badge.OnIconClick)
            .Named("SaleBadge").With(new UIUpdater()).Into(out badge._timerUpdater));

    private static UISpecialOfferReward Reward() => Part<UISpecialOfferReward>(reward =>
        Card(Icon(null, 84).Into(out reward._rewardIcon), Amount().InSize(40).Into(out reward._rewardTextElement)).Spaced(10));
}
