/*
 * Builds the quit and rating popups, each registered under its window path by the Template
 * attribute. The builder receives the popup itself, so the buttons are bound straight to its
 * methods.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game;

/// <summary>The popups about the game itself.</summary>
internal static class GamePopupTemplates
{
    /// <summary>
    /// The close button and Stay both end in ClosePopupDenied; only Leave reaches Host.Quit.
    /// </summary>
    [Template(WindowsPath + POPUP_QUIT_GAME)]
    private static UIQuitGamePopup QuitGame() => Popup<UIQuitGamePopup>(POPUP_QUIT_GAME, popup =>
        Frame(
            Ribbon("QuitGame.Title"),
            Button.Close(popup.ClosePopupDenied),
            Icon("icons/house", 220),
            Paragraph("QuitGame.Question"),
            Row(
                Button.Danger("QuitGame.Leave", popup.EndGameAction),
                Button.Main("QuitGame.Stay", popup.ClosePopupDenied))));

    /// <summary>
    /// The stars appear one after another, with delays of 0 to 0.4, and take no clicks themselves.
    /// </summary>
    [Template(WindowsPath + WINDOW_RATE_THE_GAME)]
    private static UIRateTheGameWindow RateTheGame() => Popup<UIRateTheGameWindow>(WINDOW_RATE_THE_GAME, window =>
        Frame(
            Ribbon("RateTheGame.Title"),
            Button.Close(window.CloseWindow),
            Row(Enumerable.Range(0, 5).Select(i => Icon("ui/star", 130).Appearing(delay: 0.1f * i))).Spaced(4),
            Paragraph("RateTheGame.Text"),
            Button.Main("RateTheGame.Rate", window.OnRateUsButtonClick)));
}
