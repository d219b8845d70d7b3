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

        // The group's folder is the loader's again: the winter line's play clears it for its own levels.
        if (m_SpecialEvent is GroupSpecialEventItem group)
            LevelLoadController.AdditionGroup = group.CurrentGroup;
        base.OpenWindow();
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        levelPoints?.UpdateElements();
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
