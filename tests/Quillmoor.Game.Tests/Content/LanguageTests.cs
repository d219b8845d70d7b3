/*
 * Checks which language the game starts in and switches to, and how its texts, plural forms and
 * lengths of time read. Language, Preferences, Host and Log are static, so a test puts the stored
 * and system languages in place before it first asks Language anything. The tests of counted texts
 * and of the relay's news switch language first and then read the real content in it.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Content;

public sealed class LanguageTests : GameFixture
{
    [Theory]
    [InlineData("", "pt-PT", LanguageCode.PT_BR)]
    [InlineData("", "pl-PL", LanguageCode.EN)]
    [InlineData("", "nb-NO", LanguageCode.NO)]
    [InlineData("", "zh-TW", LanguageCode.ZH_TW)]
    [InlineData("", "", LanguageCode.EN)]
    [InlineData("JA", "de-DE", LanguageCode.JA)]
    [InlineData("PL", "de-DE", LanguageCode.DE, "The stored language \"PL\" is none on offer, so the game starts in DE.")]
    public void The_first_language_is_the_stored_one_or_else_the_systems(string stored, string system, LanguageCode expected, string said = "")
    {
        // A stored language on offer wins (JA over de-DE). Otherwise the system's culture decides:
        // pt-PT leads to PT_BR, and pl-PL, which has no match, to EN. A stored "PL" is passed over
        // with a warning.
        Preferences.SetString(Constants.PREFS_LAST_LANGUAGE, stored);
        Host.SystemLanguage = CultureInfo.GetCultureInfo(system);
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;

        Assert.Equal(expected, Language.CurrentLanguage());
        // Both uses of warnings.Add make equal delegates, so this takes the handler off the static
        // event again.
        Log.Warned -= warnings.Add;
        Assert.True(Language.Has("Cancel"));
        // Without warnings the join gives an empty string, which is the default of said.
        Assert.Equal(said, string.Join("; ", warnings.Select(warning => warning.Text.Replace("[Language] ", ""))));
    }

    /// <summary>
    /// The comparison goes by position, so adding, dropping or reordering a language fails here
    /// just as renumbering one does.
    /// </summary>
    [Fact]
    public void Stored_numbers_keep_their_meaning() =>
        Assert.Equal([44, 154, 82, 37, 105, 57, 100, 184, 140, 202, 200, 117, 109, 148], Language.languageFilter.Select(code => (int)code));

    [Fact]
    public void Only_another_available_language_is_switched_to()
    {
        // Refused are the language in use, one not on offer, and a number, although 44 is the
        // value of a listed language. The accepted name may be in lower case, but is stored as
        // PT_BR.
        Assert.Equal([false, false, false, true], ((string[])["en", "pl", "44", "pt_br"]).Select(Language.SwitchLanguage));
        Assert.Equal("PT_BR", Preferences.GetString(Constants.PREFS_LAST_LANGUAGE));
        Assert.Equal("#!#Nope#!#", Language.Get("Nope", "Shop"));
    }

    /// <summary>
    /// A zero second unit is kept here, so 60 reads "1m 0s"; DurationToText below drops it and
    /// gives "2h" for 7200.
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3660, "1h 1m")]
    [InlineData(86400, "1d 0h")]
    public void A_time_shows_its_two_largest_units(int seconds, string text) => Assert.Equal(text, TextUtils.SecondsToText(seconds));

    [Theory]
    [InlineData(900, "15 min")]
    [InlineData(5400, "1h 30m")]
    [InlineData(7200, "2h")]
    [InlineData(90, "1m 30s")]
    public void A_length_of_time_reads_in_whole_units_where_it_has_them(int seconds, string text) =>
        Assert.Equal(text, TextUtils.DurationToText(seconds));

    /// <summary>
    /// The suffix is the number of patterns passed over before one matches: "3" fails ^1$ and
    /// matches ^[2-4]$, giving pf1, while "11" fails both and gives pf2.
    /// </summary>
    [Theory]
    [InlineData("1", "Egg.pf0")]
    [InlineData("3", "Egg.pf1")]
    [InlineData("11", "Egg.pf2")]
    public void A_plural_key_counts_the_forms_that_do_not_match(string number, string key) =>
        Assert.Equal(key, new PluralisationForms("^1$;^[2-4]$").GetPluralizedKey("Egg", number));

    /// <summary>
    /// The {0} stays in the result: the count only picks the form. In Russian 21 goes with the
    /// singular, but 11 does not.
    /// </summary>
    [Theory]
    [InlineData("EN", "InviteFriend", 1, "Invite {0} friend.")]
    [InlineData("EN", "InviteFriend", 5, "Invite {0} friends.")]
    [InlineData("RU", "GetClothesRovir", 21, "Купите для Зовиз {0} вещь.")]
    [InlineData("RU", "GetClothesRovir", 3, "Купите для Зовиз {0} вещи.")]
    [InlineData("RU", "GetClothesRovir", 11, "Купите для Зовиз {0} вещей.")]
    [InlineData("JA", "InviteFriend", 1, "友だちを{0}人招待しよう。")]
    [InlineData("EN", "CompletePomble", 1, "Win {0} levels.")]
    public void A_count_takes_the_plural_form_of_its_language(string language, string achievement, int count, string text)
    {
        // Switching to the language already in use returns false, so EN has to be let through.
        Assert.True(Language.SwitchLanguage(language) || language == "EN");
        Assert.Equal(text, Language.GetCounted(achievement + ".Description", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS, count));
    }

    /// <summary>Marlow's news of the relay calls it what its window's ribbon calls it, in every language.</summary>
    [Fact]
    public void The_relay_s_news_calls_it_by_its_window_s_name()
    {
        // Mismatches are gathered rather than asserted one by one, so a single run names each
        // language that fails.
        var named = new List<string>();
        foreach (var code in Language.languageFilter)
        {
            var language = code.ToString();
            Assert.True(Language.SwitchLanguage(language) || language == "EN", language);
            var (title, news) = (Language.Get("Group.Title", "Events"), Language.Get("Relay.Marlow1", "Dialogues"));
            if (!news.Contains(title, StringComparison.OrdinalIgnoreCase))
                named.Add($"{language}: \"{title}\" not in \"{news}\"");
        }

        Assert.Empty(named);
    }
}
