using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.World;

/// <summary>
/// The map screen: lives, coins and stars along the top, the reward chest and the settings beside them, the journal at the bottom
/// left and the play button at the bottom right; under them, the layers that the map's bubbles, icons and blackout use.
/// </summary>
internal static class GameUITemplate
{
    private const float Margin = 28;
    private const float TopSlide = 220;
    private const float BottomSlide = -360;
    private const float SideSlide = -260;

    /// <summary>Where the video button and the icons of the other games start: right of the journal, which is about 200 wide.</summary>
    private const float CrossPromoLeft = 260;

    private const float VideoButtonSize = 150;

    private const float FlyInSize = 96;

    /// <summary>How far below the screen's top the notices stand: under the counters of the top bar.</summary>
    private const float NoticesTop = 130;

    [Template(WindowsPath + WINDOW_GAME_UI)]
    private static UIGameWindow GameUI() => Hud<UIGameWindow>(WINDOW_GAME_UI, hud =>
    [
        MapOverlays(hud),
        TopBar(hud),
        LeftGroup(hud),
        MapNotifications.Panel(hud).At(Alignment.UpperLeft, Margin, -NoticesTop),
        MapEventAnchors.Controller(hud),
        Journal(hud),
        CrossPromo(hud),
        PlayButton(hud),
        hud.questNotification = QuestBanners.Banner(),
        Layer("Children").Into(out hud.ContainerForChilds),
    ]).Set(hud =>
    {
        hud.windowsToPreload = [.. ChildWindows.Select(id => Templates.Get<UIBaseWindow>(WindowsPath + id))];
        hud.bubbles!.KeepClearOf(
        [
            hud.topElementsAnimation!.LayoutRect, hud.leftElementsAnimation!.LayoutRect, hud.journalButtonAnimation!.LayoutRect,
            hud.match3LevelButtonAnimation!.LayoutRect, hud.crossPromoAnimation!.LayoutRect, hud.notificationsPanel!.LayoutRect,
            .. hud.eventNotificationController!.placements.Select(place => place.root),
        ]);
    });

    /// <summary>The windows that the screen switches in as its children.</summary>
    private static readonly string[] ChildWindows = [WINDOW_SETTINGS, WINDOW_CUSTOMIZE_BUILDING, WINDOW_NOT_ENOUGH_KEYS];

    private static LayoutRect MapOverlays(UIGameWindow hud)
    {
        var icons = Part<UIBuildingIconsContainer>(container => Layer("Icons").Into(out container.iconsRoot)).Stretched();
        hud.iconsContainer = icons;
        icons.buildingStateTemplate = MapIcons.BuildingState();
        icons.waitingForButtonTemplate = MapIcons.WaitingForButton();
        icons.buildingArrowIcon = MapIcons.PressArrow(icons);
        var bubbles = MapBubbles.Bubbles(hud);
        return Layer("Map", icons, bubbles, MapBlackout.Blackout(hud)).Into(out hud.mapOverlays);
    }

    private static LayoutRect TopBar(UIGameWindow hud)
    {
        var coins = Counter(SoftCurrencyType.Coins, hud.OnCoinsButtonClick, hud.OnCoinsButtonClick);
        var stars = Counter(SoftCurrencyType.Stars, null, hud.OnStarsButtonClick);
        (hud.coinTransform, hud.horseshoeTransform) = (coins.currencyImage.LayoutRect, stars.currencyImage.LayoutRect);
        coins.currencyImage.SceneObject.Add(new UIAnchor { Id = HudAnchors.Coins });
        hud.currencyController = CurrencyTemplates.Panel(coins, stars);
        return Row(Lives(hud), hud.currencyController)
            .Spaced(26).Named("TopBar").At(Alignment.UpperLeft, Margin, -Margin).Sliding(0, TopSlide)
            .Into(out hud.topElementsAnimation).LayoutRect;
    }

    /// <summary>A balance whose whole pill answers a tap, not only its plus.</summary>
    private static UICurrencyItem Counter(SoftCurrencyType type, Action? plus, Action onTap)
    {
        var counter = CurrencyTemplates.Counter(type, plus);
        counter.currencyButton!.Clicked = onTap;
        return counter;
    }

