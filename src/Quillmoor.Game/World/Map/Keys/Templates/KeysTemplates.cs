/*
 * Builds three popups in code, each from a method tagged with the path of its window. The buttons
 * are wired straight to the window's own methods, and parts that the window needs later are stored
 * in its fields through out arguments. The choice book also gets a hidden page of buttons, which
 * the window copies and wires when it is enabled.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.World;

/// <summary>The popups about stars, and the choice book of the orchard's looks.</summary>
internal static class KeysTemplates
{
    public const string ChoiceBookId = "GrannyBook";

    /// <summary>
    /// The count paragraph starts without text; the window's SetShortfall fills it with the stars
    /// held and needed.
    /// </summary>
    [Template(WindowsPath + WINDOW_NOT_ENOUGH_KEYS)]
    private static UINotEnoughKeysWindow NotEnoughKeys() => Popup<UINotEnoughKeysWindow>(WINDOW_NOT_ENOUGH_KEYS, window =>
        Frame(
            Ribbon("NotEnoughKeys.Title"),
            Button.Close(window.ButtonCloseAction),
            Row(Showcase(Icon("ui/star", 220)),
                    Column(Paragraph("NotEnoughKeys.Text", 600), Paragraph(null, 600).Named("Count").Into(out window.Count)).Spaced(16))
                .Spaced(30),
            Button.Main("NotEnoughKeys.Play", window.ButtonContinueAction).Named("Play").Twitching()))
        .Under(WINDOW_GAME_UI);

    [Template(WindowsPath + POPUP_RECEIVE_KEYS)]
    private static UIReceiveKeysPopup ReceiveKeys() => Popup<UIReceiveKeysPopup>(POPUP_RECEIVE_KEYS, popup =>
        Frame(
            Ribbon("ReceiveKeys.Title"),
            Button.Close(popup.CloseWindow),
            Row(Showcase(Icon("ui/star", 220)), Paragraph("ReceiveKeys.Text", 600)).Spaced(30),
            Button.Main("ReceiveKeys.Play", popup.OnContinueButtonClick).Named("Play").Twitching()));

    [Template(WindowsPath + ChoiceBookId)]
    private static UIGrannyBookWindow ChoiceBook() => Popup<UIGrannyBookWindow>(ChoiceBookId, book =>
        Frame(
            Ribbon("GrannyBook.Title"),
            Button.Close(book.OnButtonContinueClick),
            Paragraph("GrannyBook.Text", 700),
            Stack(700, 300).Named("Pages").Into(out book.bookRoot))).Set(book =>
    {
        // The orchard is the one place with two looks of its own to grow into: trees in blossom, or trees heavy with fruit.
        book.BuildingName = "L2_Orchard";
        // The buttons have no action here, because the window sets one on each button of its copy
        // when enabled. Their object names are passed on as the skin: a tap on "Blossom"
        // progresses L2_Orchard to the skin "Blossom". Renaming a button therefore changes the
        // skin that is asked for.
        book.grannyBook = Row(
                Button.Of(Card(Column(Picture("map/tree-blossom", 200, 200), Caption("GrannyBook.Blossom")).Spaced(8)), null).Named("Blossom"),
                Button.Of(Card(Column(Picture("map/tree-apple", 200, 200), Caption("GrannyBook.Apples")).Spaced(8)), null).Named("Apples"))
            .Spaced(40).Named("Book").Hidden().SceneObject;
    });
}
