namespace Quillmoor.Quests;

// PENDING: the whole type.
public class UIJournalWindow : UIBaseWindow
{
    public void ClearAllQuests() { } // PENDING: unfinished
}
