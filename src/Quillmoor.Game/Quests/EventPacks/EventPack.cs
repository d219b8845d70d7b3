/*
 * Puts a quest pack behind its conditions, both when its groups are listed and when its zero
 * quests are run.
 */
namespace Quillmoor.Quests;

/// <summary>Side quests that are offered only while all their conditions hold.</summary>
public sealed class EventPack : BaseQuestPack
{
    public readonly List<ConditionNode> Conditions = [];

    public bool IsEventPackUnlocked()
    {
        // Updates them all first, since TrueForAll stops at the first false one. An empty list
        // counts as unlocked.
        foreach (var condition in Conditions)
            condition.Update();
        return Conditions.TrueForAll(condition => condition.GetState());
    }

    public override List<QuestGroup> GetAvailableQuestGroups() => IsEventPackUnlocked() ? base.GetAvailableQuestGroups() : [];

    public void TryRunEventPack()
    {
        if (IsEventPackUnlocked() && !ActionManager.Instance.IsRunning)
            RunZeroQuests();
    }
}
