/*
 * Works the settings window by clicks and checks stored preferences, the language list and which
 * page is in view. The constructor makes the audio manager, runs some frames and opens the window,
 * so every test starts from the open main page. Pages are told apart through Player.Sees, with the
 * music button standing for the main page and the rate button for the help page.
 */
namespace Quillmoor.Game.Tests.UI;

public sealed class SettingsWindowTests : WindowFixture
{
    /// <summary>
    /// xUnit builds the class anew for each test, so this window is not carried over from another.
    /// </summary>
    private readonly UISettingsWindow _settings;

    public SettingsWindowTests()
    {
        AudioManager.CreateInstance(true, Templates.Get(AudioManager.TemplatePath));
        RunFrames();
        _settings = Windows.RequireWindow<UISettingsWindow>(UIConstants.WINDOW_SETTINGS);
        _settings.OpenWindow();
    }

    [Fact]
    public void Music_and_language_change_at_once_and_are_stored()
    {
        Player.Click("Settings/Music");
        Player.Click("Settings/Language");
        Player.Click("Deutsch");

        Assert.Equal((false, true), (AudioManager.Instance.IsMusicOn, AudioManager.Instance.IsSoundOn));
        // The stored value is a mute flag, so 1 goes with IsMusicOn being false.
        Assert.Equal((1, "DE"), (Preferences.GetInt(Constants.PREFS_MUTE_MUSIC), Preferences.GetString(Constants.PREFS_LAST_LANGUAGE)));
        Assert.Equal("DE", _settings._languageCodeTextElement.Text);
        var flag = Art.Sprite("icons/flags/DE").Name;
        // Inactive images are searched too, because the language list may be hidden again after
        // the choice.
        var german = _settings.SceneObject.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Sprite?.Name == flag);
        // Exactly two images carry the flag. Ordinal order puts the capital F before the small g,
        // whatever the culture.
        Assert.Equal(["Flag", "globe"], german.Select(flag => flag.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>A long language name keeps its line break, so that it is not set much smaller than its neighbours to fit on one.</summary>
    [Fact]
    public void Every_language_name_is_set_near_the_size_of_the_others()
    {
        Player.Click("Settings/Language");
        RunFrames();
        var buttons = _settings._languageMenu.SceneObject.GetAllInChildren<UILanguageButton>();
        var sizes = buttons.ToDictionary(button => button.languageCode, button => button.Text.FittedFontSize);

        // The largest fitted size sets the measure: if it is 30, no name may fall below 27.
        Assert.All(sizes, size => Assert.True(size.Value >= 0.9f * sizes.Values.Max(), $"{size.Key} at {size.Value} of {sizes.Values.Max()}"));
    }

    /// <summary>The settings' page, whose ribbon stood out above the smaller panel's, hides while the panel shows.</summary>
    [Fact]
    public void The_language_list_stands_alone_and_gives_the_page_back_however_it_is_closed()
    {
        Player.Click("Settings/Language");
        Assert.Equal((true, false), (Player.Sees("Deutsch"), Player.Sees("Settings/Music")));

        _settings._languageMenu.CloseWindow();
        Assert.True(Player.Sees("Settings/Music"));

        _settings.OnSwitchLanguage();
        Assert.False(Player.Sees("Settings/Music"));
        // Back closes only the list; the settings window itself must stay visible.
        _settings.TryCloseWindowByEscapeButton();
        Assert.True(Player.Sees("Settings/Music") && _settings.IsWindowVisible());
    }

    [Fact]
    public void It_always_reopens_on_its_main_page()
    {
        Player.Click("SettingsWindow.Help");
        Assert.False(Player.Sees("Settings/Music"));
        _settings.OnSwitchLanguage();
        // Hidden with the help page chosen and the list open, so both have to be reset on the next
        // opening.
        _settings.HideWindowImmediately();

        _settings.OpenWindow();
        RunSeconds(Animation);

        Assert.Equal((true, false, false), (Player.Sees("Settings/Music"), Player.Sees("SettingsWindow.Rate"), Player.Sees("Deutsch")));
    }

    [Fact]
    public void No_button_leads_out_of_the_game_while_there_are_no_addresses()
    {
        Player.Click("SettingsWindow.Help");

        // Proves that the help page is showing, as the search below passes over inactive objects
        // and would be empty on a hidden page.
        Assert.True(Player.Sees("SettingsWindow.Rate"));
        Assert.Empty(_settings.SceneObject.GetAllInChildren<ShownWithAddress>());
    }
}
