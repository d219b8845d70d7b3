/*
 * Builds the popup from a ribbon, two pictures, a paragraph and two buttons, and registers it
 * under its window path. The answer lies in how the popup closes: starting anew closes it as
 * denied, waiting for the server closes it as accepted.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Server;

/// <summary>The damaged save's popup. It shows before any bundle, so its texts are built in.</summary>
internal static class DamagedSaveTemplate
{
    private const float TextWidth = 760;

    [Template(WindowsPath + POPUP_DAMAGED_SAVE)]
    private static UIDamagedSavePopup DamagedSave() => Popup<UIDamagedSavePopup>(POPUP_DAMAGED_SAVE, popup =>
        Frame(
            Ribbon("Predef:DamagedSave.Title"),
            Row(Picture("icons/save-device", 188, 160), Picture("icons/save-cloud", 188, 160)).Spaced(60),
            Paragraph("Predef:DamagedSave.Text", width: TextWidth),
            Row(
                Button.Secondary("Predef:DamagedSave.StartAnew", popup.ClosePopupDenied).Named("StartAnew"),
                Button.Main("Predef:DamagedSave.Wait", popup.ClosePopupAccepted).Named("WaitForServer"))))
        .AtDepth(WindowDepth.Alert);
}
