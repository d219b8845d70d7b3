using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Ads;

/// <summary>The video offers: after the bank, in a popup beside the bank's packs, and the journal's entry.</summary>
internal static class AdvertisementTemplates
{
    private const float PopSeconds = 0.36f;
    private const float CloseSeconds = 0.3f;
    private const float TextWidth = 250;

    [Template(WindowsPath + WINDOW_ADVERTISEMENT)]
    private static UIAdvertisementWindow AfterBank() => Popup<UIAdvertisementWindow>(WINDOW_ADVERTISEMENT, window =>
        Frame(
            Ribbon("Ads.AfterBankTitle"),
            Button.Close(window.CloseWindowAction),
            Showcase(Icon("icons/video-ad", 240)),
            Paragraph("Ads.AfterBankText", 760).Aligned(Alignment.MiddleCenter),
            VideoButton(PlayType.OnAfterBankExit, window.CloseWindowAction)));

    [Template(WindowsPath + POPUP_ADVERTISEMENT)]
    private static UIAdvertisementPopup WithPacks() => Popup<UIAdvertisementPopup>(POPUP_ADVERTISEMENT, popup =>
        Frame(
            Ribbon("Ads.AfterBankTitle"),
            Button.Close(popup.CloseWindowAction),
            ListOf<UIProductsContainer, UIProduct, IAPProduct>(Row().Spaced(24), Offers.BankTemplates.Pack()).Into(out popup.container),
            VideoButton(PlayType.OnAfterBankExit, popup.CloseWindowAction)).Spaced(24));

    /// <summary>The journal's video entry, as a card of the quest list.</summary>
    public static AdsQuestInJournal JournalEntry(float width, float height) => Part<AdsQuestInJournal>(entry =>
        Stack(width, height,
                Plate("ui/card-gold").Stretched(),
                Row(
                        Porthole(Icon("icons/video", 110), 136),
                        Column(
                                Heading("Ads.JournalTitle").InSize(38).Wide(TextWidth).Aligned(Alignment.MiddleLeft),
                                Paragraph("Ads.JournalText", TextWidth).InSize(26).Aligned(Alignment.MiddleLeft))
                            .Spaced(8).Aligned(Alignment.MiddleLeft),
                        JournalButton(entry))
                    .Spaced(14).At(Alignment.MiddleLeft, 22))
            .Named("AdsQuestInJournal")
            .With(
                new TweenPlayer(AdsQuestInJournal.SpawnTween, static it => it.Transform.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack)),
                new TweenPlayer(AdsQuestInJournal.CloseTween, static it => it.Transform.TweenScale(0, CloseSeconds).Eased(Ease.InBack))));

    private static Button JournalButton(AdsQuestInJournal entry)
    {
        var view = new AdsButtonJournalView { _adPlacement = PlayType.OnJournal, _oneTimePerEnable = true };
        var button = Button.Gold(null, null).Named("Watch").Sized(196, 104).Holding(
                Row(Icon("icons/video-ad", 52), Icon(null, 52).Into(out view._rewardIcon), Number().Into(out view._amountReward))
                    .Spaced(6).Filling(0.08f, 0.2f, 0.92f, 0.85f))
            .With(view);
        button.Clicked = view.ShowAd;
        entry.buttonScript = view;
        return button;
    }

    private static Button VideoButton(PlayType placement, Action onWatched)
    {
        var view = new AdsButtonView { _adPlacement = placement, _oneTimePerEnable = true, _onRewardedComplete = onWatched };
        var button = Button.Gold(null, null).Named("Watch").Sized(420, 130).Holding(
                Row(Icon("icons/video-ad", 64), Title("Ads.Watch")).Spaced(12).Filling(0.08f, 0.2f, 0.92f, 0.85f))
            .With(view);
        button.Clicked = view.ShowAd;
        return button;
    }
}
