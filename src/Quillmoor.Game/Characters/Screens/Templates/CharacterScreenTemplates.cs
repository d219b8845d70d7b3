/*
 * Builds the journal's two character pages from Kit parts and wires the screen components to them.
 * Wardrobe and Pets are the entry points, and both store their screens in the journal they are
 * given. They rest on Shelf for the lists and Card for the looks of an item, while HeroinePreview
 * and PetPreview hold the figure that wears the skins. Skin names and picture paths are put
 * together from the same colour and feed lists. The order of building matters: shelves come before
 * the tabs that point at them, and the Set steps use what the part's own builder has already
 * assigned.
 */
using static Quillmoor.UI.Kit;
using Slot = Quillmoor.Economy.CharacterCustomizationShopItemType;

namespace Quillmoor.Characters;

/// <summary>
/// The journal's character pages: the heroine's wardrobe, a shelf of cards beside her figure, and the pets' page, with a tab for each
/// pet and, per pet, its feeds, its meals and its accessories beside a figure that wears them.
/// </summary>
public static class CharacterScreenTemplates
{
    /// <summary>
    /// Two cards side by side take 392 of the shelf's 420, which leaves 28 over; change the two
    /// sizes together.
    /// </summary>
    private const float CardSize = 196;
    private const float ShelfWidth = 420;
    private const float PreviewWidth = 240;

    /// <summary>The heroine's own hat, which her drawing wears.</summary>
    private const string DefaultHat = "RovirHatStraw";

    /// <summary>
    /// Used as written in skin names and in lower case in picture paths: "Red" gives DovirBowRed
    /// and shop/bow-red. A new colour therefore needs a picture for the hats, the clothes, the
    /// bows, the collars and the saddles.
    /// </summary>
    private static readonly string[] Colours = ["Red", "Blue", "Green", "Yellow", "Purple", "Orange"];

    /// <summary>The wardrobe: tabs for hats, boots, clothes and scarves over their cards, and the heroine wearing what she wears.</summary>
    public static UICharacterCustomizationScreen Wardrobe(UIQuestJournalWindow journal, float height) => Part<UICharacterCustomizationScreen>(screen =>
    {
        // Made before the layout because a shelf is used three times: in its tab, in the stack,
        // and in the list that the screen keeps. The order here is the order of the tabs below,
        // which pick their shelf by index.
        UICharacterCustomizationContainer[] shelves =
        [
            Shelf<UICharacterCustomizationContainer>("RovirHats", height - 190, ClothesCard),
            Shelf<UICharacterCustomizationContainer>("RovirShoes", height - 190, ClothesCard),
            Shelf<UICharacterCustomizationContainer>("RovirOverdress", height - 190, ClothesCard),
            Shelf<UICharacterCustomizationContainer>("RovirAccessories", height - 190, ClothesCard),
        ];
        (screen._charName, screen._containers) = (Constants.CHARACTER_NAME_ROVIR, shelves);
        // The shelves share one stack, so they lie in the same place and the tabs choose between
        // them. The 190 taken off their height leaves room for the title and the tabs; the figure
        // gives up 120, as it has no tabs above it.
        return Column(
            Section("Shop:Wardrobe.Title"),
            Row(
                HeroinePreview(height - 120).Into(out screen._customizer),
                Column(
                    Tabs(
                        ShelfTab("shop/hat-cowboy-red", shelves[0]),
                        ShelfTab("shop/boots-blue", shelves[1]),
                        ShelfTab("shop/overalls-green", shelves[2]),
                        ShelfTab("shop/scarf-yellow", shelves[3])).Spaced(8),
                    Stack(ShelfWidth, height - 190, shelves)).Spaced(12)).Spaced(16).Aligned(Alignment.UpperCenter)).Spaced(14);
    }).Set(screen => journal._characterCustomizationScreen = screen);

