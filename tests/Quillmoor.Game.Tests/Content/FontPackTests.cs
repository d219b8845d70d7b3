/*
 * Tests switches to a language whose fonts come in a downloaded bundle. The constructor fetches
 * the list, so each test starts with the bundle known but not yet loaded. The tests then overtake,
 * cut off, delay or cancel the switch and check which language is current once the bundle has
 * arrived.
 */
namespace Quillmoor.Game.Tests.Content;

public sealed class FontPackTests : BundleServerFixture
{
    public FontPackTests() => FetchList();

    [Theory]
    [InlineData("KO")]
    [InlineData("DE")]
    [InlineData("EN")]
    public void Of_two_switches_during_the_download_the_latest_wins(string second)
    {
        Language.SwitchLanguage("JA");
        Assert.Equal(LanguageCode.EN, Language.CurrentLanguage());
        Language.SwitchLanguage(second);

        RunUntil(() => Loader.IsAssetBundleLoaded("fonts"));
        // Gives the overtaken switch to Japanese time to complete late, which would fail the test.
        RunSeconds(1);
        Assert.Equal(second, Language.CurrentLanguage().ToString());
        Assert.Equal(second == "KO", Font.Region == CjkRegion.Korean);
    }

    [Fact]
    public void A_switch_given_up_for_want_of_a_connection_never_completes()
    {
        CutConnection();
        Language.SwitchLanguage("JA");
        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);

        Http.Transport = null;
        // Loads the pack apart from the switch, so the language must stay English although its
        // fonts are now there.
        Loader.LoadAssetBundle("fonts", nessesaryLoad: false);
        RunUntil(() => Loader.IsAssetBundleLoaded("fonts"));
        Assert.Equal(LanguageCode.EN, Language.CurrentLanguage());
    }

    [Theory]
    [InlineData(true, LanguageCode.EN)]
    [InlineData(false, LanguageCode.JA)]
    public void The_download_popup_stays_until_the_pack_arrives_or_the_player_cancels(bool cancels, LanguageCode outcome)
    {
        // Under another name the file cannot be found, which holds the download open until it is
        // moved back.
        File.Move(ServedFile("fonts"), ServedFile("late"));
        Language.SwitchLanguage("JA");
        var popup = ConnectionPopups.Download!;
        RunUntil(popup.IsWindowCompletelyOpen);

        if (cancels)
            Player.Click("Cancel");
        File.Move(ServedFile("late"), ServedFile("fonts"));
        Loader.LoadAssetBundle("fonts", nessesaryLoad: false);

        RunUntil(() => !popup.IsWindowVisible() && Loader.IsAssetBundleLoaded("fonts"));
        Assert.Equal(outcome, Language.CurrentLanguage());
    }
}
