/*
 * Builds the decor shop's page from Kit parts. Shop makes four lists, each bound to a pack key and
 * a kind, and gives them both to the screen, which refreshes them, and to the tabs. List uses Card
 * as the pattern for its items, and Card fills the fields that the card, its status overlays and
 * its price widgets read later, so a field not wired here keeps its default there. Icons stands
 * apart from the page and registers one picture template for each decoration.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>The decor shop's page of the journal: a tab for trees, one for the garden, one for the orchard and one for the lake, each over a grid of cards.</summary>
public static class DecorShopTemplates
{
    /// <summary>Where the cards' pictures of the decorations lie in the common bundle.</summary>
    public const string IconsFolder = "Assets/Quests/Prefabs/DecorIcons/";

    private const float CardWidth = 200;
    private const float CardHeight = 236;
    /// <summary>
    /// Three cards of 200 take 600 of this width, which leaves 60 for the gaps of the grid. The
    /// four tabs fit it as well: 4 × 155 plus 3 × 10 is 650.
    /// </summary>
    private const float ListWidth = 660;

    /// <summary>Each decoration of the shop and its picture on the map.</summary>
    private static readonly (string Key, string Sprite)[] Decorations =
    [
        ("TreeOak", "map/tree-oak"), ("TreeApple", "map/tree-apple"), ("TreeBlossom", "map/tree-blossom"), ("TreePine", "map/tree-pine"),
        ("TreeBush", "map/bush"), ("TreeFloweringBush", "map/bush-flowering"), ("DecorFlowerBed", "map/flower-bed"),
        ("DecorVegetablePatch", "map/vegetable-patch"), ("DecorHayBale", "map/hay-bale"), ("DecorBench", "map/bench-a"),
        ("DecorLampPost", "map/lamp-post-a"), ("DecorFountain", "map/fountain-a"),
        .. OrchardLocation.Decorations.Select(decoration => (decoration.Key, decoration.Sprite)),
        .. LakeLocation.Decorations.Select(decoration => (decoration.Key, decoration.Sprite)),
    ];

    /// <summary>
    /// The lists get the given height less 170, which is kept for what stands above them: 76 for
    /// the tabs, two gaps of 12, and so 70 for the title. With a height of 900 the lists are 730
    /// high. The stack below must use the same figure as the lists.
    /// </summary>
    public static UIDecorShopItemScreen Shop(float height) => Part<UIDecorShopItemScreen>(screen =>
    {
        var trees = List("TreesShopPack", DecorShopItemType.Trees, height - 170);
        var garden = List("FlowerbedsShopPack", DecorShopItemType.Flowerbeds, height - 170);
        var orchard = List("OrchardShopPack", DecorShopItemType.Orchard, height - 170);
        var lake = List("LakeShopPack", DecorShopItemType.Lake, height - 170);
        // The screen refreshes just the lists in this array, on being shown and on update events,
        // so a new tab's list must be added here as well as to the tabs and the stack.
        screen._containers = [trees, garden, orchard, lake];
        return Column(
            Section("Shop:Decor.Title"),
            Tabs(Tab("Shop:Decor.Trees", trees).Sized(155, 76), Tab("Shop:Decor.Flowerbeds", garden).Sized(155, 76),
                Tab("Shop:Decor.Orchard", orchard).Sized(155, 76), Tab("Shop:Decor.Lake", lake).Sized(155, 76)).Spaced(10),
            Stack(ListWidth, height - 170, trees, garden, orchard, lake)).Spaced(12);
    }).Named("DecorShop");

    /// <summary>
    /// A template's path is the folder followed by the decoration's key, so TreeOak lies at the
    /// folder's path plus TreeOak. Keys must therefore differ across the shop's own entries and
    /// those of the orchard and the lake.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Icons() => Decorations.Select(decoration =>
        new Template(IconsFolder + decoration.Key, () => Icon(decoration.Sprite, 150).Named(decoration.Key).SceneObject, Constants.COMMON_RESOURCES_BUNDLE_NAME));

    /// <summary>
    /// The pack key decides which items UpdateContainer fetches, and the kind decides which update
    /// events reach the list; both are set here, before the screen first fills it.
    /// </summary>
    private static UIDecorShopContainer List(string pack, DecorShopItemType kind, float height) =>
        ListOf<UIDecorShopContainer, UIDecorShopElement, ShopItem>(Scroll(ListWidth, height, Grid(3, CardWidth, CardHeight)), Card())
            .Named(pack).Set(list => (list._packKey, list._itemType) = (pack, kind));

    /// <summary>A decoration's card: its picture and name, and what it costs, that it stands on the ranch, or that it is not for sale yet.</summary>
    private static UIDecorShopElement Card() => Part<UIDecorShopElement>(card => Stack(CardWidth, CardHeight,
        Plate("ui/card").Stretched(),
        Stack(150, 130).Named("Icon").CenteredOn(Alignment.UpperCenter, 0, -76).Into(out card.iconRoot),
        Part<UIDecorShopUnlocked>(sale => Layer("ForSale",
            Row(Price(), Price()).Spaced(6).CenteredOn(Alignment.LowerCenter, 0, 36)))
            .Set(sale => sale._prices = [.. sale.SceneObject.GetAllInChildren<UIPrice>(includeInactive: true)]),
        Part<UIDecorShopBought>(owned => Layer("Owned",
            Button.Of(Caption("Shop:Decor.Owned").InSize(24), null).CenteredOn(Alignment.LowerCenter, 0, 34).Into(out owned._applyButton))),
        Part<UIDecorShopApplied>(_ => Layer("Placed", Icon("icons/tick", 60).CenteredOn(Alignment.UpperRight, -28, -28))),
        Part<UIDecorShopLocked>(locked => Layer("Locked",
            Plate("ui/card").Stretched(),
            Stack(150, 130).Named("LockedIcon").CenteredOn(Alignment.UpperCenter, 0, -76).Into(out card.iconLockRoot),
            Icon("icons/lock", 70).CenteredOn(Alignment.UpperCenter, 0, -110),
            Button.Anywhere(locked.OnLockedElementClick).Sounding(AudioClipType.DefaultClick))),
        Caption().InSize(26).Wide(CardWidth - 24).CenteredOn(Alignment.UpperCenter, 0, -158).Into(out card.textElement)))
        .Set(card => card._statuses = [.. card.SceneObject.GetAllInChildren<UIDecorShopElementStatus>(includeInactive: true)]);

    /// <summary>
    /// Card places two of these side by side, so a card offers at most an item's first two prices.
    /// The click is left null because UIDecorShopUnlocked sets it once the item is known.
    /// </summary>
    private static UIPrice Price() => Part<UIPrice>(price =>
        Button.Price(null, Icon("ui/coin", 36).Into(out price.icon), Number().Into(out price.priceText)).Sized(92, 58).Into(out price.button));
}
