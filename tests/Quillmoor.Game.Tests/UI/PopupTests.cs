/*
 * Drives the input, download and update popups and the countdown through their visible controls,
 * and checks what they show and report. The popups are fetched by id from the window manager,
 * opened with _answers.Add as callback where a reply matters, and then clicked or typed into. The
 * countdown is given its times directly, so no test waits for a real second to pass.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.UI;

public sealed class PopupTests : WindowFixture
{
    /// <summary>
    /// Collects the replies in order, so that comparing the whole list also catches a second
    /// report.
    /// </summary>
    private readonly List<PopupCallbackParameters> _answers = [];

    /// <summary>
    /// The leading space goes and the double one shrinks to one, but a single space at the end is
    /// kept. In the second case the limit of 5 cuts the text after its fifth character, whatever
    /// the script.
    /// </summary>
    [Theory]
    [InlineData(" Mary  Lou ", 15, "Mary Lou ")]
    [InlineData("Ёжик在农场", 5, "Ёжик在")]
    public void The_input_popup_reports_a_name_without_stray_spaces(string typed, int limit, string name)
    {
        var popup = Windows.RequireWindow<UIUserInputWindow>(POPUP_USER_INPUT);
        popup.OpenPopup(_answers.Add, new UserInputPopupParameters { CharacterLimit = limit });

        Player.Click("Edit");
        Player.Type(typed);
        Player.Press(Key.Enter);
        popup.OnSubmitButtonClick();

        Assert.Equal([new PopupCallbackParameters(PopupCallbackType.Accepted, name)], _answers);
        Assert.False(popup.IsWindowVisible());
    }

    [Fact]
    public void The_input_popup_counts_the_letters_against_its_limit_so_that_a_key_past_it_is_not_lost_unexplained()
    {
        var popup = Windows.RequireWindow<UIUserInputWindow>(POPUP_USER_INPUT);
        popup.OpenPopup(_answers.Add, new UserInputPopupParameters { CharacterLimit = 9, InitialValue = "Oak" });
        Assert.Equal("3/9", popup.lettersCount.Text);

        Player.Click("Edit");
        Player.Type(" Hollow Farm");

        // "Oak" leaves room for six more characters, so " Hollo" gets in and the rest is refused,
        // with the counter in the warning colour.
        Assert.Equal(("Oak Hollo", "9/9", Palette.Warning), (popup.inputField.Text, popup.lettersCount.Text, popup.lettersCount.Color));
    }

    [Fact]
    public void The_download_popup_rounds_down_and_shows_only_the_buttons_that_have_a_text()
    {
        var popup = Windows.RequireWindow<UIServiceDownloadPopup>(POPUP_SERVICE_DOWNLOAD);
        popup.OpenPopup(_answers.Add, "Fetching", buttonAcceptedText: "", buttonDeniedText: "Stop");
        popup.SetProgress(() => 0.999f);
        RunFrames(2);
        // 0.999 shows as 99, since rounding to 100 would claim an end not yet reached. The empty
        // accept text hides its button.
        Assert.Equal(("99", false), (popup.progressText.Text, popup.buttonAccepted.IsActive));

        Player.Click("Stop");

        Assert.Equal([new PopupCallbackParameters(PopupCallbackType.Denied)], _answers);
    }

    [Theory]
    [InlineData(UIUpdatePopup.UserUpdateType.SoftUpdate, "Later", false)]
    [InlineData(UIUpdatePopup.UserUpdateType.HardUpdate, "Quit", true)]
    public void Without_a_store_address_the_update_popup_offers_only_its_way_out(
        UIUpdatePopup.UserUpdateType type, string button, bool staysOnBack)
    {
        var popup = Windows.RequireWindow<UIUpdatePopup>(POPUP_UPDATE_GAME);
        popup.UpdateType = type;

        popup.OpenPopup();
        RunSeconds(1);

        // Single fails if any other button is active, such as one leading to the store.
        var offered = Assert.Single(popup.SceneObject.GetAllInChildren<Button>());
        Assert.Equal(button, offered.SceneObject.GetInChildren<Label>()!.Text);
        popup.TryCloseWindowByEscapeButton();
        RunSeconds(1);
        Assert.Equal(staysOnBack, popup.IsWindowVisible());
    }

    /// <summary>
    /// The two largest units are shown: 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second,
    /// cut to "1d 1h". Minutes appear even when zero, and no time left gives dots.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1d 1h")]
    [InlineData(3600, "1h 0m")]
    [InlineData(59, "0m 59s")]
    [InlineData(0, "...")]
    public void A_countdown_shows_the_time_left_and_reports_its_end_once(int secondsLeft, string text)
    {
        var (timer, ends, end) = (Show(Kit.Countdown), 0, DateTimeUtils.GetCurrentTime() + secondsLeft);

        timer.Init(end, () => ends++);
        Assert.Equal(text, timer.timerTextElement!.Text);

        timer.UpdateTimerText(end);
        // A later tick must not report again. In the case of 0 seconds the count includes anything
        // Init reported.
        timer.UpdateTimerText(end + 1);
        Assert.Equal(1, ends);
    }
}
