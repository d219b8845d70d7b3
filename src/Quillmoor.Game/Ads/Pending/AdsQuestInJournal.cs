namespace Quillmoor.Ads;

// PENDING: the whole type.
public class AdsQuestInJournal : Component
{
    public void Init(UIQuestJournalWindow journal) { } // PENDING: unfinished
}
