using SavedQuest = Quillmoor.Quests.QuestData.SQuest;

namespace Quillmoor.Server;

// Moves saved quests to their new ids. Only entries made here have a plain Name, which is how they are found again.
public sealed partial class RepairSaveManager
{
    public void RepairSavesQuests() => Attempt("RepairSavesQuests Error: ", () =>
    {
        List<SavedQuest> repaired = [];
        foreach (var saved in Save.questData.quests)
        {
            if (questsDatabase.renamedQuests.Find(rename => rename.id == saved.NameId.StringID) is { } rename)
                AddRenamed(repaired, saved, rename);
            else
                repaired.Add(saved);
        }
        Save.questData.quests = repaired;
    });

    /// <summary>Of several old quests that became one, the first stays unless a later one is complete and it is not.</summary>
    private static void AddRenamed(List<SavedQuest> repaired, SavedQuest saved, QuestsDatabase.QuestRenameInfo rename)
    {
        var renamed = NewEntry(rename.newId, saved.State, saved.EndTime);
        renamed.TimedBuilding = saved.TimedBuilding;
        renamed.DurationTotal = saved.DurationTotal;

        var earlier = repaired.FindIndex(quest => quest.Name == rename.newId);
        if (earlier < 0)
        {
            if (saved.State != Quest.State.Locked)
                RepairCompleteQuestsList(repaired, rename, saved.EndTime);
            repaired.Add(renamed);
        }
        else if (saved.State == Quest.State.Complete && repaired[earlier].State != Quest.State.Complete)
        {
            if (repaired[earlier].State == Quest.State.Locked)
                RepairCompleteQuestsList(repaired, rename, saved.EndTime);
            repaired[earlier] = renamed;
        }
    }

    private static void RepairCompleteQuestsList(List<SavedQuest> repaired, QuestsDatabase.QuestRenameInfo rename, int endTime)
    {
        foreach (var id in rename.completeList)
        {
            if (!repaired.Exists(quest => quest.Name == id))
                repaired.Add(NewEntry(id, Quest.State.Complete, endTime));
        }
    }

    private static SavedQuest NewEntry(string id, Quest.State state, int endTime) =>
        new() { Name = id, NameId = ObjectIdSettings.Tables.Quests.Create(id), State = state, EndTime = endTime };
}
