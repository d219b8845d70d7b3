using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The lootbox window with its inventory and market, the info popup and the map icon.</summary>
internal static class LootboxTemplates
{
    public const string MapIcon = "UI/Notifications/Lootbox";

    private const int Cards = 3;

    [Template(WindowsPath + LOOTBOX_POPUP)]
    private static UILootboxWindow Lootbox() => Popup<UILootboxWindow>(LOOTBOX_POPUP, window =>
        Frame(
            Ribbon("Shop:Lootbox.Title"),
            Button.Close(window.CloseButtonPressed),
            Row(Kit.Icon("icons/lootbox", 80).Named("Held").Into(out Image held), Number("0").InSize(60).Into(out window.countText),
                Button.Round("icons/info", window.ShowLootboxInfo, 84)).Spaced(16),
            Stack(1300, 560,
                Column(
                    Row(Element().Hidden().Into(out window.smallLootbox)).Spaced(30).Named("Market").Into(out window.spawnContainer),
                    Button.Secondary("Shop:Lootbox.ToInventory", window.ShowInventory).Named("ToInventory").Sized(420, 110).Into(out window.marketSwitchToInventory))
                    .Spaced(30).Named("MarketPanel").Into(out window.marketRect),
                Column(
                    Stack(1200, 400, BigLootbox().Hidden().Into(out window.bigLootbox)).Named("Inventory").Into(out window.spawnContainerInventory),
                    Stack(420, 120,
                        Button.Gold("Shop:Lootbox.Open", window.OpenLootboxButton).Named("OpenLootbox").Twitching().Into(out window.inventoryButtonOpen),
                        Button.Main("Shop:Lootbox.Accept", window.AcceptGiftsButton).Named("Accept").Hidden().Into(out window.inventoryButtonAccept)))
                    .Spaced(20).Named("InventoryPanel").Hidden().Into(out window.inventoryRect)),
            Caption("Shop:Bank.NothingCharged"))
        .Set(_ => window.flyTargetLootboxes = held.Transform));

    [Template(WindowsPath + "LootboxInfoPopup")]
    private static UILootboxInfoPopup LootboxInfo() => Popup<UILootboxInfoPopup>("LootboxInfoPopup", popup =>
        Frame(
            Ribbon("Shop:Lootbox.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Kit.Icon("icons/lootbox-open", 260)),
            Paragraph("Shop:Lootbox.Info", 900).Aligned(Alignment.MiddleCenter),
            Button.Main("Ok", popup.CloseWindow)));

    [Template(MapIcon)]
    private static UILootboxNotificationElement MapIconPart() => Part<UILootboxNotificationElement>(icon =>
        Button.Of(Kit.Icon("icons/lootbox", 150), icon.OnIconClick).Named("LootboxIcon").Pulsing(0.05f));

    private static UIBigLootbox BigLootbox() => Part<UIBigLootbox>(box =>
        Stack(1200, 400,
            Kit.Icon("icons/lootbox", 320).Named("Box"),
            Row(Enumerable.Range(0, Cards).Select(index => Card(index))).Spaced(40).Named("Cards"),
            Compensation().Hidden().Into(out box.doublesCompensation),
            Number().InSize(48).Hidden().Into(out box.textPrefab))
        .With(new ClipPlayer(new Clip("open")
            .Track("Box", Channel.Scale, "0:1 0.15:1.25:OutQuad 0.35:0")
            .Track("Cards", Channel.Scale, "0:0 0.25:0 0.6:1:OutBack")))
        .Into(out box.spawnAnimator)
        .Set(stack => box.insertProductRect = [.. stack.SceneObject.GetAllInChildren<LayoutRect>(includeInactive: true).Where(rect => rect.Name == "CardSlot")]));

    private static LayoutRect Card(int index) => Stack(240, 300,
        Plate("ui/card-gold").Stretched(),
        Space(200, 200).Named("CardSlot").At(Alignment.MiddleCenter, 0, 10)).Named($"Card{index + 1}");

    private static UILootboxDuplicateCompensation Compensation() => Part<UILootboxDuplicateCompensation>(badge =>
        DarkPlate(Kit.Icon("ui/coin", 48), Number().InSize(36).Into(out badge.coinsText)).At(Alignment.LowerCenter, 0, -30));

    private static UILootboxElement Element() => Part<UILootboxElement>(element =>
        Stack(320, 420,
            Plate("ui/card-gold").Stretched(),
            Kit.Icon("icons/lootbox", 220).At(Alignment.UpperCenter, 0, -20).Into(out element.icon),
            Number().InSize(56).Outlined(Palette.DarkGold).At(Alignment.MiddleCenter, 0, -60).Into(out element.multiplierText),
            Button.Price(element.BuyButtonPressed, Number().Into(out element.priceText)).Sized(280, 100).At(Alignment.LowerCenter, 0, 20)));
}
