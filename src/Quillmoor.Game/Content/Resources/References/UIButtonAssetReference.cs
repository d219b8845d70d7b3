/*
 * Looks up the hover, pressed and disabled sprites by name and sets them on the button, or blanks
 * all three on Clear.
 */
namespace Quillmoor.Content;

/// <summary>The state sprites of the button on its object. One that is not found stays as it is.</summary>
public sealed class UIButtonAssetReference : BaseAssetReference
{
    public RefInfo HighLightedSpriteInfo;
    public RefInfo PressedSpriteInfo;
    public RefInfo DisabledSpriteInfo;

    public override AssetType GetAssetType() => AssetType.Button;

    public override void LoadObject()
    {
        if (!SceneObject.TryGet(out Button? button))
        {
            Log.Error("button component is null");
            return;
        }

        // Each lookup that gives null falls back to the button's present sprite, so one missing
        // state does not disturb the other two. After Clear that present sprite is null.
        button.HoverSprite = GetAssetObject<Sprite>(HighLightedSpriteInfo) ?? button.HoverSprite;
        button.PressedSprite = GetAssetObject<Sprite>(PressedSpriteInfo) ?? button.PressedSprite;
        button.DisabledSprite = GetAssetObject<Sprite>(DisabledSpriteInfo) ?? button.DisabledSprite;
    }

    public override void Clear()
    {
        if (SceneObject.TryGet(out Button? button))
            button.HoverSprite = button.PressedSprite = button.DisabledSprite = null;
    }
}
