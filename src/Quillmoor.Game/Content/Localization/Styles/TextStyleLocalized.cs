/*
 * Finds the entry of the current language and passes the label to its styles in array order, so a
 * later style overrides what an earlier one set.
 */
namespace Quillmoor.Content;

/// <summary>Applies the current language's styles, or the default ones.</summary>
public sealed class TextStyleLocalized : TextStyleBase
{
    public TextStyleBase?[] defaultTextStyles = [];
    public List<LanguageTextStyles> languageTextStyles = [];

    public TextStyleBase?[]? StylesOf(LanguageCode code) => languageTextStyles.Find(entry => entry.languageCode == code)?.textStyles;

    /// <summary>
    /// The defaults stand in only for a missing entry; an entry with an empty array applies
    /// nothing.
    /// </summary>
    public override void ApplyStyle(Label label) => Apply(StylesOf(Language.CurrentLanguage()) ?? defaultTextStyles, label);

    internal static void Apply(TextStyleBase?[] styles, Label label)
    {
        foreach (var style in styles)
            style?.ApplyStyle(label);
    }

    public sealed class LanguageTextStyles
    {
        public LanguageCode languageCode;
        public TextStyleBase?[] textStyles = [];
    }
}