    /// <summary>The pets' page: a tab for each pet above the screen of the chosen one.</summary>
    public static UIPetsContainer Pets(UIQuestJournalWindow journal, float height) => Part<UIPetsContainer>(pets =>
    {
        // Both screens come first, since a pet's tab is given the screen that it opens.
        var vodivo = VodivoScreen(journal, height - 170);
        var horse = HorseScreen(journal, height - 170);
        pets.pets = [PetTab("Vodivo", "portraits/vodivo", vodivo, pets), PetTab("Horse", "characters/horse", horse, pets)];
        (journal._vodivoItem, journal._horseItem) = (pets.pets[0].SceneObject, pets.pets[1].SceneObject);
        // Kept in the order of pets.pets, Vodivo and then Horse.
        journal._feedableCharactersCustomizationScreen = [vodivo, horse];
        // The two screens share one stack, and the Set step below activates the first tab,
        // Vodivo's, so the horse's screen has to start hidden.
        horse.Hidden();
        // The stack is 680 wide: 420 for the shelf, 240 for the figure and 20 for the space
        // between them, of which PetScreen's row uses 16.
        return Column(Row(pets.pets).Spaced(40), Stack(ShelfWidth + PreviewWidth + 20, height - 170, vodivo, horse)).Spaced(10);
    }).Set(pets => pets.pets[0].Activate());

    /// <summary>
    /// The pet is called Vodivo, but its packs and skins begin with Dovir; both spellings are keys,
    /// so keep them apart. It has twelve worn pictures: six bows in the hat slot and six collars in
    /// the body slot, the latter from pictures ending in "-worn". The last argument stores the food
    /// toggle in two journal fields, as the food tab and as the pet's general toggle.
    /// </summary>
    private static UIFeedableCharacterCustomizationScreen VodivoScreen(UIQuestJournalWindow journal, float height) =>
        PetScreen("Vodivo", "DovirFeeds", "DovirAccessories", "Shop:Pets.Accessories", height, journal, Slot.VodivoFeed, ChickTable,
            Figure(Rig.Of("characters/vodivo-side").Hiding("eyes-closed").WithClips(CharacterMotions.BirdGraph.Clips), 150, 170, CharacterMotions.Idle)
                .CenteredOn(Alignment.MiddleCenter, 0, 30),
            [
                .. Colours.Select(colour => Worn(Slot.VodivoHat, "DovirBow" + colour, "shop/bow-" + colour.ToLowerInvariant(), 54, 26, 96)),
                .. Colours.Select(colour => Worn(Slot.VodivoBody, "DovirCollar" + colour, "shop/collar-" + colour.ToLowerInvariant() + "-worn", 50, 27, 25)),
            ],
            (food, accessories) => (journal._vodivoFoodTab, journal._vodivoAccessoryTab, journal._vodivoPetsToggle) = (food, accessories, food));

    /// <summary>
    /// The same recipe as for Vodivo with one kind of accessory: six saddles in a single slot, for
    /// example HorseSaddleRed drawn from shop/saddle-red. The food toggle again fills two journal
    /// fields.
    /// </summary>
    private static UIFeedableCharacterCustomizationScreen HorseScreen(UIQuestJournalWindow journal, float height) =>
        PetScreen("Horse", "HorseFeeds", "HorseSaddles", "Shop:Pets.Saddles", height, journal, Slot.HorseFeed, HorseTable,
            Figure(Rig.Of("characters/horse").Hiding("eyes-closed").WithClips(CharacterMotions.FourLeggedGraph.Clips), 230, 200, CharacterMotions.Idle)
                .CenteredOn(Alignment.MiddleCenter, 0, 30),
            [.. Colours.Select(colour => Worn(Slot.HorseSaddle, "HorseSaddle" + colour, "shop/saddle-" + colour.ToLowerInvariant(), 74, -14, 62))],
            (food, saddles) => (journal._horseFoodTab, journal._horseSaddleTab, journal._horsePetsToggle) = (food, saddles, food));

