/*
 * Registers the templates from which reward widgets are made, each under a path that starts with
 * the widgets folder. The tables at the top pair widget names with art paths, and All turns them
 * into templates whose delegates build the widget only when they are invoked. Product, RewardRow
 * and Gift do the building and hand the icon and label to the component, which later fills in the
 * amount. Booster entries come from the enum filtered by MailIcons.HasPicture, so a new booster
 * needs a picture there before it gets any widget.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Economy;

/// <summary>The small widgets that show one reward each, under "RewardPrefabs/": product widgets, gift widgets and letter rows.</summary>
internal static class RewardWidgets
{
    private const string Folder = ProductSource.WidgetsFolder;
    private const float ProductSize = 170;
    private const float RowWidth = 190;
    private const float RowHeight = 230;

    /// <summary>What each letter row and reward row shows, by the names that the rewards give for their widgets.</summary>
    private static readonly (string Name, string Sprite)[] Rows =
    [
        ("coins", "ui/coin"), ("stars", "ui/star"), ("materials", "icons/materials"), ("food", "icons/pet-food"),
        ("Life", "ui/heart"), ("Cloth", "icons/wardrobe"), ("unlimited_lives", "icons/heart-infinite"),
        ("oneliverefill", "ui/heart"), ("lives_refill", "icons/hearts"),
        .. Enum.GetValues<BoosterType>().Where(MailIcons.HasPicture).Select(type => (type.ToString(), MailIcons.PathOf(type.ToString()))),
    ];

    /// <summary>The product widgets that sources name, with their pictures.</summary>
    private static readonly (string Name, string Sprite)[] Products =
    [
        ("ProductCoins", "ui/coin"), ("ProductStars", "ui/star"), ("ProductLives", "ui/heart"),
        ("ProductLootbox", "icons/lootbox"), ("ProductShopItem", "icons/shop"),
        .. Enum.GetValues<BoosterType>().Where(MailIcons.HasPicture).Select(type => ("ProductBooster" + type, MailIcons.PathOf(type.ToString()))),
    ];

    /// <summary>The timed buffs, which a lootbox's cards show with their time, as unlimited lives are shown, and not as a count.</summary>
    private static readonly (string Name, string Sprite)[] Buffs =
        [.. Enum.GetValues<BuffType>().Where(type => type != BuffType.None).Select(type => ("ProductBuff" + type, BuffIcon(type)))];

    /// <summary>
    /// The path is the contract with whoever asks for a widget, so renaming an enum member renames
    /// its templates as well. BoosterType.Hammer, for example, gives "Hammer", "Safes/Hammer",
    /// "ProductBoosterHammer" and "GiftBoosterHammer" under the folder, each with the picture
    /// "ui/booster-hammer". Rows are registered twice, plainly and under "Safes/", with the same
    /// look. Buffs and unlimited lives use UIUnlimitedLivesProduct, where the other products of the
    /// tables use UIAdsRewardProduct.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> All() =>
    [
        .. Rows.Select(row => new Template(Folder + row.Name, () => RewardRow(row.Sprite).SceneObject)),
        .. Rows.Select(row => new Template(Folder + "Safes/" + row.Name, () => RewardRow(row.Sprite).SceneObject)),
        .. Products.Select(product => new Template(Folder + product.Name, () => Product<UIAdsRewardProduct>(product.Sprite).SceneObject)),
        new(Folder + "ProductUnlimitedLives", () => Product<UIUnlimitedLivesProduct>("icons/heart-infinite").SceneObject),
        .. Buffs.Select(buff => new Template(Folder + buff.Name, () => Product<UIUnlimitedLivesProduct>(buff.Sprite).SceneObject)),
        new(Folder + "ProductDay", () => Product<UIDayRewardProduct>("icons/gift").SceneObject),
        new(Folder + "GiftCoins", () => Gift("ui/coin").SceneObject),
        new(Folder + "GiftLives", () => Gift("ui/heart").SceneObject),
        new(Folder + "GiftBooster", () => Gift("ui/booster-hammer").SceneObject),
        .. Enum.GetValues<BoosterType>().Where(MailIcons.HasPicture)
            .Select(type => new Template(Folder + "GiftBooster" + type, () => Gift(MailIcons.PathOf(type.ToString())).SceneObject)),
        new(Folder + UIMultiRewardPopup.PlusWidget, () => Number("+").InSize(96).Sized(80, RowHeight).SceneObject),
    ];

    /// <summary>A picture with its count at the lower right.</summary>
    public static T Product<T>(string sprite) where T : UIBaseProduct, new() => Part<T>(widget =>
        Stack(ProductSize, ProductSize,
            Icon(sprite, ProductSize * 0.86f).Into(out widget.icon),
            Number().InSize(48).Sized(ProductSize, 64).Aligned(Alignment.MiddleRight).At(Alignment.LowerRight, 4, -6).Into(out widget.text))
        .Set(stack => widget.rectTransform = stack));

    /// <summary>A reward on a little glow, its count beneath.</summary>
    public static UIRewardItem RewardRow(string sprite) => Part<UIRewardItem>(row =>
        Stack(RowWidth, RowHeight,
            Glow(RowWidth).At(Alignment.UpperCenter, 0, 10),
            Icon(sprite, 150).At(Alignment.UpperCenter, 0, -16).Into(out row.image),
            Number().InSize(52).Sized(RowWidth, 64).At(Alignment.LowerCenter, 0, 6).Into(out row.textElement)));

    /// <summary>
    /// Has the layout of Product but fills a gift component. The label must be assigned here,
    /// because UIAdsRewardGift writes to it without a null test as soon as a gift is set.
    /// </summary>
    private static UIAdsRewardGift Gift(string sprite) => Part<UIAdsRewardGift>(gift =>
        Stack(ProductSize, ProductSize,
            Icon(sprite, ProductSize * 0.86f).Into(out gift.icon),
            Number().InSize(48).Sized(ProductSize, 64).Aligned(Alignment.MiddleRight).At(Alignment.LowerRight, 4, -6).Into(out gift.text)));

    /// <summary>
    /// The last arm catches every type not named above it, so a new buff shows the additional-steps
    /// picture until it gets an arm of its own. BuffType.None would land there too, but Buffs
    /// filters it out before calling.
    /// </summary>
    private static string BuffIcon(BuffType type) => type switch
    {
        BuffType.MainLevels => "icons/buff-main-levels",
        BuffType.PiggyBank => "icons/buff-piggy-bank",
        BuffType.Tournaments => "icons/buff-tournaments",
        BuffType.AdditionalBoosters => "icons/buff-additional-boosters",
        _ => "icons/buff-additional-steps",
    };
}
