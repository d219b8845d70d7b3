namespace Quillmoor.Events;

/// <summary>The winter line's icon on the map: its window once the line is open, else how to open it.</summary>
public sealed class UINewYearNotification : UIEventNotification
{
    public override void OnSelect()
    {
        if (m_Item is null)
            return;

        if (m_Item.IsfullAvailable())
        {
            m_Item.ShowPopup();
            return;
        }

        if (UIMainController.Instance.GetWindow<UINewYearStartPopup>(UIConstants.NEW_YEAR_START_POPUP) is { } start)
        {
            start.SetDescription(UINewYearStartPopupStates.HowToStartPopup);
            start.OpenWindow();
        }
    }
}