    /// <summary>What a pet eats from, and the print that marks each of its meals.</summary>
    private readonly record struct Table(string Bowl, string Print);

    private static readonly Table ChickTable = new("icons/chick-feeder", "icons/chick-track");
    private static readonly Table HorseTable = new("icons/pet-food", "icons/hoof-print");

    /// <summary>A pet's screen: its figure over its bowl with the meal panel below, and the feeds and accessories in tabs beside it.</summary>
    private static UIFeedableCharacterCustomizationScreen PetScreen(
        string pet, string feedsPack, string accessoriesPack, string accessoriesKey, float height, UIQuestJournalWindow journal,
        Slot feedSlot, Table table, Component figure, Component[] worn, Action<Toggle, Toggle> keepTabs) => Part<UIFeedableCharacterCustomizationScreen>(screen =>
    {
        // The lists differ in type as well as in pack: feeds go to the screen's _feedingContainer
        // and accessories to _containers, so they cannot be swapped.
        var feeds = Shelf<UICharacterFeedingContainer>(feedsPack, height - 100, FeedCard);
        var accessories = Shelf<UICharacterCustomizationContainer>(accessoriesPack, height - 100, ClothesCard);
        var food = Tab("Shop:Pets.Food", feeds).Sized(200, 76).Named("FoodTab");
        // The tab's object is named after what follows the first dot of the text key:
        // "Shop:Pets.Saddles" gives SaddlesTab. A key without a dot would be used whole, since
        // IndexOf then gives -1 and the cut starts at 0.
        var dress = Tab(accessoriesKey, accessories).Sized(200, 76).Named(accessoriesKey[(accessoriesKey.IndexOf('.') + 1)..] + "Tab");
        // Hands the toggles to the caller, which knows the journal fields of its own pet;
        // PetScreen itself stays the same for both.
        keepTabs(food, dress);
        (screen._charName, screen._feedingContainer, screen._containers) = (pet, feeds, [accessories]);
        return Row(
            Column(
                PetPreview(feedsPack, feedSlot, table.Bowl, figure, worn).Into(out screen._customizer),
                FeedPanel(pet, table.Print).Into(out screen._feedPanel)).Spaced(8),
            Column(
                Tabs(food, dress).Spaced(8),
                Stack(ShelfWidth, height - 100, feeds, accessories)).Spaced(12)).Spaced(16).Aligned(Alignment.UpperCenter);
    }).Named(pet + "Shop");

    /// <summary>Marks for the meals of this cycle, the feed button with the wait for the next meal, and the cycle's gift.</summary>
    private static UICharacterFeedPanel FeedPanel(string pet, string print) => Part<UICharacterFeedPanel>(panel =>
    {
        // Three marks, hence three stages for the panel. The panel is given the "Eaten" child of
        // each mark and not the mark itself, so the faded print can stay visible while a stage is
        // off. The child is found by name: renaming it in Meal without changing the Find below
        // would break the building of the panel.
        Image[] meals = [Meal(print), Meal(print), Meal(print)];
        // Held in a variable because it is needed twice: as a layer of the button and in the
        // panel's disableOnDeactivated list.
        var feed = Capsule("ui/button-green").Stretched().Named("FeedButton");
        var timer = Make("Timer", new UIUpdater()).Sized(0, 0);
        (panel._characterName, panel._stages, panel.disableOnDeactivated, panel._timerUpdater) =
            (pet, [.. meals.Select(meal => meal.Transform.Find("Eaten")!.SceneObject)], [feed.SceneObject], timer);
        // The feed button is layered: the green face, the grey waiting face that starts hidden,
        // the time text, and a click area over them. The gift works alike, with a faded icon and a
        // hidden, pulsing reward button in the same stack, so that one can take the other's place
        // without moving the layout.
        return Column(
            Row(meals).Named("Meals").Spaced(6),
            Row(
                Stack(136, 80,
                    feed,
                    Capsule("ui/button-grey").Stretched().Named("Waiting").Hidden().Into(out panel._feedButtonDeactivated),
                    Title().Outlined(Palette.DarkGreen).Filling(0.1f, 0.22f, 0.9f, 0.82f).Into(out panel._timerText),
                    Button.Anywhere(panel.FeedCharacter).Named("Feed").Sounding(AudioClipType.DefaultButton)),
                Stack(76, 80,
                    Icon("icons/gift", 70).Named("Gift").Tinted(Palette.FadedInk.WithAlpha(0.6f)).Into(out panel._imageGift),
                    Button.Of(Icon("icons/gift", 76).Pulsing(0.1f), panel.ReceiveReward).Named("Reward").Holding(Glow(140).Named("Glow"))
                        .Hidden().Into(out panel._getRewardButton))).Spaced(8),
            timer).Spaced(8).Padded(new Insets(12, 14)).Backed("ui/card");
    });

