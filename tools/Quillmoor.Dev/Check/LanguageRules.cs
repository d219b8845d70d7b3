namespace Quillmoor.Dev;

/// <summary>
/// A language is added in one list, the languages of bundles.json, which the packer makes sheets for; the game's own list of the
/// languages on offer, with their native names, and the flags must name the same ones.
/// </summary>
internal static class LanguageRules
{
    [CheckRule]
    private static IEnumerable<string> LanguagesOnOfferArePacked()
    {
        var packed = PackedLanguages();
        var offered = Language.languageFilter.Select(code => code.ToString()).ToList();
        foreach (var code in offered.Except(packed))
            yield return $"The language {code} is on offer, but bundles.json does not list it among its languages.";
        foreach (var code in packed.Except(offered))
            yield return $"bundles.json lists the language {code}, which the game does not offer.";
        if (packed.Count > 0 && offered.Count > 0 && packed[0] != offered[0])
            yield return $"The first language of bundles.json is {packed[0]}, but the game falls back on {offered[0]}.";
    }

    [CheckRule]
    private static IEnumerable<string> LanguagesOnOfferHaveFlags() =>
        from code in Language.languageFilter
        where !ResourceManager.GetLanguageIconSettings().icons.Any(flag => flag.code == code && flag.icon is not null)
        select $"The language {code} has no flag in the language icon settings.";

    [CheckRule]
    private static IEnumerable<string> ListedSheetsExist() =>
        from title in Language.Settings.sheetTitles
        where ShippedContent.Assets<LanguageAsset>().All(sheet => sheet.Value.Name != $"{Language.languageFilter[0]}_{title}")
        select $"The localisation settings list the sheet {title}, but there is no text/{Language.languageFilter[0]}/{title}.txt.";

    /// <summary>The languages the packer made sheets for, in the order of bundles.json: those of the first sheet title.</summary>
    private static List<string> PackedLanguages()
    {
        var first = Language.Settings.sheetTitles[0];
        return ShippedContent.Assets<LanguageAsset>()
            .Select(sheet => sheet.Value.Name)
            .Where(name => name.EndsWith("_" + first, StringComparison.Ordinal))
            .Select(name => name[..^(first.Length + 1)])
            .ToList();
    }
}
