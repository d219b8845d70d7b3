/*
 * Covers the popup that finishes a timed build for coins: its price, what accepting does, the
 * helper's picture and the texts. Tests build a quest with Timed, open the popup on it and then
 * read its elements or tap its button. Time passes only where a test runs it, and most waits are
 * one Animation long so that the window can finish opening or closing.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class SpeedUpTests : WindowFixture
{
    public SpeedUpTests()
    {
        Player.LaunchToMap();
    }

    private static UISpeedUpPopup Popup => UIMainController.Instance.RequireWindow<UISpeedUpPopup>(UIConstants.POPUP_SPEED_UP);

    /// <summary>
    /// A time of 3600 costs the same 400 as 3700, while 300 falls to 100 and 30 to 50.
    /// </summary>
    [Theory]
    [InlineData(3700, 400)]
    [InlineData(3600, 400)]
    [InlineData(300, 100)]
    [InlineData(30, 50)]
    public void The_price_is_that_of_the_first_row_that_the_time_left_reaches(int secondsLeft, int price) =>
        Assert.Equal(price, UISpeedUpPopup.SkipPrice(secondsLeft));

    [Fact]
    public void Opening_shows_this_quests_price_at_once()
    {
        var quest = Timed(4000);
        Popup.OpenPopup(quest, null);
        // No frame runs between opening and reading, so OpenPopup itself must write the price. The
        // second opening shows that the 400 of the first quest does not linger.
        Assert.Equal("400", Popup.skipPriceTextElement!.Text);

        Popup.CloseWindow();
        RunSeconds(Animation);
        Popup.OpenPopup(Timed(60), null);
        Assert.Equal("50", Popup.skipPriceTextElement!.Text);
    }

    [Fact]
    public void Accepting_a_build_that_has_ended_closes_and_charges_nothing()
    {
        var quest = Timed(60);
        // The timer is ended before the popup opens, so accepting meets a build with nothing left
        // to skip.
        quest.Duration = 0;
        var coins = GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        Popup.OpenPopup(quest, null);
        RunSeconds(Animation);

        Popup.OnAcceptButtonClick();
        RunSeconds(Animation);
        Assert.Equal((coins, false), (GameController.Instance.GetCurrency(SoftCurrencyType.Coins), Popup.IsWindowVisible()));
    }

    [Fact]
    public void Opened_by_a_cutscene_s_end_under_a_tapping_finger_it_takes_no_tap_for_a_moment()
    {
        var game = GameController.Instance;
        // The balance is read after this gift, so the purchase is affordable and the later sums
        // start from the right number.
        game.AddCurrency(1000, SoftCurrencyType.Coins);
        var coins = game.GetCurrency(SoftCurrencyType.Coins);
        var quest = Timed(600);
        Popup.OpenPopup(quest, null);
        RunUntil(Popup.IsWindowCompletelyOpen);
        var accept = Popup.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "Accept").ScreenRect().Center;

        // A tap meant for the last line of the dialogue buys nothing; one made once the box has settled finishes the build.
        Player.Click(accept);
        RunSeconds(Animation);
        Assert.Equal((coins, true), (game.GetCurrency(SoftCurrencyType.Coins), Popup.IsWindowVisible()));
        // The first tap came as soon as the window was fully open and must be ignored. By two
        // Animation lengths after that, a tap must count.
        RunSeconds(Animation);
        Player.Click(accept);
        RunSeconds(Animation);
        // A finished build has a Duration of 0. The charge is compared with the price at 600
        // seconds, so the time run so far must not move the quest into a cheaper row.
        Assert.Equal((coins - UISpeedUpPopup.SkipPrice(600), 0), (game.GetCurrency(SoftCurrencyType.Coins), quest.Duration));
    }

    /// <summary>
    /// A missing name and a name that belongs to no character both hide the frame.
    /// </summary>
    [Theory]
    [InlineData("Zoviz", true)]
    [InlineData(null, false)]
    [InlineData("Nobody", false)]
    public void The_helper_s_frame_shows_only_with_a_helper_to_fill_it(string? helper, bool shown)
    {
        var quest = Timed(600);
        quest.SpeedupCharacter = helper;
        Popup.OpenPopup(quest, null);
        RunSeconds(Animation);
        Assert.Equal(shown, Popup.characterImageRoot!.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Every_timed_build_of_the_story_names_its_own_work_in_every_language()
    {
        var timed = QuestSystem.Instance.AllQuests.Values.Where(quest => quest.DurationTotal > 0).Select(quest => quest.Id).ToList();
        // Without a quest known to be in the list, an empty selection would let the language check
        // pass with nothing examined.
        Assert.Contains("L1Q13CleaUpFallenTrees", timed);
        // Misses are gathered over all the languages, so one failure lists every missing text.
        var unnamed = new List<string>();
        foreach (var language in Language.languageFilter)
        {
            Language.DoSwitchLanguage(language);
            unnamed.AddRange(timed.Where(id => !Language.Has($"{id}.SpeedUpPopup.Text", "Quests")).Select(id => $"{language}: {id}"));
        }

        // English is restored before the assertion, so a failure does not leave the last language
        // switched on, and the text expected below is English.
        Language.DoSwitchLanguage(LanguageCode.EN);
        Assert.Empty(unnamed);

        Popup.OpenPopup(QuestSystem.Instance.GetQuestByName("L1Q13CleaUpFallenTrees")!, null);
        Assert.Equal("The barn will soon stand again. Finish it right away?", Popup.descriptionTextElement!.Text);
    }

    private static Quest Timed(int seconds)
    {
        // The total is twice the time left, so the build is half done: Timed(600) has 600 of 1200
        // seconds to go. RestartTimer is given the moment of the end, not a length.
        var quest = new Quest { Id = "Test", DurationTotal = seconds * 2, TimedBuilding = "L1_Barn" };
        quest.RestartTimer(Quest.GetCurrentTimestamp() + seconds);
        return quest;
    }
}
