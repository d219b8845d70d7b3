using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Dev;

/// <summary>
/// Each game word has one name in each language, kept in <c>assets/text/glossary.json</c>: a text that names it
/// another way is a problem. Achievements find their texts by their id, so a renamed key is caught here too.
/// </summary>
internal static class GlossaryRules
{
    /// <summary>A language's word for one game word, the other names it must not go by, and the texts where such a name means something else.</summary>
    internal sealed record Entry(string Term)
    {
        public string[] Avoid { get; init; } = [];
        public string[] Except { get; init; } = [];
    }

    /// <summary>Game word, then language code, then that language's entry.</summary>
    internal sealed class Glossary : Dictionary<string, Dictionary<string, Entry>>;

    internal readonly record struct Text(string Sheet, string Key, string Value);

    private static string GlossaryFile => Path.Combine(Host.ContentFolder, "../../assets/text/glossary.json");

    internal static Glossary Read(string json) =>
        JsonSerializer.Deserialize<Glossary>(json, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;

    /// <summary>Languages written without spaces between words: a name is found wherever it stands.</summary>
    private static readonly HashSet<string> WrittenWithoutSpaces = ["JA", "ZH_CN", "ZH_TW"];

    /// <summary>Languages whose particles join the word before them: a name is found wherever a word begins with it.</summary>
    private static readonly HashSet<string> JoinedParticles = ["KO"];

    /// <summary>
    /// Each avoided name is matched as a whole word; one that ends in <c>*</c> also catches the words it begins, its inflected forms.
    /// Where words are not set apart by spaces, or take their particles joined, a whole word cannot be told, and the name is looked for
    /// as those languages are read.
    /// </summary>
    internal static IEnumerable<string> Problems(Glossary glossary, string code, IEnumerable<Text> texts)
    {
        var entries = glossary
            .Where(word => word.Value.ContainsKey(code))
            .Select(word => (Word: word.Key, Entry: word.Value[code]))
            .ToList();
        foreach (var text in texts)
        {
            foreach (var (word, entry) in entries)
            {
                if (entry.Except.Contains(text.Key))
                    continue;
                foreach (var name in entry.Avoid)
                {
                    if (Names(name, code).IsMatch(text.Value))
                        yield return $"{code} {text.Sheet}: \"{text.Key}\" calls the {word} \"{name.TrimEnd('*')}\", where the glossary's word is \"{entry.Term}\".";
                }
            }
        }
    }

    private static Regex Names(string name, string code)
    {
        var bare = Regex.Escape(name.TrimEnd('*'));
        var pattern = WrittenWithoutSpaces.Contains(code) ? bare
            : name.EndsWith('*') || JoinedParticles.Contains(code) ? $@"(?<!\p{{L}}){bare}"
            : $@"(?<!\p{{L}}){bare}(?!\p{{L}})";
        return new Regex(pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    /// <summary>The achievement texts that a language lacks: each shown achievement asks for its title and description by its id.</summary>
    internal static IEnumerable<string> MissingAchievementTexts(IEnumerable<string> ids, string code, IReadOnlySet<string> keys) =>
        from id in ids
        from suffix in (string[])[".Title", ".Description"]
        where !keys.Contains(id + suffix)
        select $"{code} {Constants.LOCALIZATION_SHEET_ACHIEVEMENTS}: the achievement {id} has no text \"{id}{suffix}\".";

    [CheckRule]
    private static IEnumerable<string> TextsUseTheGlossary()
    {
        var glossary = Read(File.ReadAllText(GlossaryFile));
        var problems = new List<string>();
        foreach (var code in Language.languageFilter)
        {
            var texts = Language.Settings.sheetTitles.SelectMany(sheet =>
                (ResourceManager.GetLanguageFileAsset(code, sheet)?.values ?? []).Select(text => new Text(sheet, text.key, text.value)));
            problems.AddRange(Problems(glossary, code.ToString(), texts));
        }
        return problems;
    }

    [CheckRule]
    private static IEnumerable<string> AchievementsHaveTexts()
    {
        var ids = ResourceManager.GetAchievementsSettings().AchievementsList
            .Where(data => !data.IsNotShownInGame)
            .Select(data => data.Id.ToString())
            .ToList();
        return Language.languageFilter.SelectMany(code => MissingAchievementTexts(ids, code.ToString(),
            (ResourceManager.GetLanguageFileAsset(code, Constants.LOCALIZATION_SHEET_ACHIEVEMENTS)?.values ?? [])
                .Select(text => text.key).ToHashSet()));
    }
}
