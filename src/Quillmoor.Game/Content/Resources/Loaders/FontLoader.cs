/*
 * Loads each label's font by path when enabled, leaving a label as it is if the font is not found,
 * and takes the fonts off again when disabled.
 */
namespace Quillmoor.Content;

/// <summary>Gives labels their built-in fonts while it is shown.</summary>
public sealed class FontLoader : Component
{
    public bool Disabled;
    public RichTextList Texts = [];

    /// <summary>
    /// Hides the asset class of the same name within FontLoader, which is why the methods write
    /// Content.FontAsset.
    /// </summary>
    public sealed record FontAsset(string AssetPath);

    public sealed class RichTextList : KVPList<Label, FontAsset>;

    public void LoadFonts()
    {
        foreach (var (label, wanted) in Texts)
            label.Font = Resources.Load<Content.FontAsset>(wanted.AssetPath)?.Font ?? label.Font;
    }

    protected override void OnEnabled()
    {
        if (!Disabled)
            LoadFonts();
    }

    protected override void OnDisabled()
    {
        if (Disabled)
            return;

        foreach (var label in Texts.Keys)
            label.Font = Content.FontAsset.Unset;
        // Comes after the loop, when these labels no longer hold the fonts.
        Resources.ReleaseUnused();
    }
}
