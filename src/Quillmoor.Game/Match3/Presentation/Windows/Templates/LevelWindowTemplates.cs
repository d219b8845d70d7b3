/*
 * Builds the popups around a level as templates, each registered under WindowsPath plus the
 * window's constant. A Popup callback receives the window component, lays out its frame, binds
 * buttons to the window's methods and stores the parts the window changes later in its fields
 * through Into(out ...). The window classes then fill those fields when they open, so a part left
 * unbound here reaches them as null. Toggle makes the booster buttons shared by the windows before
 * a level and after a loss, and VideoOffer adds the video to the former only. Steps that need the
 * finished popup, such as finding its backdrop, run in a Set after Popup.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The windows around a level: before it, another try after a loss, the quit question, and the booster popups.</summary>
internal static class LevelWindowTemplates
{
    /// <summary>
    /// The order is shared with the presses arrays below, which are matched by index: entry 1,
    /// Bomb_Cross, gets BuyBoostB, which toggles Bomb_Cross. Reordering one side alone would make a
    /// button show one booster and pick another.
    /// </summary>
    private static readonly BoosterType[] PreLevel = [BoosterType.Bomb_line, BoosterType.Bomb_Cross, BoosterType.Tornado];

    /// <summary>The play button's gleam: the band's width in shares of the button, the seconds it takes to cross, and those it rests.</summary>
    private const float ShineWidth = 0.1f;
    private const float ShineSeconds = 0.8f;
    /// <summary>
    /// Added to the crossing time, this gives a gleam about every 0.8 + 2.5 = 3.3 seconds; on the
    /// play button, 420 wide, the band of 0.1 is 42 wide.
    /// </summary>
    private const float ShineRest = 2.5f;

    [Template(WindowsPath + WINDOW_TASK_FOR_LEVEL)]
    private static UIMatch3TaskWindow TasksForLevel() => Popup<UIMatch3TaskWindow>(WINDOW_TASK_FOR_LEVEL, window =>
    {
        // The same goal slot as in the HUD; OpenWindow copies it into LevelTasksContainer once for
        // each goal, after clearing the copies of the earlier opening.
        window.LevelTaskTemplate = Templates.Get<UICollectTaskInfo>(HudTemplate.GoalSlotPath);
        Action[] presses = [window.BuyBoostA, window.BuyBoostB, window.BuyBoostC];
        // ToArray matters: the toggles are used twice, in boosterElements and in the row. A lazy
        // Select would build them anew for each use, and the window would then update toggles that
        // are not the ones on screen.
        var toggles = PreLevel.Select((type, i) => Toggle(type, presses[i], withVideo: true)).ToArray();
        window.boosterElements = [.. toggles];
        var frame = Frame(
                Ribbon().Into(out window.LevelNum),
                Button.Close(window.CloseWindow),
                Section("Match3:PreLevel.Goals"),
                Grid(3, 310, 120).Named("Goals").Into(out window.LevelTasksContainer),
                Card(Icon("icons/clock", 64), Paragraph(null, 640).InSize(30).Into(out window.TimedText)).Spaced(14).Named("Timed").Hidden()
                    .Into(out window.TimedNote),
                Section("TasksForLevelWindow.Boosters"),
                Row(toggles).Spaced(30),
                Button.Main("TasksForLevelWindow.Play", window.StartLevel).Named("Play").Sized(420, 130).Twitching()
                    .Sounding(AudioClipType.CustomPlayButton)
                    .With(new ShineMaterialScript { mat = new Material(Effect.Shine), width = ShineWidth, duration = ShineSeconds, m_Delay = ShineRest }))
            .Named("Content").Into(out window.mainPivot);
        // These roots stand beside the frame and not in it, because RefreshState copies an
        // anchor's local position to mainPivot, the frame itself. With a line event active the
        // content moves to x = -360, leaving room for the event's root at 520; otherwise it stays
        // at the centre. BlockInput starts hidden, is shown when play is pressed or the window
        // closes, and is hidden again by OpenWindow.
        return
        [
            frame,
            Space(10, 10).Named("AnchorCentre").At(Alignment.MiddleCenter).Into(out window.anchorCentre),
            Space(10, 10).Named("AnchorLineEvent").At(Alignment.MiddleCenter, -360, 0).Into(out window.anchorLineEvent),
            Space(10, 10).Named("LineEvent").At(Alignment.MiddleCenter, 520, 0).Set(root => window.AdditionalRoots.Add(root)),
            Make("BlockInput", new HitArea()).Stretched().Hidden().Into(out window.BlockInput),
            Space(10, 10).Named("Multipliers").At(Alignment.UpperRight, -60, -60).With(new UIMultipliers()).Into(out window.multipliers),
        ];
    }).Set(window =>
    {
        // Found only now, since the search needs the popup already built; RefreshState switches
        // this object off while a line event is active.
        window._background = Backdrop(window);
        // The trail of a line event comes with a dimmer of its own in place of the window's, which it hides: drawn just above that
        // one, under the window's content, so that it dims the map and takes its taps and leaves the goals and boosters bright.
        var trail = window.AdditionalRoots.Single(root => root.Name == "LineEvent");
        // Single above throws unless exactly one additional root is named LineEvent, so that name
        // must stay the same as where the root is made.
        trail.Transform.SiblingIndex = window._background.Transform.SiblingIndex + 1;
    });

    /// <summary>
    /// A pre-level booster: a porthole with the booster or its grey picture, a padlock, and a tick, a count or a plus; before a level,
    /// also a video that gives one.
    /// </summary>
    private static UIPreLevelBoosterElement Toggle(BoosterType type, Action press, bool withVideo = false) => Part<UIPreLevelBoosterElement>(element =>
    {
        element.boosterType = type;
        // The padlock shakes first, turning to -14 and then 12 until 0.3, then drops by 60 until
        // 0.6, and fades only from 0.4, so the start of the fall is still seen. The clip's name
        // comes from the element's constant, by which it can be played.
        var padlock = Rig.Of("icons/lock").WithClips(new Clip(UIPreLevelBoosterElement.PadlockAnimation)
            .Track("", Channel.Rotation, "0:0 0.1:-14 0.2:12 0.3:0").Track("", Channel.Y, "0:0 0.3:0 0.6:-60:InQuad")
            .Track("", Channel.Alpha, "0:1 0.4:1 0.6:0"));
        // The pictures for the different states are all built here, one over another, and the
        // element gets a reference to each. The count badge fills two fields, counter and
        // counterText, so both lead to the same badge.
        var button = Button.Of(Stack(190, 190,
                Icon("ui/booster-slot", 190).Named("Locked").Tinted(Color.Hex(0xB8B0A4)).Into(out element.backgroundLocked),
                Icon("ui/booster-slot", 190).Named("Active").Into(out element.backgroundActive),
                Icon(HudTemplate.BoosterIcon(type), 130).Named("Icon").Into(out element.boosterIcon),
                Icon(HudTemplate.BoosterIcon(type), 130).Named("Grey").Set(icon => icon.Material = Material.Grey).Into(out element.boosterIconDisabled),
                Figure(padlock, 110, 110).Named("Padlock").Into(out element.lockSkeleton),
                Stack(80, 80,
                        Icon("ui/check", 72).Named("Mark").Into(out element.markIcon),
                        Icon("ui/button-plus", 64).Named("Plus").Into(out element.plusIcon),
                        Badge("0").Named("Count").Into(out element.counter).Into(out element.counterText))
                    .CenteredOn(Alignment.LowerRight, -30, 30).Named("Availability").Into(out element.availabilityPanel),
                withVideo ? VideoOffer(element) : Space(0, 0)), press)
            .Named(type.ToString()).Into(out element.boosterButton);
        element.unlockParticlesResPath = BoosterUnlockEffect.Path;
        element.buyProcess = new(false, "");
        // The enum member's name serves as the button's object name and as the caption's key, and
        // BoosterPictures ends its paths with it, so renaming a member reaches all three.
        return Column(button, Caption(type.ToString()).Named("Name"),
            Caption().InSize(24).Named("OpensAt").Hidden().Into(out element.unlockLevelText)).Spaced(6);
    });

    /// <summary>A video badge in the toggle's corner, lit while a video would give a booster the player has none of.</summary>
    private static LayoutRect VideoOffer(UIPreLevelBoosterElement element) =>
        Stack(84, 84, Icon("icons/video-ad", 64).Named("Badge").Hidden().Into(out element.adsBadge))
            .CenteredOn(Alignment.UpperLeft, 30, -30).Named("Video")
            .With(new AdsButtonView { _adPlacement = PlayType.OnPreLevelBooster }).Set(video =>
            {
                // No click is attached here, unlike the video button of the out-of-moves window.
                // The toggle's own press goes to OnBoosterButtonClick, which calls the element's
                // ShowAd when the player has none of the booster, the reward's count is above 0
                // and a video is ready.
                var ads = video.SceneObject.Require<AdsButtonView>();
                ads._onRewardedComplete = element.AddBoosterByAd;
                ads._onButtonActive = element.ShowAdsBadge;
                ads._onButtonDeactive = element.HideAdsBadge;
                element.AdsPanel = ads;
            });

    [Template(WindowsPath + WINDOW_TRY_LEVEL_AGAIN)]
    private static UITryLevelAgainWindow TryLevelAgain() => Popup<UITryLevelAgainWindow>(WINDOW_TRY_LEVEL_AGAIN, window =>
    {
        Action[] presses = [window.BuyBoostA, window.BuyBoostB, window.BuyBoostC];
        // Without withVideo an empty 0 by 0 space takes the offer's place, so these toggles get
        // neither adsBadge nor AdsPanel from the template.
        var toggles = PreLevel.Select((type, i) => Toggle(type, presses[i])).ToArray();
        window.boosterElements = [.. toggles];
        // The window's UpdateDescription takes the localised text it finds under
        // DefaultDescription and swaps its key, so that row should hold no other localised text.
        // The unlimited-lives column starts hidden and is shown in its place while unlimited lives
        // run.
        return Frame(
            Ribbon().Into(out window.LevelNum),
            Button.Close(window.ButtonCloseAction),
            Row(Icon("icons/heart-broken", 150), Paragraph("Match3:TryAgain.Text", 560)).Spaced(24).Into(out window.DefaultDescription),
            Column(
                    Row(Icon("icons/heart-infinite", 150), Paragraph("Match3:TryAgain.Unlimited", 560)).Spaced(24),
                    Amount().Named("UnlimitedTimer").Into(out window.UnlimitedLivesTimer))
                .Hidden().Into(out window.InfinityLivesDescription),
            Row(toggles).Spaced(30),
            Row(
                Button.Main("Match3:TryAgain.Retry", window.ButtonRetryAction).Named("Retry").Sized(380, 130),
                Ads.AdvertisementTemplates.TryAgainVideoButton(window.ButtonAdvertisementAction).Into(out window.AdsButton)).Spaced(30));
    });

    [Template(WindowsPath + WINDOW_QUIT_MATCH3)]
    private static UIQuitMatch3Window QuitMatch3() => Popup<UIQuitMatch3Window>(WINDOW_QUIT_MATCH3, window =>
    {
        window.taskItemTemplate = Templates.Get<UICollectTaskInfo>(HudTemplate.GoalSlotPath);
        // The cross means staying: it calls ButtonPlayAction, as Stay does, and only the Leave
        // button calls ButtonCloseAction.
        return Frame(
            Ribbon("Match3:Quit.Title"),
            Button.Close(window.ButtonPlayAction),
            Caption("Match3:Loss.Goals").Into(out window.collectedTextObject),
            Caption("Match3:Loss.TournamentWarning").Hidden().Into(out window.tournamentLoseWarningObject),
            TournamentLevelTemplates.Multiplier().Hidden().Into(out window.tournamentPart),
            Grid(3, 310, 120).Named("Goals").Into(out window.taskItemsContainer),
            Row(Icon("icons/heart-broken", 120), Paragraph("Match3:Quit.Text", 560)).Spaced(20).Into(out window.defaultDescription),
            Row(Icon("icons/heart-infinite", 120), Paragraph("Match3:Quit.Unlimited", 560)).Spaced(20).Hidden()
                .Into(out window.infinityLivesDescription),
            Row(
                Button.Danger("Match3:Quit.Leave", window.ButtonCloseAction).Named("Leave").Sized(320, 120),
                Button.Main("Match3:Quit.Stay", window.ButtonPlayAction).Named("Stay").Sized(320, 120)).Spaced(30),
            LossTemplates.TournamentScore().Into(out window.tournamentScoreCountText));
    }).Set(window => window.backGround = Backdrop(window)).BelowCounters();

    [Template(WindowsPath + WINDOW_BUY_BOOSTER)]
    private static UIBuyBoosterWindow BuyBooster() => Popup<UIBuyBoosterWindow>(WINDOW_BUY_BOOSTER, popup =>
        Frame(
            Ribbon("BuyBoosterWindow.Title"),
            Button.Close(popup.ButtonCloseAction),
            Stack(300, 300, Rays(300), Space(220, 220).Named("Booster").Into(out popup.BoosterContainer)),
            Heading().Named("Name").Into(out popup.BoosterName),
            Caption("BuyBoosterWindow.Text"),
            Caption().InSize(34).Tinted(Palette.DarkRed).Named("Short").Hidden().Into(out popup.ShortfallText),
            Button.Price(popup.ButtonBuyAction, Title("BuyBoosterWindow.Buy"), Icon("ui/coin", 64), Number().Into(out popup.CoinsCount))
                .Named("Buy"))).SettlingBeforeTaps();

    /// <summary>
    /// The title, texts and button label have no key here, so the window must supply them. The
    /// booster's space of 240 leaves a margin of 10 on each side of a picture 220 wide. Continue is
    /// the only button in the frame, which has no cross.
    /// </summary>
    [Template(WindowsPath + WINDOW_BOOSTER_UNLOCKED)]
    private static UIBoosterUnlockedWindow BoosterUnlocked() => Popup<UIBoosterUnlockedWindow>(WINDOW_BOOSTER_UNLOCKED, popup =>
        Frame(
            Ribbon().Into(out popup.titleText),
            Stack(360, 280, Rays(320), Glow(280), Space(240, 240).Named("Booster").Into(out popup.BoosterContainer)),
            Paragraph(null, 640).Into(out popup.BoosterName),
            Paragraph(null, 640).InSize(30).Named("Use").Into(out popup.BoosterUse),
            Button.Main(null, popup.OnContinueButtonClick).Named("Continue").Sized(380, 120).Into(out popup.buttonText)));

    /// <summary>The popup's own dimming of the scene behind it.</summary>
    private static SceneObject Backdrop(UIBaseWindow window) =>
        window.SceneObject.GetAllInChildren<Image>(includeInactive: true).First(static image => image.Name == "Backdrop").SceneObject;

    /// <summary>The picture of each booster, as the popups copy it.</summary>
    [TemplateSet]
    private static IEnumerable<Template> BoosterPictures() => Enum.GetValues<BoosterType>().Select(type =>
        new Template(Presentation.BoosterPictures.Folder + type, () => Icon(HudTemplate.BoosterIcon(type), 220).Named(type.ToString()).SceneObject));
}
