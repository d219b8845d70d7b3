using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Ads;

/// <summary>The video offers: after the bank, the map's video and its gift box, the journal's entry and the lives' video.</summary>
internal static class AdvertisementTemplates
{
    private const float PopSeconds = 0.36f;
    private const float CloseSeconds = 0.3f;
    private const float TextWidth = 250;
    private const float ShakeDegrees = 14;
    private const float ShakeSeconds = 0.07f;
    private const int ShakeSwings = 6;
    private const float ShakeScale = 1.12f;
    private const float GiftBoxWidth = 640;
    private const float GiftBoxHeight = 560;
    private const float GiftSwell = 1.15f;
    private const float GiftSwellSeconds = 0.2f;
    private const string GiftTween = "gift";
    private const string BoxIdleClip = "Idle";

    [Template(WindowsPath + WINDOW_ADVERTISEMENT)]
    private static UIAdvertisementWindow AfterBank() => Popup<UIAdvertisementWindow>(WINDOW_ADVERTISEMENT, window =>
        Frame(
            Ribbon("Ads.AfterBankTitle"),
            Button.Close(window.CloseWindowAction),
            Showcase(Icon("icons/video-ad", 240)),
            Paragraph("Ads.AfterBankText", 760).Aligned(Alignment.MiddleCenter),
            VideoButton(PlayType.OnAfterBankExit, window.CloseWindowAction)));

    /// <summary>After the map's video: its gift in a box that wobbles until tapped, and then opens.</summary>
    [Template(WindowsPath + POPUP_ADVERTISEMENT)]
    private static UIAdvertisementPopup GiftBox() => Popup<UIAdvertisementPopup>(POPUP_ADVERTISEMENT, popup =>
    {
        var box = new UIAdvertisementGift { openSprite = Art.Sprite("icons/gift-open") };
        popup.box = box;
        return Frame(
            Ribbon("Ads.GiftTitle"),
            Stack(GiftBoxWidth, GiftBoxHeight,
                Glow(420).At(Alignment.LowerCenter, 0, -40),
                Icon("ui/coin", 170).Named("Gift").At(Alignment.UpperCenter, 0, 0)
                    .Holding(Number().InSize(64).Sized(200, 80).At(Alignment.LowerRight, -40, -30))
                    .With(new TweenPlayer(GiftTween, static it => it.Transform.TweenScale(GiftSwell, GiftSwellSeconds).Eased(Ease.OutSine).Looped(2, LoopMode.Yoyo)))
                    .Set(gift => box.gift = gift.SceneObject).Hidden(),
                Button.Of(Icon("icons/gift", 300), box.OnGiftClick).Named("GiftBox").Sounding(AudioClipType.GetRewardButton)
                    .With(box, new ClipPlayer(BoxIdle(), BoxOpen(), BoxClose()) { AutoPlay = BoxIdleClip })
                    .At(Alignment.LowerCenter, 0, 10)),
            Paragraph("Ads.GiftText", 760).Aligned(Alignment.MiddleCenter)).Spaced(20);
    });

    private static Clip BoxIdle() => new Clip(BoxIdleClip).Looping()
        .Track("", Channel.Rotation, "0:0 0.15:-6 0.3:6 0.45:-4 0.6:0 2:0")
        .Track("", Channel.Scale, "0:1");

    /// <summary>The box swells and bursts: its lid is off when the clip ends, and the gift comes out.</summary>
    private static Clip BoxOpen() => new Clip("Open")
        .Track("", Channel.Rotation, "0:0 0.1:-8 0.2:8 0.3:0")
        .Track("", Channel.Scale, "0:1 0.3:1.25:OutQuad 0.45:0.9:InQuad 0.6:1.05:OutQuad");

    private static Clip BoxClose() => new Clip("Close")
        .Track("", Channel.Rotation, "0:0")
        .Track("", Channel.Scale, "0:1.05 0.3:1:OutQuad");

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