    /// <summary>
    /// The same print twice: a faded one that marks the place of a meal, and over it a hidden one
    /// in full colour that stands for the meal eaten.
    /// </summary>
    private static Image Meal(string print) => Icon(print, 58).Tinted(Palette.FadedInk.WithAlpha(0.35f)).Holding(Icon(print, 58).Named("Eaten").Hidden().Stretched());

    /// <summary>
    /// The items list starts with the default hat inside the builder, and Set then adds the shop's
    /// garments. It has to be in that order, because AddRange needs the list and Overlays hangs its
    /// hats on the preview itself. That makes 37 entries: the default, 12 hats and 24 sets of
    /// clothes.
    /// </summary>
    private static UICharacterCustomizerWithSlots HeroinePreview(float height) => Part<UICharacterCustomizerWithSlots>(preview =>
    {
        var figure = Figure(CharacterTemplates.Jointed(Rig.Of(HeroineFront)).Hiding("eyes-closed").WithClips(CharacterMotions.PersonGraph.Clips),
            PreviewWidth - 20, height - 60, CharacterMotions.Idle).CenteredOn(Alignment.MiddleCenter, 0, 10);
        preview.skeletonGraphic = figure;
        preview.items =
        [
            new() { itemType = Slot.RovirHat, skinName = DefaultHat, isDefault = true, attachments = [new() { slot = "hat", attachment = HeroineFront + "#hat" }] },
        ];
        // Points the coverable parts at the heroine's own drawing to begin with. Overalls and
        // shirt both name the torso and the legs, so Distinct brings the eleven listed parts down
        // to eight. The hat is not among them; the default item above looks after it.
        preview.slotsOnStart = [.. Clothes.SelectMany(kind => kind.Parts).Distinct().Select(part => new AttachmentData { slot = part, attachment = HeroineFront + "#" + part })];
        return Stack(PreviewWidth, height,
            Plate("ui/card").Stretched(),
            Icon("ui/glow", PreviewWidth).Tinted(Palette.Gold.WithAlpha(0.5f)).CenteredOn(Alignment.MiddleCenter, 0, 20),
            figure);
    }).Set(preview => preview.items.AddRange(Overlays(preview)));

    /// <summary>
    /// Path of the cut-out; a part is addressed by adding "#" and its name, as in
    /// characters/heroine-front#torso.
    /// </summary>
    private const string HeroineFront = "characters/heroine-front";

    /// <summary>The garments that the heroine wears on her cut-out, each colour drawn in its frame, and the parts of it that each one covers.</summary>
    private static readonly (string Pack, Slot Slot, string Picture, string[] Parts)[] Clothes =
    [
        ("Boots", Slot.RovirShoes, "boots", ["boot-left", "boot-right"]),
        ("Overalls", Slot.RovirDress, "overalls", ["torso", "leg-left", "leg-right"]),
        ("Shirt", Slot.RovirShirt, "shirt", ["torso", "arm-left", "arm-right", "leg-left", "leg-right"]),
        ("Scarf", Slot.RovirKerchiefAccessory, "scarf", ["kerchief"]),
    ];

