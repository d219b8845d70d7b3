/*
 * Runs the settings window, whose fields SettingsTemplate fills while building it. OpenWindow
 * reads the present state of sound, accounts and cheats into the controls and returns to the main
 * page with both panels closed. After that the controls call the OnSwitch, OnVisit and click
 * methods, which pass the work on to the managers, the panels or other windows. CloseWindow ends
 * the wait for a Facebook login if the player is not logged in, and brings back the game's HUD.
 */
using System.Globalization;

namespace Quillmoor.UI;

/// <summary>The settings: music and sound, language, names, accounts, support and links.</summary>
public sealed partial class UISettingsWindow : UIBaseWindow, ILocalize
{
    public SceneObject CheatsToggle = null!;

    internal SceneObject _getIdButton = null!;

    /// <summary>Shows the current language's code, by itself.</summary>
    internal Label _languageCodeTextElement = null!;
    internal Toggle _musicToggle = null!;
    internal Toggle _soundToggle = null!;

    /// <summary>The tab of the main page.</summary>
    internal Toggle _settingsToggle = null!;

    internal UIChangeLanguageMenu _languageMenu = null!;
    internal UIChangeNamesMenu _nameMenu = null!;

    private static UIMainController Windows => UIMainController.Instance;

    public override void OpenWindow()
    {
        base.OpenWindow();
        // The toggles follow AudioManager, which holds the setting; the window keeps no copy of
        // its own.
        _musicToggle.IsOn = AudioManager.Instance.IsMusicOn;
        _soundToggle.IsOn = AudioManager.Instance.IsSoundOn;
        // Called directly here, as the Facebook face and the player id tile must be right on
        // opening too, not just after a change of language.
        OnLanguageSwitch();
        _settingsToggle.IsOn = true;
        // A panel left open on the last visit would otherwise still stand in front of the main
        // page.
        _languageMenu.CloseWindow();
        _nameMenu.CloseWindow();
        CheatsToggle.SetActive(ResourceManager.GetGeneralSettings().IsEnableCheats);
        RefreshGameServicesButton();
    }

    public override void CloseWindow()
    {
        if (!FacebookActions.IsFacebookLoggedIn())
            StopListeningToFacebook();

        // The HUD returns after the window has closed. Where no game window is found, the cast
        // gives null and the call is skipped.
        base.CloseWindow();
        (Windows.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.ShowHUD();
    }

    public void OnLanguageSwitch()
    {
        ShowFacebookLoggedIn(FacebookActions.IsFacebookLoggedIn());
        _getIdButton.SetActive(GameServer.Instance.IsOnline());
    }

    public void OnSwitchMusic(bool value) => AudioManager.Instance.SwitchMusic(value, false);

    public void OnSwitchSound(bool value) => AudioManager.Instance.SwitchSound(value, false);

    public void OnSwitchLanguage() => _languageMenu.ShowWindow();

    public void OnSwitchNames() => _nameMenu.ShowWindow();

    public void OnGetIdButtonClick()
    {
        var id = GameServer.Instance.GetActualId();
        Host.Clipboard.Text = id;
        // The localized text needs a {0} where the id belongs: without it the popup would leave
        // the id out, and a stray brace would throw a FormatException.
        var text = string.Format(CultureInfo.InvariantCulture, CommonText("SettingsWindow.IdCopied"), id);
        Windows.RequireWindow<UIBasicInfoPopup>(UIConstants.POPUP_BASIC_INFO).OpenPopup(null, text);
    }

    public void OnReportIssueButtonClick()
    {
        // The upload is started before the mail is put together, and its failure does not stop the
        // mail.
        TryUploadLogs();
        var progress = StorageController.Instance.Progress;
        var body = AppUtils.GetReportIssueText(progress.Coins, progress.Match3Level);
        AppUtils.SendEmail(Constants.MAIL_ISSUE_REPORT, CommonText("SettingsWindow.ReportIssueMail.Subject"), body);
    }

    public void OnRateUsButtonClick()
    {
        var window = Windows.RequireWindow<UIRateTheGameWindow>(UIConstants.WINDOW_RATE_THE_GAME);
        window.OpenWindow();
        window.SetAnalyticsParameters("settings", "user");
    }

    public void OnVisitFacebookButtonClick() => AppUtils.OpenLinkInNewTab(Constants.LINK_FACEBOOK);

    public void OnVisitYoutubeButtonClick() => AppUtils.OpenLinkInNewTab(Constants.LINK_YOUTUBE);

    public void OnVisitInstagramButtonClick() => AppUtils.OpenLinkInNewTab(Constants.LINK_INSTAGRAM);

    public void OnVisitTwitterButtonClick() => AppUtils.OpenLinkInNewTab(Constants.LINK_TWITTER);

    /// <summary>
    /// GetWindow may give null, and then the click does nothing; the windows fetched with
    /// RequireWindow are used without such a check.
    /// </summary>
    public void ClickQuitButton() => Windows.GetWindow(UIConstants.POPUP_QUIT_GAME)?.OpenWindow();

    private static string CommonText(string key) => Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON);

    /// <summary>The mail is worth sending without the logs too.</summary>
    private static void TryUploadLogs()
    {
        try
        {
            // With no LogManager the upload is skipped without a word, whereas an exception is
            // logged as a warning; in both cases the caller goes on.
            LogManager.Instance.OrNull()?.UploadToServer();
        }
        catch (Exception failure)
        {
            Log.Warning($"[UISettingsWindow] The logs were not uploaded: {failure.Message}");
        }
    }
}
