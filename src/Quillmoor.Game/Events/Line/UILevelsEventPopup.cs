namespace Quillmoor.Events;

/// <summary>The window of a group line event: its levels with their check points, and the group's presents along them.</summary>
public sealed class UILevelsEventPopup : UISpecialEventPopup
{
    /// <summary>The room that a gift takes on its tag, its picture above its count.</summary>
    public const float GiftSize = 116;

    private const float GiftPictureShare = 0.7f;
    private const float GiftPictureLift = 0.18f;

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
            StandOver(TagOf(shown.rootPoints[i]), steps.points[step].X);
        }

        foreach (var gift in shown.rewards)
            FitIntoTag(gift);
    }

    /// <summary>
    /// Stands a tag over the step at this height of the road; a tag that would run past the road's end stands inside it, its tail
    /// still under the step.
    /// </summary>
    private static void StandOver(LayoutRect tag, float step)
    {
        var half = tag.Rect.Width / 2;
        var room = (tag.Transform.Parent as LayoutRect)?.Rect.Width / 2 ?? 0;
        var x = room > half ? Math.Clamp(step, half - room, room - half) : step;
        tag.AnchoredPosition = tag.AnchoredPosition with { X = x };
        if (tag.Transform.Find("Tail") is LayoutRect tail)
            tail.AnchoredPosition = tail.AnchoredPosition with { X = step - x };
    }

    /// <summary>The tag that holds a gift's point, whose tail points at the step; the point itself where it stands alone.</summary>
    private static LayoutRect TagOf(LayoutRect point) => point.Transform.Parent as LayoutRect is { } tag && tag.SceneObject.Name.StartsWith("Tag", StringComparison.Ordinal) ? tag : point;

    /// <summary>
    /// A gift's widget sets its count over the corner of its picture, which a count such as "x100" mostly hides; on its tag the
    /// picture stands smaller above and the count beneath, both whole.
    /// </summary>
    private static void FitIntoTag(UIBaseProduct gift)
    {
        if (gift.Transform is not LayoutRect widget || widget.Rect.Width <= 0)
            return;

        widget.Transform.LocalScale = new Vector3(GiftSize / widget.Rect.Width);
        gift.icon?.Transform.LocalScale = new Vector3(GiftPictureShare);
        gift.icon?.Transform.LocalPosition = new Vector3(0, widget.Rect.Height * GiftPictureLift, 0);
        gift.text?.Aligned(Alignment.MiddleCenter).At(Alignment.LowerCenter);
    }

    /// <summary>Opens another window of the event by its id.</summary>
    public void OpenInfoPopup(string windowId) => UIMainController.Instance.GetWindow<UISpecialEventPopup>(windowId)?.OpenWindow();
}