    /// <summary>
    /// The shop's garments on the cut-out, each shown while worn: a hat is its shop picture over the head, in place of the drawing's
    /// own; clothes take the place of the parts they cover.
    /// </summary>
    private static IEnumerable<CharacterCustomizeData> Overlays(UICharacterCustomizerWithSlots preview)
    {
        (string Pack, string Sprite, float Y)[] hats = [("CowboyHat", "hat-cowboy", 168), ("StrawHat", "hat-straw", 160)];
        // The hats are hung on the preview while the sequence is being read, so it must be read
        // once: a second pass would hang a second set of twelve icons.
        var holder = preview.LayoutRect;
        foreach (var hat in hats)
        {
            foreach (var colour in Colours)
            {
                // For CowboyHat and Red this is shop/hat-cowboy-red, 168 above the middle, for the
                // skin RovirCowboyHatRed. It starts hidden and is listed in the entry's objects,
                // which is how the customizer gets hold of it.
                var icon = Icon($"shop/{hat.Sprite}-{colour.ToLowerInvariant()}", HatSize).Named(hat.Pack + colour)
                    .CenteredOn(Alignment.MiddleCenter, 0, hat.Y).Hidden();
                holder.Holding(icon);
                yield return new CharacterCustomizeData
                {
                    itemType = Slot.RovirHat, skinName = $"Rovir{hat.Pack}{colour}", objects = [icon.SceneObject],
                    attachments = [new() { slot = "hat", attachment = "" }],
                };
            }
        }

        foreach (var kind in Clothes)
        {
            foreach (var colour in Colours)
            {
                // The path ends in "#" so that a part's name can follow. Boots in Red give the
                // skin RovirBootsRed, with characters/worn/front/boots-red#boot-left on the left
                // boot and the matching picture on the right. Clothes need no extra objects, as
                // they change the pictures of existing parts.
                var picture = $"characters/worn/front/{kind.Picture}-{colour.ToLowerInvariant()}#";
                yield return new CharacterCustomizeData
                {
                    itemType = kind.Slot, skinName = $"Rovir{kind.Pack}{colour}",
                    attachments = [.. kind.Parts.Select(part => new AttachmentData { slot = part, attachment = picture + part })],
                };
            }
        }
    }

    private const float HatSize = 150;

    /// <summary>A pet's figure over its bowl; the bowl holds the feed it eats, and it wears its accessories.</summary>
    private static UICharacterCustomizer PetPreview(string feedsPack, Slot feedSlot, string bowl, Component figure, Component[] worn) => Part<UICharacterCustomizer>(_ =>
        Stack(PreviewWidth, 250,
            Plate("ui/card").Stretched(),
            Icon("ui/glow", 230).Tinted(Palette.Gold.WithAlpha(0.5f)).CenteredOn(Alignment.MiddleCenter, 0, 30),
            figure,
            Layer("Worn", worn),
            Icon(bowl, 96).Named("Bowl").CenteredOn(Alignment.LowerRight, -56, 50),
            Layer("Meal", FeedNames(feedsPack).Select(feed => Worn(feedSlot, feed.Key, feed.Sprite, 60, 0, 0)
                .CenteredOn(Alignment.LowerRight, -56, 66)))));

    /// <summary>The chick's foods and their pictures; his corn is loose kernels, where the horse's is a cob.</summary>
    private static readonly (string Name, string Picture)[] ChickFeeds =
        [("Seeds", "seeds"), ("Corn", "corn-kernels"), ("Millet", "millet"), ("Berries", "berries"), ("Worm", "worm"), ("Sunflower", "sunflower")];

