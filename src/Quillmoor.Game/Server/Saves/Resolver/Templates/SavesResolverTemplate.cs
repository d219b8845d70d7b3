/*
 * Lays out two cards of the same make, one for each save, and stores the labels it creates in the
 * window's own fields. The window's SetMainData later fills those labels, so they must be created
 * here first. Each card's button reports its choice through the window.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Server;

/// <summary>The window in which the player chooses between two saves. It can show before any bundle, so its texts are built in.</summary>
internal static class SavesResolverTemplate
{
    /// <summary>
    /// Also sets the width of the description, which at 2 * 440 = 880 spans both cards.
    /// </summary>
    private const float CardWidth = 440;

    /// <summary>
    /// The description starts without a text and the server's picture as a cloud. SetMainData looks
    /// up the reason in reasonIcons; a reason without an entry keeps the cloud and gets the default
    /// description.
    /// </summary>
    [Template(WindowsPath + POPUP_SAVES_RESOLVER)]
    private static UISavesResolver SavesResolver() => Popup<UISavesResolver>(POPUP_SAVES_RESOLVER, window =>
        Frame(
            Ribbon("Predef:SavesResolver.Title"),
            Paragraph(width: 2 * CardWidth).Into(out window.Description),
            Row(
                Choice(
                    "Predef:SavesResolver.Local",
                    SavePicture("icons/save-device"),
                    window.LocalFigures,
                    Button.Main("Predef:SavesResolver.Keep", window.SelectCurrentGame).Named("KeepLocalSave")),
                Choice(
                    "Predef:SavesResolver.Server",
                    SavePicture("icons/save-cloud").Into(out window.ServerIcon),
                    window.ServerFigures,
                    Button.Main("Predef:SavesResolver.Load", window.SelectServerSaves).Named("TakeServerSave"))),
            Caption("Predef:SavesResolver.Warning")))
        .AtDepth(WindowDepth.Alert)
        .Set(window => window.reasonIcons =
        [
            new(LinkedParam.Facebook, Art.Sprite("icons/save-friends"), "SavesResolver.DescriptionFacebook"),
            new(LinkedParam.GPlay, Art.Sprite("icons/save-games"), "SavesResolver.DescriptionGameService"),
            new(LinkedParam.GameCenter, Art.Sprite("icons/save-games"), "SavesResolver.DescriptionGameService"),
        ]);

    /// <summary>
    /// Writes the new labels into the given figures, so each card must get the figures of its own
    /// side, or a save's numbers would appear above the other save's button.
    /// </summary>
    private static RowLayout Choice(string titleKey, Image picture, UISavesResolver.Figures figures, Button choose) =>
        Card(
            Column(
                Heading(titleKey),
                picture,
                Row(Heading("Predef:SavesResolver.Level"), Amount().Into(out figures.Level)).Spaced(12),
                Pill(Icon("ui/coin", 84), Amount().Into(out figures.Coins)),
                Pill(Icon("ui/star", 84), Amount().Into(out figures.Stars)),
                choose)
            .Spaced(10))
        .Wide(CardWidth);

    private static Image SavePicture(string sprite) => Picture(sprite, 188, 160);
}
