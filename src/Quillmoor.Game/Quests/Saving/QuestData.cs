/*
 * Carries quest progress between the running QuestSystem and a form that can be stored. Update
 * copies the live state into the fields, and Apply writes them back in two passes over the started
 * quests: first opening what they unlock, then restoring their own state. Both do nothing while no
 * QuestSystem exists.
 */
namespace Quillmoor.Quests;

/// <summary>The saved story: the current chapter and day, and every quest that is no longer locked.</summary>
public sealed class QuestData : BaseData
{
    public string currentChapter = "training";
    public int currentDay = 1;
    public List<SQuest> quests = [];

    /// <summary>
    /// Hands each entry's plain Name over to NameId, then clears it. For older saves this has to
    /// precede Apply, which finds quests by NameId alone.
    /// </summary>
    public void Init()
    {
        foreach (var quest in quests)
        {
            ObjectIdSettings.Tables.Quests.InitializeField(ref quest.NameId, quest.Name);
            quest.Name = null;
        }
    }

    public override void Update()
    {
        if (!QuestSystem.HasInstance)
            return;

        var registry = QuestSystem.Instance;
        currentChapter = registry.CurrentChaperId;
        // With no current chapter, the day noted earlier is kept.
        currentDay = registry.GetCurrentChapter()?.CurrentDayId ?? currentDay;
        quests = [.. registry.AllQuests.Values.Where(quest => quest.Status != Quest.State.Locked).Select(SQuest.From)];
    }

    public override void Apply()
    {
        if (!QuestSystem.HasInstance)
            return;

        var registry = QuestSystem.Instance;
        registry.UpdateQuestsRelations();

        // All openings come first, so that none of them lowers a quest that was being built.
        foreach (var (saved, quest) in StartedQuests(registry))
        {
            // If A is saved as Complete and B, in its QuestsOnFinish, as Building, B is opened
            // here and set to Building by the second pass.
            registry.Open(quest.QuestsOnStart, execute: false);
            if (saved.State == Quest.State.Complete)
                registry.Open(quest.QuestsOnFinish, execute: false);
        }

        foreach (var (saved, quest) in StartedQuests(registry))
            saved.Restore(quest);

        registry.CurrentChaperId = currentChapter;
        registry.GetCurrentChapter()?.CurrentDayId = currentDay;
    }

    /// <summary>
    /// Runs afresh for each pass, and silently skips saved ids that the registry no longer knows.
    /// Entries in other states are not restored directly; they depend on the openings in Apply.
    /// </summary>
    private IEnumerable<(SQuest Saved, Quest Quest)> StartedQuests(QuestSystem registry)
    {
        foreach (var saved in quests.Where(it => it.State is Quest.State.Building or Quest.State.Complete))
        {
            if (registry.GetQuestByName(saved.NameId.StringID) is { } quest)
                yield return (saved, quest);
        }
    }

    /// <summary>One saved quest.</summary>
    public sealed class SQuest
    {
        public SerializableID NameId = new();

        /// <summary>Only in older saves, which had no interned ids.</summary>
        public string? Name;

        public Quest.State State;
        public int EndTime;
        public string? TimedBuilding;
        public int DurationTotal;

        public static SQuest From(Quest quest) => new()
        {
            NameId = ObjectIdSettings.Tables.Quests.Create(quest.Id),
            State = quest.Status,
            EndTime = quest.GetEndTime(),
            TimedBuilding = quest.TimedBuilding,
            DurationTotal = quest.DurationTotal,
        };

        internal void Restore(Quest quest)
        {
            quest.Status = State;
            // Only a quest under construction has a timer to resume; a complete one needs just its
            // status.
            if (State != Quest.State.Building)
                return;

            quest.TimedBuilding = TimedBuilding;
            quest.RestartTimer(EndTime);
        }
    }
}
