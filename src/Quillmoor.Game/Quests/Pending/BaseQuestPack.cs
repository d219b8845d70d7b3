namespace Quillmoor.Quests;

// PENDING: the whole type.
public class BaseQuestPack
{
    public List<Quest> GetAvailableQuests() => []; // PENDING: unfinished
}
