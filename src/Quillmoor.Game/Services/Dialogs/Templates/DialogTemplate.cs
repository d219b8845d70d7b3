/*
 * Builds the dialog's tree and hands its labels and buttons to the window's fields through the out
 * arguments. Button captions are null here because DialogWindow.Show sets or hides them for each
 * dialog.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Services;

/// <summary>The look of the two-button dialog.</summary>
internal static class DialogTemplate
{
    [Template(UIConstants.WindowsPath + DialogWindow.Id)]
    private static DialogWindow Build() => Popup<DialogWindow>(DialogWindow.Id, dialog =>
        Frame(
            Ribbon().Into(out dialog._title),
            Paragraph(width: 900).Into(out dialog._body),
            Row(
                Button.Secondary(null, dialog.PressSecond).Named("Second").Into(out dialog._second),
                Button.Main(null, dialog.PressFirst).Named("First").Into(out dialog._first))))
        .AtDepth(WindowDepth.Alert).IgnoringBackKey();
}
