namespace Quillmoor.Content;

/// <summary>Sets a font, or a built-in stand-in for as long as the font pack is not there.</summary>
public sealed class TextStyleFontAsset : TextStyleBase
{
    public FontAsset? fontAsset;
    public Material? material;
    public string fallbackFont = "";
    public FontAsset? fallbackFontAsset;

    public override void ApplyStyle(Label label)
    {
        var useFallback = fontAsset == null || !AssetBundlesLoader.IsUsable(Constants.ADDITIVE_FONTS_BUNDLE_NAME);
        if (useFallback && fallbackFontAsset == null && fallbackFont.Length > 0)
            fallbackFontAsset = FontAsset.BuiltIn(fallbackFont);

        label.Font = (useFallback && fallbackFontAsset != null ? fallbackFontAsset : fontAsset)?.Font ?? FontAsset.Unset;
        if (material != null)
            label.Material = material;
    }
}
