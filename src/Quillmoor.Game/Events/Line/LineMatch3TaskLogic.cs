/*
 * Counts a won level towards a line event and reports the step. OnInit keeps the owning event if
 * it is a LineEventItem; SendRewardsBeforeConvert raises its counter, marks the present as not
 * received and calls Report, which fills the static SpecialEventAnalyticsObject before Track sends
 * the action.
 */
namespace Quillmoor.Events;

/// <summary>Moves a line event on by one for each won level of a kind that its active line part counts.</summary>
public sealed class LineMatch3TaskLogic : Match3TaskLogicEventPart
{
    [NonSerialized] private LineEventItem? m_LineEventItem;

    public override void OnInit() => m_LineEventItem = EventItem as LineEventItem;

    public override void SendRewardsBeforeConvert(List<LevelReward> rewards)
    {
        if (m_LineEventItem is not { } item)
        {
            DebugHelper.Log("m_LineEventItem is null!!!", DebugLogType.Important);
            return;
        }

        // IsAvailable still holds at the last milestone, so the second test stops the counter
        // there: with a last level of 10, a win at 10 changes nothing.
        if (item.GetActivePart() is not { IsAvailable: true } part || item.CurrentLevel >= part.MaxLevel)
            return;

        item.CurrentLevel++;
        // The line events hand over a present only while this is false, so reaching a new level
        // has to clear it.
        item.IsPresentReceived = false;
        Report(item, part);
    }

    private static void Report(LineEventItem item, LineEventPart part)
    {
        var levels = part.Reward?.ChildPacks.Where(pack => pack is not null).Select(pack => pack.Level).Order().ToList() ?? [];
        if (part.IsOnKeyLevel(out var index))
        {
            foreach (var product in part.Reward!.ChildPacks[index].Products)
                SpecialEventAnalyticsObject.rewards.Add(new SpecialEventAnalyticsObject.Reward { id = product.Source?.Id ?? "", amount = product.Count });
            SpecialEventAnalyticsObject.rewardStageLine = index + 1;
            SpecialEventAnalyticsObject.levelsTillNextReward = 0;
            Track(item, SpecialEventAction.Reward);
            if (item.CurrentLevel == part.MaxLevel)
                Track(item, SpecialEventAction.Passed);
            return;
        }

        // Find gives 0 when no milestone lies ahead. With milestones 3 and 7 and the counter at 4,
        // it finds 7 and reports 3 levels left.
        if (levels.Find(level => level > item.CurrentLevel) is var next and > 0)
            SpecialEventAnalyticsObject.levelsTillNextReward = next - item.CurrentLevel;
        Track(item, SpecialEventAction.Update);
    }

    private static void Track(LineEventItem item, SpecialEventAction action)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackSpecialEvent(item, action);
    }
}
