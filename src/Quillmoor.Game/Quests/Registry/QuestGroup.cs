/*
 * Keeps a chain of quests in the order they were added and works out its progress from their
 * status at each call.
 */
namespace Quillmoor.Quests;

/// <summary>A chain of quests that the journal shows as one card.</summary>
public sealed class QuestGroup(string groupId)
{
    public readonly string GroupId = groupId;

    private readonly List<Quest> _quests = [];

    public void AddQuest(Quest quest) => _quests.Add(quest);

    /// <summary>
    /// The first open quest wins; null means that all are locked or complete, or that there are
    /// none.
    /// </summary>
    public Quest? GetAvalailableQuest() => _quests.Find(quest => quest.IsOpen);

    public Quest? GetAvalailableEventsQuest() => _quests.Find(quest => quest is { EventsQuest: true, Autostart: false, IsOpen: true });

    public bool IsSingleQuestGroup() => _quests.Count == 1;

    public int GetGuestsCount() => _quests.Count;

    public int GetCompletedGuestsCount() => _quests.Count(quest => quest.Status == Quest.State.Complete);
}
