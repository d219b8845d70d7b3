/*
 * Builds the settings window: a frame with tabs over a stack of pages, and two panels beside that
 * frame for the language and the names. Settings puts the whole together; MainPage and HelpPage
 * make their pages out of Tile, Small and Link, while LanguagePanel and NamesPanel share Panel.
 * Into and the out parameters fill the fields of UISettingsWindow and its menus during the build,
 * and the window's methods rely on those fields later. Several sizes depend on one another, so a
 * change to a tile, its button or a flag has to be carried through to the insets.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.UI;

/// <summary>The settings window: pages under tabs, and the language and names panels that open over them.</summary>
internal static class SettingsTemplate
{
    /// <summary>
    /// Two tiles of 530 take 1060 of this width and leave 20 over. The main page's three rows of
    /// 154 take 462 of the height of 510 and leave 48 for the gaps.
    /// </summary>
    private const float PageWidth = 1080;
    private const float PageHeight = 510;
    private const float TileWidth = 530;
    private const float TileHeight = 154;

    /// <summary>Where a tile's name stops short of its right edge: clear of the tile's button (176 wide, 22 in) by a gap.</summary>
    private const float TileLabelRight = 222;

    [Template(WindowsPath + WINDOW_SETTINGS)]
    private static UISettingsWindow Settings() => Popup<UISettingsWindow>(WINDOW_SETTINGS, window =>
    {
        // The pages are made before the frame because each is needed twice: by the tab that stands
        // for it and by the stack that holds it.
        var (mainPage, helpPage, cheatsPage) = (MainPage(window), HelpPage(window), CheatPanelTemplate.Page(PageWidth, PageHeight));
        var moreGames = Ads.CrossPromoTemplates.MoreGames();
        var frame = Frame(
            Ribbon("SettingsWindow.Title"),
            Button.Close(window.CloseWindow),
            Tabs(
                Tab("SettingsWindow.Main", mainPage).Into(out window._settingsToggle),
                Tab("SettingsWindow.Help", helpPage),
                Tab("SettingsWindow.MoreGames", moreGames),
                Tab("SettingsWindow.Cheats", cheatsPage).Into(out window.CheatsToggle)),
            Stack(PageWidth, PageHeight, mainPage, helpPage, moreGames, cheatsPage),
            Button.Danger("SettingsWindow.Quit", window.ClickQuitButton).Sized(340, 100)).Spaced(20);

        // Both menus must be assigned before childPanels is filled, as it reads their scene
        // objects.
        window._languageMenu = LanguagePanel();
        window._nameMenu = NamesPanel();
        window.childPanels =
            [new(window._languageMenu.SceneObject, frame.SceneObject), new(window._nameMenu.SceneObject, frame.SceneObject)];
        // Each panel gets a component that knows the frame as the page to hide while the panel is
        // shown.
        foreach (var panel in window.childPanels)
            panel.Panel!.Add(new HidesParentWhileShown { page = frame.SceneObject });
        // The panels are returned beside the frame, not inside it: a panel within the frame would
        // disappear together with it.
        return [frame, window._languageMenu, window._nameMenu];
    });

    /// <summary>
    /// Order matters in the language tile: Into assigns the code label before Set adds a component
    /// to it. CurrentFlag's image is looked up by the name "globe", and First throws if there is
    /// none, so a change of that icon needs a change here. The Facebook tile discards its log-in
    /// label, since the window only lays the log-out face over it, while the game services tile
    /// keeps the label to hide it.
    /// </summary>
    private static GridLayout MainPage(UISettingsWindow window) => Grid(2, TileWidth, TileHeight,
        Tile("icons/music", "SettingsWindow.Music", Switch(window.OnSwitchMusic).Named("Music").Into(out window._musicToggle)),
        Tile("icons/sound", "SettingsWindow.Sound", Switch(window.OnSwitchSound).Named("Sound").Into(out window._soundToggle)),
        Tile("icons/globe", "SettingsWindow.Language",
            Small(Button.Secondary(null, window.OnSwitchLanguage)).Named("Language").Into(out window._languageCodeTextElement)
                .Set(_ => window._languageCodeTextElement.SceneObject.Add<TextLocalizeCode>()))
            .Set(tile => CurrentFlag(tile.SceneObject.GetAllInChildren<Image>().First(image => image.Name == "globe"))),
        Tile("icons/pencil", "SettingsWindow.Names", Small(Button.Secondary("SettingsWindow.Change", window.OnSwitchNames))),
        Tile("icons/friends", "SettingsWindow.Friends",
            AccountButton(window.ClickFbButtonAction, out _, out window._fbLogOutImage, out window._fbLogOutButtonText).Named("Friends")),
        Tile("icons/gamepad", "SettingsWindow.GameServices", AccountButton(
            window.ClickSocialServicesButtonAction,
            out window._socialButtonLogInText,
            out window._socialLogOutImage,
            out window._socialButtonLogOutText).Named("GameServices")));

    /// <summary>The game's rules in brief, where a player who looks for help finds them, then the ways to reach us.</summary>
    private static ColumnLayout HelpPage(UISettingsWindow window) => Column(
        Row(Icon("ui/button-round", 110).Holding(Icon("icons/question").Filling(0.22f, 0.25f, 0.78f, 0.81f)), Paragraph("SettingsWindow.Rules", 900).InSize(30))
            .Spaced(24).Named("Rules"),
        Row(
            Icon("icons/envelope-open", 140),
            Column(Paragraph("SettingsWindow.HelpText", 860).InSize(32), Links(window)).Spaced(6)),
        Grid(2, TileWidth, TileHeight,
            Tile("ui/star", "SettingsWindow.RateUs", Small(Button.Main("SettingsWindow.Rate", window.OnRateUsButtonClick))),
            Tile("icons/info", "SettingsWindow.PlayerId", Small(Button.Secondary("SettingsWindow.Copy", window.OnGetIdButtonClick)))
                .Into(out window._getIdButton),
            Tile("icons/chat", "SettingsWindow.Problem", Small(Button.Secondary("SettingsWindow.Write", window.OnReportIssueButtonClick)))
                .With(new ShownWithAddress(static () => Constants.MAIL_ISSUE_REPORT)))).Spaced(14);

    /// <summary>
    /// Each button depends on its own constant, so one empty address hides one button and leaves
    /// the rest of the row.
    /// </summary>
    private static RowLayout Links(UISettingsWindow window) => Row(
        Link("icons/friends", window.OnVisitFacebookButtonClick, static () => Constants.LINK_FACEBOOK),
        Link("icons/video", window.OnVisitYoutubeButtonClick, static () => Constants.LINK_YOUTUBE),
        Link("icons/camera", window.OnVisitInstagramButtonClick, static () => Constants.LINK_INSTAGRAM),
        Link("icons/chat", window.OnVisitTwitterButtonClick, static () => Constants.LINK_TWITTER));

    /// <summary>Wide enough for the longest language name on one line, beside the check mark of the chosen one.</summary>
    private const float LanguageButtonWidth = 440;
    /// <summary>
    /// The flag sits 14 in from the right edge and so reaches 86 into the button; the name stops at
    /// 96, which leaves 10 between them. A larger flag needs a larger inset.
    /// </summary>
    private const float FlagSize = 72;
    private const float TileFlagScale = 0.7f;

    /// <summary>
    /// The grid starts with a single button, which the menu receives as its template. Three columns
    /// of 440 take 1320, more than PageWidth, a limit that applies to the tabbed pages and not to
    /// this panel.
    /// </summary>
    private static UIChangeLanguageMenu LanguagePanel() => Part<UIChangeLanguageMenu>(menu =>
        Panel("SettingsWindow.Language", menu.CloseWindow,
            Grid(3, LanguageButtonWidth, 100, LanguageButton().Into(out menu._languageBtnTmplate))));

    // A name is broken only where it says: a longer line than any today would be set smaller.
    private static UILanguageButton LanguageButton() => Part<UILanguageButton>(button =>
        Button.Of(Plate("ui/card"), null).Into(out button.ToggleBtn).Holding(
            Plate("ui/card-gold").Stretched().Holding(Icon("ui/check", 48).At(Alignment.MiddleLeft, x: 20)).Hidden().Into(out button.mark),
            Heading().InSize(36).Stretched(new Insets(70, 6, 96, 6)).Set(label => label.Wrap = false).Into(out button.Text),
            Icon(null, FlagSize).At(Alignment.MiddleRight, x: -14).Named("Flag").Into(out button.FlagImage)))
        .Set(button => button.textStylesSO = Resources.Load<TextStyleLocalized>("TextStyles/LanguageButton"))
        .Set(button => button.asianFontAsset = Resources.Load<FontAsset>("Fonts/Asian"));

    /// <summary>
    /// The language tile's globe gives way to the current language's flag, in the middle of its button: the flag is set at its
    /// own size, so the glyph's place is turned into a point, and the flag drawn smaller than the menu's.
    /// </summary>
    private static void CurrentFlag(Image globe)
    {
        (globe.LayoutRect.AnchorMin, globe.LayoutRect.AnchorMax, globe.LayoutRect.AnchoredPosition) = (new(0.5f), new(0.5f), Vector2.Zero);
        // A scale still holds when the flag is set at its own size, where a width and height given
        // here would be lost.
        globe.Transform.LocalScale = new Vector3(TileFlagScale, TileFlagScale, 1);
        globe.SceneObject.Add(new LocalizedImage { image = globe, changeWhenSwitch = true, icons = ResourceManager.GetLanguageIconSettings().icons });
    }

    /// <summary>
    /// The fields only collect text: nothing is changed until the Apply button calls the menu.
    /// </summary>
    private static UIChangeNamesMenu NamesPanel() => Part<UIChangeNamesMenu>(menu =>
        Panel("SettingsWindow.Names", menu.CloseWindow,
            Column(Section("SettingsWindow.YourName"), TextField().Named("PlayerName").Into(out menu._userNameInputField)).Spaced(10),
            Column(Section("SettingsWindow.RanchName"), TextField("SettingsWindow.NoRanchName").Named("RanchName")
                .Into(out menu._dunhallowNameInputField)).Spaced(10),
            Button.Main("SettingsWindow.Apply", menu.OnChangeNameButtonClick).Into(out menu._applyNamesButton)));

    /// <summary>
    /// Puts the ribbon and the close button ahead of the given parts. The layer starts hidden, so
    /// building the window does not open the panel; the menu's ShowWindow does that later.
    /// </summary>
    private static LayoutRect Panel(string titleKey, Action close, params Component[] parts) =>
        Layer("Panel", Backdrop(), Frame([Ribbon(titleKey), Button.Close(close), .. parts]).Appearing()).Hidden();

    /// <summary>
    /// The round icon is 104 wide and 18 in, so it ends at 122 and the name starts at 134. With 222
    /// kept free on the right, a tile of 530 leaves 174 for the name, which is why it may wrap.
    /// </summary>
    private static Image Tile(string icon, string key, Component control) => Plate("ui/card").Named(key).Holding(
        Icon("ui/button-round", 104).At(Alignment.MiddleLeft, x: 18).Holding(Icon(icon).Filling(0.22f, 0.25f, 0.78f, 0.81f)),
        Heading(key).InSize(36).Aligned(Alignment.MiddleLeft).Stretched(new Insets(134, 20, TileLabelRight, 20)).Set(label => label.Wrap = true),
        control.At(Alignment.MiddleRight, x: -22));

    /// <summary>
    /// TileLabelRight reckons with this width: 176 for the button, 22 for its inset and 24 for the
    /// gap make 222. Change them together.
    /// </summary>
    private static Button Small(Button button) => button.Sized(176, 84);

    /// <summary>
    /// The address only decides whether the button shows; the visit action opens the link from a
    /// constant of its own. A new link must name the same constant in both places.
    /// </summary>
    private static Button Link(string icon, Action visit, Func<string> address) =>
        Button.Round(icon, visit, 84).With(new ShownWithAddress(address));

    /// <summary>A green "log in" button, which a blue "log out" face covers while the player is logged in.</summary>
    private static Button AccountButton(Action onClick, out Label logInText, out Image logOutFace, out Label logOutText) =>
        Small(Button.Main("SettingsWindow.LogIn", onClick)).Into(out logInText).Holding(
            Capsule("ui/button-blue").Stretched().Hidden().Into(out logOutFace),
            Title("SettingsWindow.LogOut").Outlined(Palette.DarkBlue).OnButtonFace().Hidden().Into(out logOutText));
}
