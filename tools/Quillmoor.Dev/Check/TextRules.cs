/*
 * Checks the texts from both ends: keys named by labels and by the code must be in a sheet, and
 * the characters of each language must have a glyph. Require accepts a key from its own sheet or
 * from the predefined one, and LabelsHaveTexts relies on it. TextsOf gathers what TextsCanBeDrawn
 * tests against both fonts.
 */
namespace Quillmoor.Dev;

/// <summary>Every key that is asked for has a text, and every text can be drawn.</summary>
public static class TextRules
{
    /// <summary>The problem with a key, if there is one.</summary>
    public static IEnumerable<string> Require(string key, string sheet) =>
        Language.Has(key, sheet) || Language.Has(key, Language.Settings.predefSheetTitle)
            ? []
            : [$"The sheet {sheet} has no text \"{key}\"."];

    [CheckRule]
    private static IEnumerable<string> SheetsAreListed() =>
        from sheet in ShippedContent.Assets<LanguageAsset>()
        let name = sheet.Value.Name
        where name.StartsWith("EN_", StringComparison.Ordinal) && !Language.Settings.sheetTitles.Contains(name["EN_".Length..])
        select $"The sheet {name} is not among the sheetTitles of the localisation settings.";

    /// <summary>
    /// Labels with an empty key, or marked setByUserInputKey, are passed over.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> LabelsHaveTexts() =>
        from label in ShippedContent.Components<TextLocalize>()
        where !label.Value.setByUserInputKey && label.Value.textKey.Length > 0
        from problem in Require(label.Value.textKey, label.Value.Sheet)
        select $"{label.Path}: {problem}";

    /// <summary>
    /// The argument is a regular expression, hence the escaped dot.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> NamedKeysHaveTexts() =>
        from key in SourceText.ArgumentsOf(@"Language\.Get")
        where !Language.Settings.sheetTitles.Any(sheet => Language.Has(key, sheet))
        select $"No sheet has the text \"{key}\".";

    /// <summary>
    /// Runes keep a character outside the basic plane whole, where single chars would split it into
    /// two surrogates.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> TextsCanBeDrawn() =>
        from code in Language.languageFilter
        let characters = string.Concat(TextsOf(code).SelectMany(text => text.EnumerateRunes()).Distinct())
        from font in (Font[])[Font.Heading, Font.Body]
        let missing = font.FindMissing(characters)
        where missing.Length > 0
        select $"{code}: no installed face can draw {missing}";

    private static IEnumerable<string> TextsOf(LanguageCode code) => Language.Settings.sheetTitles
        .SelectMany(sheet => ResourceManager.GetLanguageFileAsset(code, sheet)?.values ?? [])
        .Select(text => text.value)
        .Append(Language.GetNativeNameOfLanguege(code));
}
