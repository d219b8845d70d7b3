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

    /// <summary>
    /// Plays the group's next level of the line, by way of the pre-level window: the level kind, the event's key and the group's folder
    /// are set for the loader first, since the map's own play button plays the main line.
    /// </summary>
    public void PlayButtonClick()
    {
        if (ActionManager.HasInstance && ActionManager.Instance.IsRunning || m_SpecialEvent is not GroupSpecialEventItem item)
            return;

        CloseWindow();
        LevelLoadController.SetMatch3Type(Match2Type.Event);
        LevelLoadController.LevelKey = item.id;
        LevelLoadController.AdditionGroup = item.CurrentGroup;
        UIMainController.Instance.GetWindow(UIConstants.WINDOW_TASK_FOR_LEVEL)?.OpenWindow();
        uIGameWindow?.HideBottomElements();
    }

    /// <summary>Opens another window of the event by its id.</summary>
    public void OpenInfoPopup(string windowId) => UIMainController.Instance.GetWindow<UISpecialEventPopup>(windowId)?.OpenWindow();
}
