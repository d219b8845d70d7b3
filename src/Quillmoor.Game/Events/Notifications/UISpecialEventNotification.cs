namespace Quillmoor.Events;

/// <summary>The icon of an event that opens only under a condition; until then a tap tells what starts it.</summary>
public class UISpecialEventNotification : UIEventNotification
{
    public string StartEventPopup = "";

    /// <summary>A key of the sheet "Events".</summary>
    public string DescriptionToStartText = "";

    public override void OnSelect()
    {
        if (m_Item is null || m_Item.IsfullAvailable())
        {
            base.OnSelect();
            return;
        }

        if (UIMainController.Instance.GetWindow<UISpecialEventPopup>(StartEventPopup) is not { } popup)
            return;

        popup.OpenWindow();
        popup.descriptionText?.Text = Language.Get(DescriptionToStartText, "Events");
    }
}
