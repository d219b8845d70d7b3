/*
 * Carries the unlocked journal entries between the live journal and the save: Update copies their
 * ids out of the journal, and Apply hands them back to it.
 */
namespace Quillmoor.Quests;

/// <summary>The journal entries that the player has unlocked. Older saves have no such record.</summary>
public sealed class JournalData : BaseData
{
    public List<string> storyPhotos = [];
    public List<string> friends = [];
    public List<string> animalAreas = [];
    public Dictionary<string, List<string>> fragmentsByPhoto = [];

    /// <summary>
    /// Null while there is no game controller; Update then keeps the lists as they are, and Apply
    /// does nothing.
    /// </summary>
    private static JournalController? LiveJournal => GameController.HasInstance ? GameController.Instance.Journal : null;

    public override void Update()
    {
        if (LiveJournal is { } journal)
            CopyFrom(journal);
    }

    public override void Apply()
    {
        if (LiveJournal is { } journal)
            CopyTo(journal);
    }

    internal void CopyFrom(JournalController journal)
    {
        storyPhotos = JournalEntry.UnlockedIds(journal.GetAllStoryPhotos());
        friends = JournalEntry.UnlockedIds(journal.GetAllJournalFriends());
        animalAreas = JournalEntry.UnlockedIds(journal.GetAllJournalAnimalAreas());
        // A photo with no unlocked fragment gets no entry: with 0 of 4 it is left out, with 1 of 4
        // it maps to that one id.
        fragmentsByPhoto = journal.GetAllHistoricalPhotos()
            .Where(photo => !photo.IsAllFragmentsLocked())
            .ToDictionary(photo => photo.Id, photo => JournalEntry.UnlockedIds(photo.fragments));
    }

    internal void CopyTo(JournalController journal)
    {
        journal.ApplyProgress(storyPhotos, friends, fragmentsByPhoto);
        journal.ApplyAreaProgress(animalAreas);
    }
}
