namespace Quillmoor.UI;

/// <summary>Shows sprites so that each one's pivot lies on the anchor. The image's own pivot must be its bottom left corner.</summary>
public sealed class UIImageWithAnchor : Component
{
    public bool ignoreX;
    public bool ignoreY;

    public void SetSprite(Sprite sprite)
    {
        var image = SceneObject.Require<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();

        var facing = new Vector2(Transform.LocalScale.X < 0 ? -1 : 1, Transform.LocalScale.Y < 0 ? -1 : 1);
        var wanted = -UIConstants.REFERENCE_PIXELS_PER_UNIT / Sprite.PixelsPerUnit * facing * sprite.PixelPivot;
        var present = LayoutRect.AnchoredPosition;
        LayoutRect.AnchoredPosition = new Vector2(ignoreX ? present.X : wanted.X, ignoreY ? present.Y : wanted.Y);
    }
}
