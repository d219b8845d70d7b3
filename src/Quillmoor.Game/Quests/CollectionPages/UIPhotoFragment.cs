namespace Quillmoor.Quests;

/// <summary>A found fragment, in its place in the photo.</summary>
public sealed class UIPhotoFragment : UIObject<PhotoFragment>
{
    public Image fragmentImage = null!;

    public void UpdateFragment()
    {
        LayoutRect.AnchoredPosition = new Vector2(Origin.PointX, Origin.PointY);
        fragmentImage.Sprite = Origin.Sprite;
        fragmentImage.SetNativeSize();
    }
}
