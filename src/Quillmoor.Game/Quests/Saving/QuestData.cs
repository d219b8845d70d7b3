namespace Quillmoor.Quests;

/// <summary>The saved story: the current chapter and day, and every quest that is no longer locked.</summary>
public sealed class QuestData : BaseData
{
    public string currentChapter = "training";
    public int currentDay = 1;
    public List<SQuest> quests = [];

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
        // PENDING: copy the quest registry in.
    }

    public override void Apply()
    {
        // PENDING: copy the record into the quest registry.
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
    }
}