    /// <summary>
    /// Pairs a feed's skin name with its picture, six for either pet. Any pack other than
    /// DovirFeeds gets the horse's list. The chick's pictures are listed beside the names because
    /// they can differ: DovirFeedCorn shows shop/feed-corn-kernels, while HorseFeedCorn shows
    /// shop/feed-corn, made from the name in lower case.
    /// </summary>
    private static IEnumerable<(string Key, string Sprite)> FeedNames(string pack) => pack == "DovirFeeds"
        ? ChickFeeds.Select(feed => ("DovirFeed" + feed.Name, "shop/feed-" + feed.Picture))
        : ((string[])["Hay", "Oats", "Carrot", "Apple", "Corn", "Sugar"]).Select(name => ("HorseFeed" + name, "shop/feed-" + name.ToLowerInvariant()));

    /// <summary>A picture of a skin over a preview, shown while the skin is worn.</summary>
    private static Image Worn(Slot slot, string skin, string sprite, float size, float x, float y) =>
        Icon(sprite, size).Named(skin).CenteredOn(Alignment.MiddleCenter, x, y)
            .With(new CharacterCustomizeItem { _itemType = slot, _skinName = skin }).Hidden();

    /// <summary>
    /// Both looks of the tab lie in one stack inside a single button, so a click reaches
    /// OnApplyButtonClick whichever look is showing. uiStatuses lists the available look first and
    /// the applied one second; the applied look starts hidden.
    /// </summary>
    private static UIPetsItem PetTab(string pet, string portrait, Component screen, UIPetsContainer pets) => Part<UIPetsItem>(tab =>
    {
        var available = Porthole(Icon(portrait), 140).Named("Available");
        var applied = Stack(150, 150, Glow(210), Porthole(Icon(portrait), 140)).Named("Applied").Hidden();
        (tab.parentContainer, tab.petShop, tab.uiStatuses) = (pets, screen.SceneObject, [available.SceneObject, applied.SceneObject]);
        return Button.Of(Stack(150, 150, available, applied), tab.OnApplyButtonClick);
    }).Named(pet);

    /// <summary>A tab with a picture, for a shelf of the wardrobe.</summary>
    private static Toggle ShelfTab(string icon, Component shelf) => Tab(null, shelf).Sized(96, 84).Holding(Icon(icon, 60).CenteredOn(Alignment.MiddleCenter, 0, 4));

    /// <summary>
    /// The card comes as a function and is called once here, so a shelf has a card of its own to
    /// make its entries from. The pack key doubles as the object's name, and T decides whether the
    /// shelf sells clothes or feeds.
    /// </summary>
    private static T Shelf<T>(string pack, float height, Func<UICharacterCustomizationElement> card) where T : UICharacterShopContainer, new() =>
        ListOf<T, UICharacterCustomizationElement, ShopItem>(Scroll(ShelfWidth, height, Grid(2, CardSize, CardSize)), card())
            .Named(pack).Set(shelf => shelf._packKey = pack);

    /// <summary>A garment's card. Its look follows the status: worn, owned with a button to wear it, for sale, or locked.</summary>
    private static UICharacterCustomizationElement ClothesCard() => Card(
        card => Part<UICharacterCustomizationApplied>(_ => Layer("Worn",
            Icon("icons/tick", 60).CenteredOn(Alignment.UpperRight, -28, -28),
            Caption("Shop:Wardrobe.Worn").InSize(26).CenteredOn(Alignment.LowerCenter, 0, 34))),
        card => Part<UICharacterCustomizationBought>(owned => Layer("Owned",
            Button.Secondary("Shop:Wardrobe.Wear", null).Sized(170, 66).CenteredOn(Alignment.LowerCenter, 0, 38).Into(out owned._applyButton))),
        card => Part<UICharacterCustomizationUnlocked>(sale => Layer("ForSale", Price().CenteredOn(Alignment.LowerCenter, 0, 38)))
            .Set(sale => sale._prices = [.. sale.SceneObject.GetAllInChildren<UIPrice>(includeInactive: true)]),
        card => Part<UICharacterCustomizationLocked>(locked => Layer("Locked", LockedLook(card), Button.Anywhere(locked.OnLockedElementClick).Sounding(AudioClipType.DefaultClick))));

