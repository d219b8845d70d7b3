namespace Quillmoor.Economy;

/// <summary>A tile's panel for one status of its item, with its background and the item's icon.</summary>
public sealed class UIShopStatus : Component
{
    public LayoutRect? position;
    public Status status;
    public Image? back;
    public LayoutRect? icon;

    /// <summary>Shows the panel; the item's icon object, when there is one, sits in the panel's icon place.</summary>
    public void SetStatus(Status value, SceneObject? itemIcon)
    {
        status = value;
        SceneObject.SetActive(true);
        if (itemIcon != null && icon != null)
            itemIcon.Copy(icon.Transform);
    }

    public void Disable() => SceneObject.SetActive(false);
}