    /// <summary>
    /// The map's video button: a porthole with the video, whose end brings a gift box. While no video is ready (none to give, or the
    /// last one cooling down) its porthole turns grey, and a press shakes it; while it cools down, a clock over the porthole says when
    /// the next one comes. Its view stands on the porthole's holder, so that the button itself stays pressable then.
    /// </summary>
    public static LayoutRect MapVideoButton(float size)
    {
        var view = new AdsButtonMainSceneView
        {
            _adPlacement = PlayType.OnGameUI, _onRewardedComplete = UIAdvertisementPopup.GiveMapVideoGift, _showTimer = true,
        };
        var film = Icon("icons/video-ad", size * 0.62f);
        var porthole = Porthole(film, size);
        // Counting down is not ready yet: the porthole stays grey under the clock until the video can play.
        var shade = new AdOfferShade { faces = [porthole, film], counting = view };
        view._onButtonActive = shade.Lift;
        view._onButtonDeactive = shade.Grey;
        var button = Button.Of(porthole, view.ShowAd).Named("MapVideo");
        // Named under its porthole as the journal is, so that the player knows what the button gives.
        var caption = Title("GameUI.Video").InSize(34).Sized(size + 60, 44).CenteredOn(Alignment.LowerCenter, 0, 18);
        var clock = Part<TimerView>(timer => DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out timer.timerTextElement)))
            .Named("NextVideo").CenteredOn(Alignment.UpperCenter, 0, -6).Hidden().Into(out view._timer);
        var holder = Stack(size, size, button, caption, clock).Named("MapVideoOffer").With(
            view,
            shade,
            new TweenPlayer(view.animRotateId, static it => it.Transform.TweenLocalAngles(new Vector3(0, 0, ShakeDegrees), ShakeSeconds)
                .Eased(Ease.InOutSine).Looped(ShakeSwings, LoopMode.Yoyo)),
            new TweenPlayer(view.animScaleId, static it => it.Transform.TweenScale(ShakeScale, ShakeSeconds * 2).Eased(Ease.OutSine).Looped(2, LoopMode.Yoyo)));
        view.animation = holder.SceneObject;
        return holder.LayoutRect;
    }

    /// <summary>
    /// A video for a life, shown in the lives popup only while a life is missing, no unlimited lives run and a video can be played.
    /// </summary>
    public static LayoutRect LifeVideoButton()
    {
        var view = new LiveAdsButtonView { _adPlacement = PlayType.OnGetMoreLives };
        var offer = new AdOfferSwitch();
        var button = Button.Gold(null, view.ShowAd).Named("Watch").Sized(300, 130).Holding(
            Row(Icon("icons/video-ad", 64), Icon("ui/heart", 64)).Spaced(14).Filling(0.08f, 0.2f, 0.92f, 0.85f));
        var place = Stack(300, 130, button).Named("LifeVideo").With(view, offer).LayoutRect;
        offer.offer = button.SceneObject;
        view._onButtonActive = offer.Show;
        view._onButtonDeactive = offer.Hide;
        return place;
    }

    /// <summary>
    /// The try-again window's video: watched to its end, it gives the placement's reward and the level again without a life; while
    /// no video can be shown it stays grey.
    /// </summary>
    public static Button TryAgainVideoButton(Action onWatched)
    {
        var view = new AdsButtonJournalView { _adPlacement = PlayType.OnTryAgainLevel, _oneTimePerEnable = true, _onRewardedComplete = onWatched };
        // Named as the other video buttons are: a bare picture of a film left the player guessing what the button does. What the
        // video gives stands beside the word, as on the journal's video, since the level starts again at once and its gift's flight
        // is lost in the loading. It all shrinks with the picture where a language's word is long.
        var face = Layer("Face",
                Row(Icon("icons/video-ad", 56), Title("Ads.Watch").Outlined(Palette.DarkGold), Icon(null, 56).Into(out view._rewardIcon),
                        Number().Into(out view._amountReward))
                    .Spaced(8).With(new ShrinkToParent()))
            .Filling(0.06f, 0.2f, 0.94f, 0.85f);
        var button = Button.Gold(null, null).Named("Video").Sized(360, 130).Holding(face).With(view);
        button.Clicked = view.ShowAd;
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
