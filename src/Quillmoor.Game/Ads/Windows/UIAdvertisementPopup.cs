namespace Quillmoor.Ads;

/// <summary>A popup with the bank's packs beside a video offer.</summary>
public sealed class UIAdvertisementPopup : UIPopupWindow
{
    public UIProductsContainer? container;

    public override void OpenWindow()
    {
        base.OpenWindow();
        container?.UpdateContainer();
    }

    public void CloseWindowAction() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.None));
}
