/*
 * Chooses a label's font by the current language and writes it each time: a missing entry, or one
 * without a font, gives way to the default, and without a default the label gets FontAsset.Unset.
 */
namespace Quillmoor.Content;

/// <summary>Sets the current language's font, or the default one.</summary>
public sealed class TextStyleLocalizedFontAsset : TextStyleBase
{
    public FontAsset? defaultFontAsset;
    public List<LanguageFontAsset> languageFontAssets = [];

    public override void ApplyStyle(Label label)
    {
        var own = languageFontAssets.Find(entry => entry.languageCode == Language.CurrentLanguage());
        label.Font = (own?.fontAsset ?? defaultFontAsset)?.Font ?? FontAsset.Unset;
    }

    public sealed class LanguageFontAsset
    {
        public LanguageCode languageCode;
        public FontAsset? fontAsset;
    }
}
