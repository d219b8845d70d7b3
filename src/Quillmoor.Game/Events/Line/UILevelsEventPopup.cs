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
            {
                giftPoints?.Init(gifts);
                StandGiftsOverTheirSteps(gifts);
            }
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

    /// <summary>
    /// A present is given as the line's counter reaches its level, that is for winning the level before it: it stands over that step of
    /// the road, so that the player sees which win brings it.
    /// </summary>
    private void StandGiftsOverTheirSteps(NestedProductsPackWithLevel gifts)
    {
        if (giftPoints is not { } shown || levelPoints is not { points.Count: > 0 } steps || gifts.ChildPacks.Count != shown.rootPoints.Count)
            return;

        for (var i = 0; i < gifts.ChildPacks.Count; i++)
        {
            var step = Math.Clamp(gifts.ChildPacks[i].Level - 2, 0, steps.points.Count - 1);
            var root = shown.rootPoints[i];
            root.AnchoredPosition = root.AnchoredPosition with { X = steps.points[step].X };
        }
    }

    /// <summary>Opens another window of the event by its id.</summary>
    public void OpenInfoPopup(string windowId) => UIMainController.Instance.GetWindow<UISpecialEventPopup>(windowId)?.OpenWindow();
}
