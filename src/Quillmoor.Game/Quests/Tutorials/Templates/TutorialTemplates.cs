using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;
using Stage = Quillmoor.Quests.UIFUEObject.FUEObjectStage;

namespace Quillmoor.Quests;

/// <summary>
/// The map tutorials. Each stage dims the screen but for a ring around one control of the map, the journal or the window before a
/// level, with a hand that points at it and the heroine saying what to do; a tap on the ring takes the tutorial's next step.
/// </summary>
internal static class TutorialTemplates
{
    private const string Path = UIGameFUEWindow.TemplatesPath;
    private const float RingSize = 190;
    private const float CardRing = 220;

    // A portrait gets a ring of its own size, which would otherwise cut the words of its neighbours.
    private const float PortraitRing = 150;
    private const float SpeechWidth = 560;

    /// <summary>How far a ring fitted to its control reaches past it: the ring's picture draws its rim 20 units inside its edge.</summary>
    private const float FittedRingReach = 24;

    /// <summary>How far past a fitted ring's corner its hand stands, pointing in, off the words of the control.</summary>
    private const float FittedHandOut = 30;

    // Where the heroine's words stand from the control they are about.
    private static readonly Vector2 AboveRight = new(520, 330);
    private static readonly Vector2 LeftOf = new(-620, 90);

    /// <summary>From the pets' tab, a little short of the left: the heroine then stands past the left page's counters.</summary>
    private static readonly Vector2 LeftOfPetsTab = new(-530, 90);

    /// <summary>
    /// Under the first day's two cards, the task and the gift for watching: beside the first card the words would cover its title,
    /// and just under it the second's. The heroine stands past the left page's counters, so the stars she speaks of stay in sight.
    /// </summary>
    private static readonly Vector2 BelowTheCards = new(-255, -460);
    private static readonly Vector2 Below = new(-320, -330);

    // On the journal's left page, at the height of the pet's card, so that the words leave the pet and its food in view: from a food
    // card, and from the food tab above the cards.
    private static readonly Vector2 PastThePet = new(-820, 90);
    private static readonly Vector2 PastThePetFromTab = new(-820, -56);

    /// <summary>From a tab of the photo albums down to below the day's task cards, which the words would cover beside the tab.</summary>
    private static readonly Vector2 BelowTheTasks = new(-480, -430);

    /// <summary>The same place from the friends' tab, which stands two tabs lower.</summary>
    private static readonly Vector2 BelowTheTasksFromFriends = new(-480, -300);

    /// <summary>From the journal's close button down to below the old photo on the right page, which the words speak of.</summary>
    private static readonly Vector2 BelowThePhoto = new(-390, -690);

    /// <summary>
    /// On the left, about where the cards' top will be: once they are up, the words rest on them (higher up, they lay over the
    /// vegetable patch and the path behind the gate that the choice of looks frames).
    /// </summary>
    private static readonly Vector2 AboveCards = new(-540, 40);

    [Template(WindowsPath + WINDOW_GAME_FUE)]
    private static UIGameFUEWindow GameFUE() => Window<UIGameFUEWindow>(WINDOW_GAME_FUE, window =>
    [
        Layer("Tutorials").Into(out window.fueObjectsRoot),
        Row(
                HeroineOutfit.Portrait(220, 220),
                SpeechBubble(Paragraph(null, SpeechWidth).InSize(34).Into(out window.textElement)))
            .Spaced(36).Named("TextPanel").CenteredOn(Alignment.MiddleCenter).Appearing().Hidden().Into(out window.textPanel)
            .Set(PassTapsThrough),
    ]).AtDepth(WindowDepth.Overlay).IgnoringBackKey();

