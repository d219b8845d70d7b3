/*
 * Maps languages to font entries and fills in an entry's font when its language is switched to.
 * Language asks NeedToLoadAtlasses to decide whether a switch must go through FontPackSwitch,
 * which calls TryLoadFontTextures once the pack has loaded.
 */
namespace Quillmoor.Content;

/// <summary>Says which languages need the font pack, and completes their fonts from it.</summary>
public sealed class FontTexturesLoader : DataAsset
{
    internal LanguageFont[] _languageFonts = [];

    /// <summary>
    /// Stays true after the fonts are complete, since it only asks whether an entry lists the
    /// language.
    /// </summary>
    public static bool NeedToLoadAtlasses(LanguageCode code) => ResourceManager.GetFontTextureLoader().FontOf(code) is not null;

    public static void TryLoadFontTextures(LanguageCode code)
    {
        if (AssetBundlesLoader.IsUsable(Constants.ADDITIVE_FONTS_BUNDLE_NAME))
            ResourceManager.GetFontTextureLoader().LoadFontTextures(code);
    }

    public void LoadFontTextures(LanguageCode code) => FontOf(code)?.LoadFontTexture();

    /// <summary>
    /// The first entry that lists the code wins.
    /// </summary>
    private LanguageFont? FontOf(LanguageCode code) => Array.Find(_languageFonts, font => font.langCodes.Contains(code));

    public sealed class LanguageFont
    {
        public LanguageCode[] langCodes = [];
        public FontAsset fontAsset = null!;
        public string textureName = "";
        public string fallbackFontName = "";

        public void LoadFontTexture()
        {
            const string pack = Constants.ADDITIVE_FONTS_BUNDLE_NAME;
            // An atlas is attached once; later calls for languages that share this font skip it.
            if (fontAsset.Atlas == null && AssetBundlesLoader.IsUsable(pack))
                fontAsset.AttachAtlas(AssetBundlesLoader.Instance.GetBundleAssetByName<FontAsset>(pack, textureName, useCache: false));
            // The fallback is a built-in font, so this step does not depend on the pack.
            if (fallbackFontName.Length > 0 && fontAsset.Fallbacks.Count == 0 && LoadFallbackFontAsset() is { } fallback)
                fontAsset.AddFallback(fallback);
        }

        public FontAsset? LoadFallbackFontAsset() => FontAsset.BuiltIn(fallbackFontName);
    }
}
