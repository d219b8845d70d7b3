namespace Quillmoor.Events;

/// <summary>The window of a group line event: its levels with their check points, and the group's presents along them.</summary>
public sealed class UILevelsEventPopup : UISpecialEventPopup
{
    public UILevelPoints? levelPoints;
    public UIGiftPoints? giftPoints;

    [NonSerialized] private CheckPointLevelEventPart? m_CheckPointLevelPart;
    [NonSerialized] private bool isInited;

    public override void OpenWindow()
    {
        if (!isInited && m_SpecialEvent is GroupSpecialEventItem item)
        {
            m_CheckPointLevelPart = item.GetPart<CheckPointLevelEventPart>();
            if (m_CheckPointLevelPart is not null)
                levelPoints?.Init(m_CheckPointLevelPart);
            if (item.GetParts<GroupPart>().Find(group => group.GroupId == item.CurrentGroup)?.RewardPack is { } gifts)
                giftPoints?.Init(gifts);
            isInited = true;
        }

        base.OpenWindow();
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        levelPoints?.UpdateElements();
    }

    /// <summary>Opens another window of the event by its id.</summary>
    public void OpenInfoPopup(string windowId) => UIMainController.Instance.GetWindow<UISpecialEventPopup>(windowId)?.OpenWindow();
}
