/*
 * Builds the templates of four service popups and of the wait screen. A Template attribute ties
 * each method to a path under WindowsPath, and the method returns the window with its content and
 * its depth set. In the popups, Into hands the created parts to fields of the popup while the tree
 * is being built, and the buttons call the popup's own methods. The popup classes fill in or
 * replace the message when they open.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.UI;

/// <summary>The popups about the connection, downloads and updates. They can show before any bundle, so their texts are built in.</summary>
internal static class ServicePopups
{
    /// <summary>
    /// The paragraph and the button start without a text: UILostConnectionPopup looks up both for
    /// the case at hand each time it opens.
    /// </summary>
    [Template(WindowsPath + POPUP_LOST_CONNECTION)]
    private static UILostConnectionPopup LostConnection() => Popup<UILostConnectionPopup>(POPUP_LOST_CONNECTION, popup =>
        Frame(
            Ribbon("Predef:LostConnectionPopup.Title"),
            Paragraph().Into(out popup.titleTextElement),
            Button.Main(null, popup.OnAcceptButtonClick).Into(out popup.buttonTextElement)))
        .AtDepth(WindowDepth.Alert);

    [Template(WindowsPath + POPUP_NEED_CONNECTION)]
    private static UINeedInternetConnectionPopup NeedConnection() => Popup<UINeedInternetConnectionPopup>(POPUP_NEED_CONNECTION, popup =>
        Frame(
            Ribbon("Predef:NeedInternetConnectionPopup.Title"),
            Picture("icons/no-connection", 300, 250),
            Paragraph().Into(out popup.titleTextElement),
            Button.Main(null, popup.OnAcceptButtonClick).Into(out popup.buttonTextElement)))
        .AtDepth(WindowDepth.Alert);

    /// <summary>
    /// The bar stays hidden until SetProgress switches it on. It fills two fields, progress to show
    /// it and progressSlider to move it. The percent sign is a label apart, so only the number has
    /// to be rewritten.
    /// </summary>
    [Template(WindowsPath + POPUP_SERVICE_DOWNLOAD)]
    private static UIServiceDownloadPopup Download() => Popup<UIServiceDownloadPopup>(POPUP_SERVICE_DOWNLOAD, popup =>
        Frame(
            Ribbon("Predef:ServiceDownloadPopup.Title"),
            Picture("icons/download", 260, 220),
            Paragraph().Into(out popup.titleTextElement),
            ProgressBar(640, Row(Number("0").InSize(34).Into(out popup.progressText), Number("%").InSize(34)).Spaced(4))
                .Hidden().Into(out popup.progress).Into(out popup.progressSlider),
            Row(
                Button.Secondary(null, popup.OnDeniedButtonClick).Into(out popup.buttonDenied).Into(out popup.buttonDeniedTextElement),
                Button.Main(null, popup.OnAcceptButtonClick).Into(out popup.buttonAccepted).Into(out popup.buttonAcceptedTextElement))))
        .AtDepth(WindowDepth.Alert);

    /// <summary>
    /// Quit starts hidden and Skip shown, which suits a soft update; UIUpdatePopup.OpenWindow then
    /// shows one or the other by UpdateType.
    /// </summary>
    [Template(WindowsPath + POPUP_UPDATE_GAME)]
    private static UIUpdatePopup Update() => Popup<UIUpdatePopup>(POPUP_UPDATE_GAME, popup =>
        Frame(
            Ribbon("Predef:ForcedUpdatePopup.Title"),
            Showcase(Picture("icons/download", 280, 240)),
            Paragraph("Predef:ForcedUpdatePopup.Text").Into(out popup.UpdateText),
            Row(
                Button.Secondary("Predef:ForcedUpdatePopup.Skip", popup.SkipButtonAction).Into(out popup.SkipButton),
                Button.Danger("Predef:ForcedUpdatePopup.Quit", popup.ExitButtonAction).Hidden().Into(out popup.ExitButton),
                Button.Main("Predef:ForcedUpdatePopup.Update", popup.UpdateButtonAction).Into(out popup._updateButton))))
        .AtDepth(WindowDepth.Alert);

    /// <summary>
    /// No field needs filling here, so the builder ignores the window it is given.
    /// </summary>
    [Template(WindowsPath + WINDOW_WAIT_BACKGROUND)]
    private static UIWaitBackground WaitBackground() =>
        Window<UIWaitBackground>(WINDOW_WAIT_BACKGROUND, _ => [Backdrop(), WaitIcon(200), Icon("icons/horseshoe", 84).Pulsing()])
            .AtDepth(WindowDepth.Overlay);
}