    /// <summary>A feed's card: the wait after a meal of it, and whether the pet eats it, may have it served, can buy it, or not yet.</summary>
    private static UICharacterCustomizationElement FeedCard() => Card(
        card => Part<UICharacterFeedingSelected>(_ => Layer("Eating",
            Icon("icons/tick", 60).CenteredOn(Alignment.UpperRight, -28, -28),
            Caption("Shop:Pets.Eating").InSize(26).CenteredOn(Alignment.LowerCenter, 0, 34))),
        card => Part<UICharacterFeedingBought>(owned => Layer("Owned",
            Button.Secondary("Shop:Pets.Serve", null).Sized(170, 66).CenteredOn(Alignment.LowerCenter, 0, 38).Into(out owned._applyButton))),
        card => Part<UICharacterCustomizationUnlocked>(sale => Layer("ForSale", Price().CenteredOn(Alignment.LowerCenter, 0, 38)))
            .Set(sale => sale._prices = [.. sale.SceneObject.GetAllInChildren<UIPrice>(includeInactive: true)]),
        card => Part<UICharacterFeedingLocked>(_ => Layer("Locked", LockedLook(card))),
        withWait: true);

    /// <summary>
    /// The frame shared by garments and feeds. The looks come as functions that take the card,
    /// because the locked one has to write its picture into the card's _lockedImg. The statuses are
    /// gathered in Set, once the looks hang below the card, and inactive ones are included so that
    /// a look that is switched off is not missed.
    /// </summary>
    private static UICharacterCustomizationElement Card(
        Func<UICharacterCustomizationElement, Component> first, Func<UICharacterCustomizationElement, Component> second,
        Func<UICharacterCustomizationElement, Component> third, Func<UICharacterCustomizationElement, Component> locked, bool withWait = false) =>
        Part<UICharacterCustomizationElement>(card =>
        {
            // Made for both kinds of card, so _culldown is set either way; a garment's card puts
            // an empty "NoWait" in the stack in its place.
            var wait = Row(Icon("icons/clock", 30), Caption().InSize(24).Into(out card._culldown)).Spaced(4).Named("Wait")
                .CenteredOn(Alignment.UpperLeft, 62, -22);
            // From back to front: the plate, the item's picture, the wait, and then the four
            // status looks over them. The picture is made without a sprite and kept in _mainImg,
            // so that it can be filled in for the item.
            return Stack(CardSize, CardSize,
                Plate("ui/card").Stretched(),
                Layer("Main", Icon(null, 118).CenteredOn(Alignment.MiddleCenter, 0, 22).Into(out card._mainImg)).Into(out card.mainPivot),
                withWait ? wait : Space().Named("NoWait"),
                first(card), second(card), third(card), locked(card));
        }).Set(card => card._statuses = [.. card.SceneObject.GetAllInChildren<UICharacterCustomizationElementStatus>(includeInactive: true)]);

    /// <summary>The item's picture darkened, behind a padlock.</summary>
    private static LayoutRect LockedLook(UICharacterCustomizationElement card) => Layer("Look",
        Icon(null, 118).Tinted(Color.Hex(0x5E3414, 0.45f)).CenteredOn(Alignment.MiddleCenter, 0, 22).Into(out card._lockedImg),
        Icon("icons/lock", 70).CenteredOn(Alignment.MiddleCenter, 0, 10));

    /// <summary>
    /// Built without a text or a sum: the button, the coin and the number are kept in UIPrice's
    /// fields to be filled in later. The cards for sale gather these parts into their _prices.
    /// </summary>
    private static UIPrice Price() => Part<UIPrice>(price =>
        Button.Price(null, Icon("ui/coin", 44).Into(out price.icon), Number().Into(out price.priceText)).Sized(170, 66).Into(out price.button));
}
