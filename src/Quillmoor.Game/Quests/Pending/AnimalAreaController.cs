namespace Quillmoor.Quests;

// PENDING: the whole type.
public class AnimalAreaController
{
    public void LoadFromQuestSystem(QuestSystem quests) { } // PENDING: unfinished
    public void CompleteActiveAreaLevel() { } // PENDING: unfinished
}
