/*
 * Lays out two message popups and ties their buttons to the windows' closing methods. The
 * paragraphs start without text, which the windows write when they are opened.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.UI;

/// <summary>The popups that only tell the player something.</summary>
internal static class MessagePopups
{
    [Template(WindowsPath + POPUP_BASIC_INFO)]
    private static UIBasicInfoPopup BasicInfo() => Popup<UIBasicInfoPopup>(POPUP_BASIC_INFO, popup =>
        Frame(
            Ribbon("BasicInfoPopup.Title"),
            Paragraph().Into(out popup._text),
            Button.Main("BasicInfoPopup.Ok", popup.OnOkButtonClick)));

    /// <summary>
    /// The default key is set while building because OpenWindow calls SetData with null, which
    /// falls back to it. Close reports Denied and OK reports Accepted.
    /// </summary>
    [Template(WindowsPath + POPUP_LOCKED_ELEMENT)]
    private static UILockedElementPopup LockedElement() => Popup<UILockedElementPopup>(POPUP_LOCKED_ELEMENT, popup =>
        Frame(
            Ribbon("LockedElementPopup.Title"),
            Button.Close(popup.ClosePopupDenied),
            Showcase(Icon("icons/lock", 200)),
            Paragraph().Into(out popup.Text),
            Button.Main("BasicInfoPopup.Ok", popup.ClosePopupAccepted)))
        .Set(popup => popup.DefaultLocalizationKey = "LockedElementPopup.Text");
}
