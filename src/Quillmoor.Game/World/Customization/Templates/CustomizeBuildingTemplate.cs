using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.World;

/// <summary>
/// The customisation window: a row of cards along the bottom of the screen, one per look of the building, over the map that shows
/// the previews; and the shop's small yes-or-no for a building's look.
/// </summary>
internal static class CustomizeBuildingTemplate
{
    private const float CardWidth = 430;
    private const float CardHeight = 300;

    [Template(WindowsPath + WINDOW_CUSTOMIZE_BUILDING)]
    private static UICustomizeBuildingWindow CustomizeBuilding() => Window<UICustomizeBuildingWindow>(WINDOW_CUSTOMIZE_BUILDING, window =>
    [
        Make("Shade", new Image { Sprite = Art.Sprite("ui/glow"), Color = Palette.Dusk.WithAlpha(0.55f) })
            .Filling(-0.2f, -0.35f, 1.2f, 0.45f),
        Part<UITurningPickGroup>(_ => Stack(1800, 420).Named("Cards")).Into(out window.turningPickGroup)
            .At(Alignment.LowerCenter, 0, 120).Into(out window.customizeBuildingsRoot),
        Layer("Pool").Hidden().Into(out window.elementsPoolContainer),
        Button.Close(window.OnDeclineButtonClick).At(Alignment.LowerRight, -60, 300).Into(out window.escapeButton),
    ]).Set(window => window.customizeBuildingTemplate = LookCard()).Under(WINDOW_GAME_UI).IgnoringBackKey()
        // A scene may end by opening it, under a finger still tapping through the lines.
        .SettlingBeforeTaps();

    /// <summary>A look's card: its picture on a panel, a glow while picked, accept and decline, the hint below, the tutorial's hand.</summary>
    private static UICustomizeBuildingElement LookCard() => Part<UICustomizeBuildingElement>(card =>
        Stack(CardWidth, CardHeight,
            Icon("ui/glow", 560).Named("Glow").Tinted(Palette.Gold).Into(out card.glow),
            Plate("ui/card").Stretched().Named("Panel").Into(out card.panelBackground),
            Picture(null, CardHeight - 60, CardHeight - 60).Named("Look").CenteredOn(Alignment.MiddleCenter, 0, 14).Into(out card.mainSprite),

            // The whole card picks it; the button has no picture of its own, so that a locked card does not grey.
            Button.Of(Make("Pick", new HitArea()).Stretched(), null).Into(out card.button),
            Icon("icons/tick", 64).Named("Current").CenteredOn(Alignment.UpperLeft, 34, -34).Into(out card.activeSkin),
            Button.Round("icons/tick", null, 100).Named("Accept").CenteredOn(Alignment.LowerRight, -20, 6).Into(out card.acceptButton),
            Button.Of(Icon("ui/button-close", 100), null).Named("Decline").CenteredOn(Alignment.LowerLeft, 20, 6).Into(out card.declineButton),
            Hint().CenteredOn(Alignment.LowerCenter, 0, -70).Into(out card.Hint),
            Icon("ui/hand", 120).Named("Hand").Pulsing(0.12f).CenteredOn(Alignment.LowerCenter, 40, -10).Hidden().Into(out card.HandHint)));

    private static UICustomizeBuildingHint Hint() => Part<UICustomizeBuildingHint>(hint =>
        Card(
            Caption().InSize(32).Into(out hint.titleTextElement),
            Row(Icon("ui/coin", 52), Amount().Into(out hint.priceTextElement)).Spaced(6).Named("Price").Into(out hint.goPrice),
            Icon("icons/tick", 52).Named("Owned").Into(out hint.goAlreadyPurchased)).Spaced(12)).Hidden();

    [Template(WindowsPath + WINDOW_CUSTOMIZE_BUILDING_SHOP)]
    private static UICustomizeBuildingShopWindow CustomizeBuildingShop() => Popup<UICustomizeBuildingShopWindow>(WINDOW_CUSTOMIZE_BUILDING_SHOP, window =>
        Frame(
            Ribbon("CustomizeBuildingShop.Title"),
            Paragraph("CustomizeBuildingShop.Text"),
            Row(
                Button.Secondary("CustomizeBuildingShop.No", window.OnDeclineButtonClick),
                Button.Main("CustomizeBuildingShop.Yes", window.OnAcceptButtonClick)).Spaced(40)));
}
