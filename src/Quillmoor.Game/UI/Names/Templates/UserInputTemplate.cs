/*
 * Builds the name popup and hands its parts to the fields of UIUserInputWindow, whose methods use
 * them unchecked. A button covers the text field and starts editing when clicked; each change of
 * text goes to CountLetters.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.UI;

/// <summary>The popup in which the story asks for a name.</summary>
internal static class UserInputTemplate
{
    /// <summary>
    /// The Space draws no part of the form: OpenPopup reads its position as the place to which
    /// windowsBase rises.
    /// </summary>
    [Template(WindowsPath + POPUP_USER_INPUT)]
    private static UIUserInputWindow UserInput() => Popup<UIUserInputWindow>(POPUP_USER_INPUT, popup =>
    [
        Frame(
            Ribbon("UserInput.Title"),
            Paragraph("UserInput.Text"),
            TextField(width: 640).Into(out popup.inputField).Into(out popup.placeHolderElement)
                .Set(field => popup.inputField.ValueChanged = popup.CountLetters)
                .Holding(Button.Anywhere(popup.OnClickInputField).Named("Edit").Into(out popup.inputButton)),
            Caption().Named("Letters").Into(out popup.lettersCount),
            Button.Main("BasicInfoPopup.Ok", popup.OnSubmitButtonClick).Into(out popup.buttonOk))
            .Into(out popup.windowsBase),
        Space().CenteredOn(Alignment.MiddleCenter, y: 90).Into(out popup.topPosition),
    ]);
}
