/*
 * Finds a sprite through MainInfo and shows it on the image; a failed lookup is logged and leaves
 * the present sprite in place.
 */
namespace Quillmoor.Content;

/// <summary>The sprite of the image on its object.</summary>
public sealed class UISpriteAssetReference : BaseAssetReference
{
    public override AssetType GetAssetType() => AssetType.Sprite;

    public override void LoadObject()
    {
        if (!SceneObject.TryGet(out Image? image))
            Log.Error("image component is null");
        else if (GetAssetObject<Sprite>() is { } sprite)
            image.Sprite = sprite;
        else
            Log.Error("sprite is null");
    }

    public override void Clear() => SceneObject.Get<Image>()?.Sprite = null;
}