    private static LayoutRect Lives(UIGameWindow hud)
    {
        var count = Number().Into(out hud.heartsCountTextElement);
        var heart = Icon("ui/heart", 112).Holding(count.Filling(0.1f, 0.18f, 0.9f, 0.86f),
            Icon("icons/infinity", 64).Named("Unlimited").Hidden().Into(out hud.heartsInfinitySign)).With(new UIAnchor { Id = HudAnchors.Lives });
        var timer = Amount().Named("Timer").Into(out hud.heartsTimerTextElement);
        var full = Heading("GameUI.Full").Named("Full");
        var pill = Pill(heart, timer, Button.Plus(hud.OnHeartsButtonClick), 330).Named("Lives");
        pill.Holding(full.Stretched(new Insets(100, 24, 70, 28)).Into(out hud.heartsFullTextElement));
        Button.Of(pill, hud.OnHeartsButtonClick);
        return pill.With(new UIUpdater { Enabled = false }).Into(out hud.heartsTimerUpdater);
    }

    /// <summary>
    /// The right edge's one column: the chest, the settings with the game service beside them in the chest's shadow, the
    /// achievements. Lower down, a second button beside the achievements stood out over the map, on the bridge and the hen coop.
    /// </summary>
    private static LayoutRect LeftGroup(UIGameWindow hud) =>
        Column(
            RewardChest(hud),
            Row(GameServicesButtons(hud), Button.Round("icons/gear", hud.OnSettingsButtonClick, 112).Named("SettingsButton")).Spaced(18),
            AchievementTabTemplates.MapIcon(112))
        .Spaced(18).Aligned(Alignment.UpperRight).Named("LeftGroup").At(Alignment.UpperRight, -Margin, -Margin).Sliding(-SideSlide, 0)
        .Into(out hud.leftElementsAnimation).LayoutRect;

    /// <summary>
    /// The platform's game service, beside the ranch's own achievements: the gamepad signs in while nobody is signed in, and the
    /// gamepad with its cup opens the service's own achievements once someone is. The screen's refresh keeps exactly one of them shown, so the sign-in button starts shown.
    /// </summary>
    private static LayoutRect GameServicesButtons(UIGameWindow hud) =>
        Stack(112, 112,
            Button.Round("icons/gamepad", hud.OnGpButtonClick, 112).Named("GameServicesButton").Into(out hud._gpButton),
            Button.Round("icons/gamepad", hud.OnGpAchievementsButtonClick, 112)
                .Holding(Icon("icons/cup-gold", 58).CenteredOn(Alignment.LowerRight, -8, 10))
                .Named("GameServicesAchievementsButton").Hidden().Into(out hud._gpAchievementButton))
        .Named("GameServices");

    /// <summary>
    /// The reward chest: shut and grey with the level that opens it, or golden and swelling with its claim, and a hand pointing at it
    /// for a new player.
    /// </summary>
    private static Button RewardChest(UIGameWindow hud)
    {
        var locked = Stack(150, 150,
                Icon("icons/chest-wood", 150).Set(icon => icon.Material = Material.Grey),
                ChestCaption().Into(out hud.LockedChestText))
            .Named("Locked");
        var available = Stack(150, 150,
                Glow(190),
                Icon("icons/chest-gold", 150),
                ChestCaption().Into(out hud.AvailableChestText))
            .Named("Available").Hidden().Into(out hud.AvailableChestBlock);
        hud.lockedChestBlocks = [locked.SceneObject];
        var hint = Icon("ui/hand", 110).Named("ChestHint").Pulsing(0.12f).CenteredOn(Alignment.MiddleLeft, -40, -20).Hidden()
            .Into(out hud.needOpenChestHint);
        var chest = Button.Of(Stack(150, 150, locked, available, hint), hud.OnRewardChestClick).Named("RewardChest").Into(out hud.Chest);
        hud.RewardChestAnimator = chest.SceneObject.Add(new StateAnimator(PumpingGraph()));
        return chest;
    }

