/*
 * Reapplies every text style on the object when loaded, and on Clear unsets the label's font and
 * empties the style of one style component.
 */
namespace Quillmoor.Content;

/// <summary>The text styles of the label on its object.</summary>
public sealed class UIRichTextAssetRef : BaseAssetReference
{
    public override AssetType GetAssetType() => AssetType.RichText;

    public override void LoadObject() => SceneObject.GetAll<TextStyleComponent>().ForEach(style => style.ApplyStyle());

    public override void Clear()
    {
        SceneObject.Get<Label>()?.Font = FontAsset.Unset;
        SceneObject.Get<TextStyleComponent>()?.textStyle = null;
    }
}