    /// <summary>The heroine's words take no tap: one on them goes to the stage below, whose step a tap anywhere may take.</summary>
    private static void PassTapsThrough(Component panel)
    {
        foreach (var graphic in panel.SceneObject.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.IsHitTarget = false;
    }

    [Template(Path + FUE_OPEN_JOURNAL)]
    private static UIFUEObjectOpenJournal OpenJournal() => Tutorial<UIFUEObjectOpenJournal>(FUE_OPEN_JOURNAL, fue =>
    [
        Ring("FUE.Journal.Open", OnMap("JournalButton"), fue.OnJournalButtonClick, AboveRight),
        Ring("FUE.Journal.Start", InJournal("Start"), fue.OnStartQuestButtonClick, BelowTheCards),
    ]);

    [Template(Path + "open_feed_vodivo")]
    private static UIFUEObjectOpenFeedVodivo FeedVodivo() => Tutorial<UIFUEObjectOpenFeedVodivo>("open_feed_vodivo", fue =>
        FirstMeal(fue, "Vodivo", "DovirFeedSeeds", fue.OnClickJournalAction, fue.OnPetsAction, fue.OnSwitchVodivo));

    [Template(Path + "open_feed_vodivo_finish")]
    private static UIFUEObjectOpenFeedVodivoFinish FeedVodivoFinish() => Tutorial<UIFUEObjectOpenFeedVodivoFinish>("open_feed_vodivo_finish", fue =>
        [Message("FUE.FeedVodivo.Done", fue.OnFinishAction)]);

    [Template(Path + "open_feed_horse")]
    private static UIFUEObjectOpenFeedHorse FeedHorse() => Tutorial<UIFUEObjectOpenFeedHorse>("open_feed_horse", fue =>
        FirstMeal(fue, "Horse", "HorseFeedHay", fue.OnClickJournalAction, fue.OnPetsAction, fue.OnSwitchHorse));

    [Template(Path + "open_feed_horse_finish")]
    private static UIFUEObjectOpenFeedHorseFinish FeedHorseFinish() => Tutorial<UIFUEObjectOpenFeedHorseFinish>("open_feed_horse_finish", fue =>
        [Message("FUE.FeedHorse.Done", fue.OnFinishAction)]);

    /// <summary>A pet's first meal: the journal, the pets' page, the pet's tab, its gift, its food, a feed card and the bowl.</summary>
    private static StagePart[] FirstMeal(UIFUEObjectFeedPet fue, string pet, string feedCard, Action onJournal, Action onPets, Action onPet) =>
    [
        Ring($"FUE.Feed{pet}.Journal", OnMap("JournalButton"), onJournal, AboveRight),
        Ring("FUE.Pets.Tab", FittedInJournal("PetsTab"), onPets, LeftOfPetsTab),
        Ring($"FUE.Feed{pet}.Pet", InJournal(pet, PortraitRing), onPet, Below),
        Ring("FUE.Pets.Gift", FittedInJournal("Gift"), fue.OnPetsGiftAction, LeftOf),
        Ring("FUE.Pets.Food", FittedInJournal("FoodTab"), fue.OnSwitchTabAction, PastThePetFromTab),
        Ring($"FUE.Feed{pet}.Feed", InJournal(feedCard, CardRing), fue.OnBuyFoodAction, PastThePet),
        Ring("FUE.Pets.Feed", FittedInJournal("Feed"), fue.OnFeedAction, LeftOf),
    ];

    [Template(Path + "open_shop")]
    private static UIFUEObjectOpenShop Wardrobe() => Tutorial<UIFUEObjectOpenShop>("open_shop", fue =>
    [
        Ring("FUE.Wardrobe.Journal", OnMap("JournalButton"), fue.OnJournalAction, AboveRight),
        Ring("FUE.Wardrobe.Tab", FittedInJournal("WardrobeTab"), fue.OnShopAction, LeftOf),
        // Below the card, as the chick's words stand, so that the heroine beside the cards shows the hat she has on.
        Ring("FUE.Wardrobe.Hat", InJournal("RovirCowboyHatRed", CardRing), fue.OnShopItemAction, Below),
    ]);

    [Template(Path + "open_shop_vodivo")]
    private static UIFUEObjectOpenShopVodivo VodivoAccessories() => Tutorial<UIFUEObjectOpenShopVodivo>("open_shop_vodivo", fue =>
    [
        Ring("FUE.VodivoShop.Journal", OnMap("JournalButton"), fue.OnClickJournalAction, AboveRight),
        Ring("FUE.Pets.Tab", FittedInJournal("PetsTab"), fue.OnPetsAction, LeftOf),
        Ring("FUE.VodivoShop.Tab", FittedInJournal("AccessoriesTab"), fue.OnSwitchTabAction, Below),
        // Below the card, so that the words leave the chick in view while they ask to dress him.
        Ring("FUE.VodivoShop.Dress", InJournal("DovirCollarBlue", CardRing), fue.OnDressShopItemAction, Below),
        Message("FUE.VodivoShop.Done", fue.Finish),
    ]);

    [Template(Path + "open_shop_decor")]
    private static UIFUEObjectOpenShopDecor Decor() => Tutorial<UIFUEObjectOpenShopDecor>("open_shop_decor", fue =>
    [
        Ring("FUE.Decor.Journal", OnMap("JournalButton"), fue.OnJournalAction, AboveRight),
        Ring("FUE.Decor.Tab", FittedInJournal("ShopTab"), fue.OnShopAction, LeftOf),
        Ring("FUE.Decor.Tree", InJournal("TreeOak", CardRing), fue.OnShopItemAction, LeftOf),
    ]);

    [Template(Path + "open_shop_horse")]
    private static UIFUEObjectOpenShopHorse HorseSaddles() => Tutorial<UIFUEObjectOpenShopHorse>("open_shop_horse", fue =>
    [
        Ring("FUE.HorseShop.Journal", OnMap("JournalButton"), fue.OnJournalAction, AboveRight),
        Ring("FUE.Pets.Tab", FittedInJournal("PetsTab"), fue.OnPetsAction, LeftOf),
        Ring("FUE.FeedHorse.Pet", InJournal("Horse", PortraitRing), fue.OnSwitchHorse, Below),
        Ring("FUE.HorseShop.Tab", FittedInJournal("SaddlesTab"), fue.OnSwitchTabAction, Below),
        Ring("FUE.HorseShop.Saddle", InJournal("HorseSaddleRed", CardRing), fue.OnShopItemAction, LeftOf),
    ]);

    [Template(Path + "open_animal_area")]
    private static UIFUEObjectAnimalAreas AnimalAreas() => Tutorial<UIFUEObjectAnimalAreas>("open_animal_area", fue =>
    [
        Ring("FUE.Areas.Journal", OnMap("JournalButton"), fue.OnJournalButtonClick, AboveRight),
        Ring("FUE.Areas.Tab", FittedInJournal("AnimalAreasTab"), fue.OnAnimalAreaTabClick, LeftOf),
        // The area's picture: a ring the size of a card would stand over the middle of its wide row and cut its name.
        Ring("FUE.Areas.Area", InJournal("AreaPhoto", PortraitRing), fue.OnChoiseAreaClick, LeftOf),
        Ring("FUE.Areas.Start", InJournal("Start"), fue.OnStartQuestButtonClick, LeftOf),
    ]).Set(fue => fue.area = "HenYard");

    [Template(Path + "history_photos")]
    private static UIFUEObjectHistoryPhotos HistoryPhotos() => Tutorial<UIFUEObjectHistoryPhotos>("history_photos", fue =>
    [
        Ring("FUE.History.Tab", FittedInJournal("HistoricalPhotosTab"), fue.OnHistoryPhotosTabClick, BelowTheTasks),
        Ring("FUE.History.Close", InJournal(CloseButtonName), fue.OnCloseButtonClick, BelowThePhoto),
    ]);

    [Template(Path + "open_journal_friends")]
    private static UIFUEObjectJournalFriends Friends() => Tutorial<UIFUEObjectJournalFriends>("open_journal_friends", fue =>
        [Ring("FUE.Friends.Tab", FittedInJournal("FriendsTab"), fue.OnHistoryPhotosTabClick, BelowTheTasksFromFriends)]);

    [Template(Path + "open_story_photos")]
    private static UIFUEObjectStoryPhotos StoryPhotos() => Tutorial<UIFUEObjectStoryPhotos>("open_story_photos", fue =>
        [Ring("FUE.Story.Tab", FittedInJournal("StoryPhotosTab"), fue.OnHistoryPhotosTabClick, BelowTheTasks)]);

    [Template(Path + "bought_tree")]
    private static UIFUEObjectBoughtTree BoughtTree() => Tutorial<UIFUEObjectBoughtTree>("bought_tree", fue =>
        [Message("FUE.Decor.Planted", fue.OnFinish)]);

    [Template(Path + "customization")]
    private static UIFUEObjectCustomization Customization() => Tutorial<UIFUEObjectCustomization>("customization", fue =>
        [Words("FUE.Customize.Accept", AboveCards)]);

    [Template(Path + "recustomization")]
    private static UIFUEObjectRecustomization Recustomization() => Tutorial<UIFUEObjectRecustomization>("recustomization", fue =>
    {
        // The ring stands on the map over the building, and taps go through the shade to the building itself.
        var stage = Ring("FUE.Customize.Building", ("", "", RingSize), null, AboveRight);
        var ring = stage.Part.SceneObject.GetAllInChildren<UIFUEAnchor>(includeInactive: true).First();
        fue.gateAttach = ring.SceneObject.Add(new UIMapAttachedElement { elementRectTransform = ring.LayoutRect });
        ring.LayoutRect.AnchorMin = ring.LayoutRect.AnchorMax = Vector2.Zero;
        ring.SceneObject.GetAllInChildren<Button>(includeInactive: true).First().SceneObject.SetActive(false);
        stage.Part.SceneObject.GetAllInChildren<FUECircleMask>(includeInactive: true).First().targetImage!.IsHitTarget = false;
        return [stage];
    }).Set(fue => (fue.cameraTarget, fue.worldPosition) = (new Vector3(1.3f, 0, 20), new Vector3(1.3f, 0.8f, 20)));

    [TemplateSet]
    private static IEnumerable<Template> UnlockBoosters() => PreLevelBoosters.Select(type => new Template(Path + UnlockName(type), () =>
        Tutorial<UIFUEObjectUnlockBooster>(UnlockName(type), fue =>
            [Ring("FUE.Booster.Take", (WINDOW_TASK_FOR_LEVEL, type.ToString(), RingSize), fue.OnBoosterButtonClick, Below)])
        .Set(fue => fue.boosterType = type).SceneObject));

    private static readonly BoosterType[] PreLevelBoosters = [BoosterType.Bomb_line, BoosterType.Bomb_Cross, BoosterType.Tornado];

    private static string UnlockName(BoosterType type) => $"unlock_booster_{type.ToString().ToLowerInvariant()}";

    private static (string Window, string Target, float Size) OnMap(string target) => (WINDOW_GAME_UI, target, RingSize);

    private static (string Window, string Target, float Size) InJournal(string target, float size = RingSize) => (WINDOW_JOURNAL, target, size);

    /// <summary>A control of the journal that is no circle, such as a tab or a button: its ring and hole take its own shape.</summary>
    private static (string Window, string Target, float Size) FittedInJournal(string target) => (WINDOW_JOURNAL, target, 0);

    /// <summary>A tutorial with its stages, of which only the first shows at first.</summary>
    private static T Tutorial<T>(string name, Func<T, StagePart[]> build) where T : UIFUEObject, new() => Part<T>(fue =>
    {
        var parts = build(fue);
        fue.stages = [.. parts.Select(part => part.Stage)];
        return Layer(name, parts.Select(part => part.Part));
    });

    /// <summary>A stage that rings one control: a tap on the ring takes the step.</summary>
    private static StagePart Ring(string textKey, (string Window, string Target, float Size) at, Action? step, Vector2 speech)
    {
        var words = Space().Named("Words").CenteredOn(Alignment.MiddleCenter, speech.X, speech.Y);
        var fitted = at.Size <= 0;
        var size = fitted ? RingSize : at.Size;
        var anchor = Make("Target", new UIFUEAnchor { windowId = at.Window, target = at.Target, fitsSize = fitted }).Sized(size, size)
            .Holding(
                (fitted ? FittedRing() : Icon("ui/fue-highlight", size * 1.12f)).Named("Ring").Pulsing(0.06f),
                Icon("ui/hand", 120).Named("Hand").CenteredOn(Alignment.LowerRight, fitted ? FittedHandOut : -14, fitted ? -FittedHandOut : 14).With(new IdleMotion { Swell = 0.12f, Period = 0.9f }),
                Button.Anywhere(step).Sounding(AudioClipType.DefaultClick),
                words);
        return Staged(textKey, words, Shade(anchor.LayoutRect, fitted), anchor);
    }

    /// <summary>A ring drawn round its control's own box: its rim, which runs inside the picture's glow, stands just outside the control.</summary>
    private static Image FittedRing() =>
        Make("Ring", new Image { Sprite = Art.Sprite("ui/fue-highlight"), Mode = ImageMode.Sliced, IsHitTarget = false })
            .Stretched(new Insets(-FittedRingReach));

    /// <summary>A stage that only speaks: a tap anywhere takes the step.</summary>
    private static StagePart Message(string textKey, Action step)
    {
        var words = Space().Named("Words").CenteredOn(Alignment.MiddleCenter, 0, -120);
        var shade = Make("Shade", new Image { Color = Palette.Dusk }).Stretched();
        return Staged(textKey, words, shade, Button.Anywhere(step).Sounding(AudioClipType.DefaultClick), words);
    }

    /// <summary>A stage that only speaks, over a window whose own controls stay free to tap: its object takes the step.</summary>
    private static StagePart Words(string textKey, Vector2 at)
    {
        var words = Space().Named("Words").CenteredOn(Alignment.MiddleCenter, at.X, at.Y);
        return Staged(textKey, words, words);
    }

    /// <summary>A hidden layer of the parts, whose text stands at the place of its words, which one of the parts holds or is.</summary>
    private static StagePart Staged(string textKey, LayoutRect words, params IEnumerable<Component> parts)
    {
        var layer = Layer(textKey, parts).Hidden();
        return new StagePart(layer, new Stage(layer.SceneObject, words, textKey));
    }

    /// <summary>Darkens all but a hole around the target, which it follows: round, or of the target's own box.</summary>
    private static Image Shade(LayoutRect target, bool fitted)
    {
        var shade = Make("Shade", new Image { Color = Palette.Dusk, Material = new Material(Effect.CircleHole) }).Stretched();
        return shade.With(new FUECircleMask { targetImage = shade, circleRect = target, fitsRect = fitted });
    }

    private readonly record struct StagePart(LayoutRect Part, Stage Stage);
}