    /// <summary>Its last line stands on the chest's foot, so words of two lines rise over the chest, clear of the buttons under it.</summary>
    private static Label ChestCaption() => Caption().Named("ChestText").Outlined(Palette.Ink).Tinted(Color.White).At(Alignment.LowerCenter, 0, -11);

    /// <summary>A beat of the whole chest while a claim waits.</summary>
    private static StateGraph PumpingGraph()
    {
        var graph = new StateGraph();
        graph.State("idle", new Clip("idle"));
        graph.WithClips(new Clip("pumping").Looping().Track("", Channel.Scale, "0:1 0.25:1.14:OutQuad 0.5:1:InQuad 1.1:1"));
        graph.While(UIGameWindow.PumpingParameter, "pumping");
        return graph;
    }

    private static LayoutRect Journal(UIGameWindow hud) =>
        Column(
            Button.Of(Porthole(Icon("map/journal"), 200), hud.OpenJournal).Named("JournalButton")
                .Holding(hud.questCountNotification = QuestBanners.Marker()),
            Title("GameUI.Journal").InSize(40))
        .Spaced(-20).Named("Journal").At(Alignment.LowerLeft, Margin, Margin).Sliding(0, BottomSlide)
        .Into(out hud.journalButtonAnimation).LayoutRect;

    /// <summary>
    /// Right of the journal, coming and going with it: the video button, the icons of the maker's other games when the server
    /// promotes any, and for a while after the sign-in reminder has closed, a sign-in button.
    /// </summary>
    private static LayoutRect CrossPromo(UIGameWindow hud) =>
        Row(
                Ads.AdvertisementTemplates.MapVideoButton(VideoButtonSize),
                Row().Spaced(18).Aligned(Alignment.LowerCenter).Named("CrossPromo").Into(out hud.crossPromoIcons),
                Social.SignInTemplates.MapSignInButton(VideoButtonSize))
            .Spaced(18).Aligned(Alignment.LowerCenter).Named("BottomLeft")
            .At(Alignment.LowerLeft, CrossPromoLeft, Margin).Sliding(0, BottomSlide)
            .Into(out hud.crossPromoAnimation).LayoutRect;

    /// <summary>
    /// A counter's icon, hidden on the play button, that rises from there into the counter when the map comes back after a won level
    /// with the coins or stars that it brought.
    /// </summary>
    private static Image FlyIn(UICurrencyItem counter)
    {
        var flyer = Icon(null, FlyInSize).Named(counter.type + "FlyIn").CenteredOn(Alignment.UpperCenter, 0, -FlyInSize / 2).Hidden();
        counter.rewardedAnimation = flyer.SceneObject;
        return flyer;
    }

    private static LayoutRect PlayButton(UIGameWindow hud)
    {
        var play = Button.Main("GameUI.Play", hud.OnStartMatch3ButtonClick).Sized(470, 170).Named("PlayButton").Twitching()
            .Sounding(AudioClipType.StartGameUIButton);
        play.SceneObject.Require<Image>().Shining();
        hud.playLevelButtonStandardAnimation = play.SceneObject.Get<UIStandardButtonAnimation>();
        var level = Caption().Named("Level").Outlined(Palette.DarkGreen).Tinted(Color.White).InSize(34).Into(out hud.levelMatch3TextElement)
            .With(new UIAnchor { Id = HudAnchors.Play });
        var hint = Icon("ui/hand", 130).Named("PlayHint").Pulsing(0.12f).CenteredOn(Alignment.UpperLeft, 10, 0).Hidden()
            .Into(out hud.needPlayLevelHint);
        Component[] flyIns = [.. hud.currencyController.preGeneratedItems.Select(FlyIn)];
        return Stack(470, 170, [play, Plate("ui/plate").Sized(150, 56).CenteredOn(Alignment.UpperCenter, 0, -2).Holding(level.Stretched()), hint,
                .. flyIns])
            .Named("Play").At(Alignment.LowerRight, -Margin, Margin).Sliding(0, BottomSlide)
            .Into(out hud.match3LevelButtonAnimation).Into(out hud.playButtonTransform).LayoutRect;
    }
}
