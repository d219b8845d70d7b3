/*
 * Builds the lootbox window, the info popup and the map icon from code. The nested builders write
 * the parts they make straight into the fields of their window or component through Into, so those
 * fields are filled while the tree is built. Several links go by name: clips find their targets by
 * "Box", "Cards", "Icon" and "Card1" onwards, panels find their hide points, and the big lootbox
 * collects its "CardSlot" places. A renamed part therefore needs its lookups changed too.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The lootbox window with its inventory and market, the info popup and the map icon.</summary>
internal static class LootboxTemplates
{
    public const string MapIcon = "UI/Notifications/Lootbox";

    /// <summary>
    /// Sets the cards built, the tracks of the hide clip and the time of its closing event
    /// together, so all three follow a change here.
    /// </summary>
    private const int Cards = 3;
    private const float PanelsWidth = 1300;
    private const float PanelsHeight = 560;
    /// <summary>
    /// Shared by the show and hide tweens of both panels, so they cross in the same time when the
    /// window swaps one for the other.
    /// </summary>
    private const float SlideSeconds = 0.45f;
    private const float CardsAwaySeconds = 0.3f;
    /// <summary>
    /// Delay between the starts of neighbouring cards. It is shorter than the 0.3 seconds a card
    /// takes, so their movements overlap.
    /// </summary>
    private const float CardsAwayStep = 0.08f;
    private const float CardWidth = 240;
    private const float CardHeight = 300;
    private const float CardGap = 30;

    /// <summary>Wide enough that the outer cards lean only a little.</summary>
    private const float FanRadius = 1400;

    /// <summary>
    /// Both panels lie in one clipped stack, with the market visible and the inventory hidden at
    /// first. The hide points must be siblings of the panels, since HidePointOf searches the
    /// panel's parent; if a point is not found, the panel's own transform is used and it slides
    /// nowhere. The hidden small and big lootboxes are kept in window fields. The two Set calls
    /// store the held icon's transform as the target for the flying lootbox, and the window's own
    /// rectangle.
    /// </summary>
    [Template(WindowsPath + LOOTBOX_POPUP)]
    private static UILootboxWindow Lootbox() => Popup<UILootboxWindow>(LOOTBOX_POPUP, window =>
        Frame(
            Ribbon("Shop:Lootbox.Title"),
            Button.Close(window.CloseButtonPressed),
            Row(Kit.Icon("icons/lootbox", 80).Named("Held").Into(out Image held), Number("0").InSize(60).Into(out window.countText),
                Button.Round("icons/info", window.ShowLootboxInfo, 84)).Spaced(16),
            Stack(PanelsWidth, PanelsHeight,
                Space().Stretched().Named("HideMarketPoint").Into(out window.hideMarketPoint),
                Space().Stretched().Named("HideInventoryPoint").Into(out window.hideInventoryPoint),
                Panel(
                    Row(Element().Hidden().Into(out window.smallLootbox)).Spaced(30).Named("Market").Into(out window.spawnContainer),
                    Button.Secondary("Shop:Lootbox.ToInventory", window.ShowInventory).Named("ToInventory").Sized(420, 110).Into(out window.marketSwitchToInventory))
                    .Named("MarketPanel").Into(out window.marketRect),
                Panel(
                    Stack(1200, 400, BigLootbox().Hidden().Into(out window.bigLootbox)).Named("Inventory").Into(out window.spawnContainerInventory),
                    Stack(420, 120,
                        Button.Gold("Shop:Lootbox.Open", window.OpenLootboxButton).Named("OpenLootbox").Twitching().Into(out window.inventoryButtonOpen),
                        Button.Main("Shop:Lootbox.Accept", window.AcceptGiftsButton).Named("Accept").Hidden().Into(out window.inventoryButtonAccept)))
                    .Named("InventoryPanel").Hidden().Into(out window.inventoryRect))
                .With(new ClipRect()).Named("Panels"),
            Caption("Shop:Bank.NothingCharged"),
            Kit.Icon("icons/lootbox", 160).Hidden().Named("FlyingLootbox").Into(out window.flyLootboxImageRoot))
        .Set(_ => window.flyTargetLootboxes = held.Transform)
        .Set(_ => window.thisRect = window.LayoutRect));

    /// <summary>A panel that slides in from where it waits, and back out to it, under the ids the window plays.</summary>
    private static ColumnLayout Panel(params Component[] parts) => Column(parts).Spaced(20).Sized(PanelsWidth, PanelsHeight)
        .With(
            new TweenPlayer("show", static panel => ((LayoutRect)panel.Transform).TweenAnchoredPosition(Vector2.Zero, SlideSeconds).Eased(Ease.OutBack)),
            new TweenPlayer("hide", static panel => panel.Transform.TweenPosition(HidePointOf(panel).Position, SlideSeconds).Eased(Ease.InQuad)));

    /// <summary>The market waits below the window, the inventory above it.</summary>
    private static Transform HidePointOf(SceneObject panel) =>
        panel.Transform.Parent!.Find(panel.Name == "MarketPanel" ? "HideMarketPoint" : "HideInventoryPoint") ?? panel.Transform;

    [Template(WindowsPath + "LootboxInfoPopup")]
    private static UILootboxInfoPopup LootboxInfo() => Popup<UILootboxInfoPopup>("LootboxInfoPopup", popup =>
        Frame(
            Ribbon("Shop:Lootbox.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Kit.Icon("icons/lootbox-open", 260)),
            Paragraph("Shop:Lootbox.Info", 900).Aligned(Alignment.MiddleCenter),
            Button.Main("Ok", popup.CloseWindow)));

    /// <summary>
    /// The button's click goes to OnIconClick of the element being built, and the icon pulses for
    /// as long as it is shown.
    /// </summary>
    [Template(MapIcon)]
    private static UILootboxNotificationElement MapIconPart() => Part<UILootboxNotificationElement>(icon =>
        Button.Of(Kit.Icon("icons/lootbox", 150), icon.OnIconClick).Named("LootboxIcon").Pulsing(0.05f));

    /// <summary>
    /// In the "open" clip the box swells to 1.25 at 0.15 seconds and is gone at 0.35, while the
    /// cards grow from 0.25 to 0.6, so the two overlap briefly. The card slots are collected after
    /// the stack is built, inactive ones included, because the cards start hidden and would
    /// otherwise be missed.
    /// </summary>
    private static UIBigLootbox BigLootbox() => Part<UIBigLootbox>(box =>
        Stack(1200, 400,
            Kit.Icon("icons/lootbox", 320).Named("Box"),
            Fan(Enumerable.Range(0, Cards).Select(index => Card(index))).Named("Cards").Hidden()
                .With(new UIOpenedLootboxCardholder(), CardsAway()).Into(out box.hideCardsAnimator),
            Compensation().Hidden().Into(out box.doublesCompensation),
            Number().InSize(48).Hidden().Into(out box.textPrefab))
        .With(new ClipPlayer(new Clip("open")
            .Track("Box", Channel.Scale, "0:1 0.15:1.25:OutQuad 0.35:0")
            .Track("Cards", Channel.Scale, "0:0 0.25:0 0.6:1:OutBack")))
        .Into(out box.spawnAnimator)
        .Set(stack => box.insertProductRect = [.. stack.SceneObject.GetAllInChildren<LayoutRect>(includeInactive: true).Where(rect => rect.Name == "CardSlot")]));

    /// <summary>The cards drop away one after another, and the holder hears when the last has gone.</summary>
    private static ClipPlayer CardsAway()
    {
        // The clip takes its name from UIBigLootbox.HideClip, so the code that plays it and this
        // builder share one constant.
        var clip = new Clip(UIBigLootbox.HideClip);
        for (var i = 0; i < Cards; i++)
        {
            // Each card holds full size until its start and then shrinks to nothing. The second
            // card, at index 1, starts at 0.08 seconds and is gone at 0.38.
            var start = i * CardsAwayStep;
            clip.Track($"Card{i + 1}", Channel.Scale, $"0:1 {Seconds(start)}:1 {Seconds(start + CardsAwaySeconds)}:0:InBack");
        }

        // The event falls at the end of the last card: 2 * 0.08 + 0.3 = 0.46 seconds. Raised
        // earlier, it would report the cards hidden while one still shows.
        return new ClipPlayer(clip.Event((Cards - 1) * CardsAwayStep + CardsAwaySeconds, UIOpenedLootboxCardholder.CardsHiddenEvent));
    }

    /// <summary>
    /// The clip text needs a point as decimal mark, as in "0.08"; a culture that writes a comma
    /// would change the key times.
    /// </summary>
    private static string Seconds(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The cards spread like a hand of them, each turned along a wide arc.</summary>
    private static UIHorizontalGridLayout Fan(IEnumerable<Component> cards) =>
        Make("Fan", new UIHorizontalGridLayout
        {
            cellSize = new Vector2(CardWidth, CardHeight), spacing = new Vector2(CardGap, 0), curveScale = FanRadius, ChildAlignment = Alignment.MiddleCenter,
        }).Sized(CardWidth, CardHeight).Holding(cards);

    /// <summary>
    /// Index 0 gives "Card1", matching the track names in CardsAway. The slot is an empty space
    /// over the plate, where a dealt product can be placed.
    /// </summary>
    private static LayoutRect Card(int index) => Stack(CardWidth, CardHeight,
        Plate("ui/card-gold").Stretched(),
        Space(200, 200).Named("CardSlot").At(Alignment.MiddleCenter, 0, 10)).Named($"Card{index + 1}");

    private static UILootboxDuplicateCompensation Compensation() => Part<UILootboxDuplicateCompensation>(badge =>
        DarkPlate(Kit.Icon("ui/coin", 48), Number().InSize(36).Into(out badge.coinsText)).At(Alignment.LowerCenter, 0, -30));

    /// <summary>
    /// Icon, multiplier and price are left for the element to fill. The "OnClick" clip scales only
    /// the part named "Icon", up to 1.25 and back to 1 within 0.45 seconds, so the plate and the
    /// button stay still.
    /// </summary>
    private static UILootboxElement Element() => Part<UILootboxElement>(element =>
        Stack(320, 420,
            Plate("ui/card-gold").Stretched(),
            Kit.Icon("icons/lootbox", 220).At(Alignment.UpperCenter, 0, -20).Named("Icon").Into(out element.icon),
            Number().InSize(56).Outlined(Palette.DarkGold).At(Alignment.MiddleCenter, 0, -60).Into(out element.multiplierText),
            Button.Price(element.BuyButtonPressed, Number().Into(out element.priceText)).Sized(280, 100).At(Alignment.LowerCenter, 0, 20))
        .With(new ClipPlayer(new Clip("OnClick").Track("Icon", Channel.Scale, "0:1 0.12:1.25:OutQuad 0.45:1:OutBack")))
        .Into(out element.lootboxAnimator));
}
