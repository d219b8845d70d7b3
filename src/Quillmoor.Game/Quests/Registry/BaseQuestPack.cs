/*
 * Holds quests by id and also by group, both in the order they were read. Create builds a pack and
 * fills it through the virtual ReadXml, which passes each quest element to AddQuest. No
 * availability is stored here: each query filters by the quests' present status, so its result is
 * a new list that later changes leave stale.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>Quests that belong together: a day's, an event's or an animal area's.</summary>
public abstract class BaseQuestPack
{
    public readonly OrderedDictionary<string, Quest> Quests = [];
    public readonly OrderedDictionary<string, QuestGroup> QuestGroups = [];
    public string Id = "";

    public static T Create<T>(XElement element) where T : BaseQuestPack, new()
    {
        var pack = new T();
        pack.ReadXml(element);
        return pack;
    }

    public virtual string GetTextId() => Id;

    /// <summary>
    /// An id already in the pack throws before any group is touched. Quests that share a groupId
    /// join one group in reading order, which decides the quest that the group offers first.
    /// </summary>
    public void AddQuest(Quest quest)
    {
        Quests.Add(quest.Id, quest);
        QuestGroups.TryAdd(quest.GroupId, new QuestGroup(quest.GroupId));
        QuestGroups[quest.GroupId].AddQuest(quest);
    }

    public List<Quest> GetAvailableQuests() => [.. Quests.Values.Where(quest => quest.IsOpen)];

    public virtual List<QuestGroup> GetAvailableQuestGroups() =>
        [.. QuestGroups.Values.Where(group => group.GetAvalailableQuest() is not null)];

    public List<Quest> GetCompletedQuests() => [.. Quests.Values.Where(quest => quest.Status == Quest.State.Complete)];

    /// <summary>The groups with nothing to do now, which includes those that are still locked.</summary>
    public List<QuestGroup> GetCompletedQuestGroups() => [.. QuestGroups.Values.Where(group => group.GetAvalailableQuest() is null)];

    public int GetTotalQuestsCount() => Quests.Count;

    public int GetCompletedQuestsCount() => GetCompletedQuests().Count;

    /// <summary>Starts the available quests that start by themselves.</summary>
    public void RunZeroQuests()
    {
        // Status is read when the loop reaches a quest, so one that an earlier Start has opened
        // further down also starts in this pass. Start sets Building at once, which keeps a nested
        // run from starting the same quest twice.
        foreach (var quest in Quests.Values)
        {
            if (quest is { Status: Quest.State.Available, Autostart: true })
                quest.Start();
        }
    }

    /// <summary>Checks the build timers.</summary>
    public void Update()
    {
        foreach (var quest in Quests.Values)
        {
            if (quest.Status == Quest.State.Building)
                quest.Update();
        }
    }

    /// <summary>
    /// Day overrides this, because its number comes from its place in the chapter and not from an
    /// attribute.
    /// </summary>
    protected virtual void ReadXml(XElement element)
    {
        Id = element.Text("id") ?? "";
        foreach (var list in element.Descendants("quests"))
            ReadQuests(list);
    }

    protected void ReadQuests(XElement list)
    {
        foreach (var element in list.Descendants("quest"))
            AddQuest(Quest.ReadXml(element, this));
    }
}
