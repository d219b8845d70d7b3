/*
 * Tests the rules that keep translated texts to the glossary's words, first on a small glossary
 * written here and then on the shipped one. Problems takes a glossary, a language code and texts,
 * and reports those that call a game word by an avoided name; MissingAchievementTexts reports the
 * text keys that an achievement's id calls for and does not find. The last test checks the shipped
 * glossary itself, for gaps and for terms that two words share. No game has to run for this, so
 * the class has no fixture.
 */
using Quillmoor.Dev;
using static Quillmoor.Dev.GlossaryRules;

namespace Quillmoor.Game.Tests.Content;

public sealed class GlossaryRulesTests
{
    /// <summary>
    /// Holds one case of each rule: names avoided as whole words, a stem whose star also takes in
    /// its endings, texts excepted by their key, and a language with nothing to avoid.
    /// </summary>
    private static readonly Glossary Words = Read("""
        {
          "booster": {
            "ES": { "term": "potenciador", "avoid": ["ayuda", "ayudas"], "except": ["SettingsWindow.Help"] },
            "RU": { "term": "бустер", "avoid": ["помощник*"] },
            "EN": { "term": "booster" }
          },
          "level": {
            "JA": { "term": "レベル", "avoid": ["ステージ"], "except": ["L3_Bandstand.Sunny"] },
            "ZH_TW": { "term": "關卡", "avoid": ["級別"] },
            "KO": { "term": "레벨", "avoid": ["스테이지"] }
          }
        }
        """);

    [Theory]
    [InlineData("ES", "TryAgain.Text", "¡Elige una ayuda y vuelve a intentarlo!", "ayuda")]
    [InlineData("ES", "Lootbox.Info", "Tres cartas: Ayudas, monedas o bonificaciones.", "ayudas")]
    [InlineData("RU", "FUE.Lasso.Pick", "Новый помощник — лассо!", "помощник")]
    [InlineData("RU", "FUE.Lasso.Pick", "Возьмите помощника с собой.", "помощник")]
    // Written without spaces, a name stands among the letters around it; in Korean its particle joins it.
    [InlineData("JA", "Fence.Vodivo1", "あなたが遊ぶすべてのステージを見守る。", "ステージ")]
    [InlineData("ZH_TW", "Hud.Level", "第三級別", "級別")]
    [InlineData("KO", "Hud.Level", "다음 스테이지를 시작하세요", "스테이지")]
    public void A_text_that_names_a_game_word_another_way_is_a_problem(string code, string key, string text, string name)
    {
        // Single also fails if one text is reported twice. The name reported is the glossary's,
        // without its star: "помощника" gives "помощник", and "Ayudas" gives "ayudas".
        var problem = Assert.Single(Problems(Words, code, [new Text("Common", key, text)]));
        Assert.Matches($"\"{key}\" calls the (booster|level) \"{name}\", where the glossary's word is", problem);
    }

    /// <summary>
    /// "ayudarme" passes because "ayuda" has no star and so matches only as a whole word. "Ayuda"
    /// and the Japanese text are excepted by key, and "helper" passes because English avoids
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("ES", "TryAgain.Text", "¡Elige un potenciador y vuelve a intentarlo!")]
    [InlineData("ES", "SettingsWindow.Help", "Ayuda")]
    [InlineData("ES", "Facebook.Invite", "¡Ven a ayudarme con el rancho!")]
    [InlineData("EN", "TryAgain.Text", "Pick a helper and have another go!")]
    [InlineData("JA", "L3_Bandstand.Sunny", "ひだまりステージ")]
    [InlineData("KO", "Hud.Level", "레벨을 시작하세요")]
    public void The_glossarys_own_word_a_listed_exception_and_a_longer_word_pass(string code, string key, string text) =>
        Assert.Empty(Problems(Words, code, [new Text("Common", key, text)]));

    [Fact]
    public void An_achievement_whose_texts_were_renamed_away_from_its_id_is_found()
    {
        // FindBill has both its texts and Cidermania lacks the description. UseLineBombs has no
        // title, but it is not among the ids asked about and so must not be reported.
        var keys = new HashSet<string> { "FindBill.Title", "FindBill.Description", "Cidermania.Title", "UseLineBombs.Description" };

        var problems = MissingAchievementTexts(["FindBill", "Cidermania"], "FR", keys).ToList();

        Assert.Equal(["FR Achievments: the achievement Cidermania has no text \"Cidermania.Description\"."], problems);
    }

    [Fact]
    public void The_shipped_glossary_names_every_game_word_in_every_language_and_each_by_a_word_of_its_own()
    {
        // Climbs five folders from the test's output folder, so the path depends on how deep that
        // folder lies.
        var glossary = Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "text", "glossary.json")));

        var codes = Language.languageFilter.Select(code => code.ToString()).ToHashSet();
        foreach (var (word, languages) in glossary)
        {
            // SetEquals works both ways: a language that the game does not have fails here as well
            // as one that is missing.
            Assert.True(codes.SetEquals(languages.Keys), $"The glossary's \"{word}\" lacks {string.Join(", ", codes.Except(languages.Keys))}.");
            Assert.All(languages.Values, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Term), $"The glossary's \"{word}\" has an empty term."));
        }

        // Two game words under one name leave a text unable to say which it means: the booster and the power-up above all.
        var shared = glossary
            .SelectMany(word => word.Value.Select(language => (Code: language.Key, Term: language.Value.Term.ToLowerInvariant(), Word: word.Key)))
            .GroupBy(entry => (entry.Code, entry.Term))
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key.Code} \"{group.Key.Term}\": {string.Join(", ", group.Select(entry => entry.Word))}");
        // If two words had the same Spanish term, an entry would read: ES "potenciador": booster,
        // level. Terms are lowered first, so a difference in capitals does not keep them apart.
        Assert.Empty(shared);
    }
}
