namespace Quillmoor.Quests;

/// <summary>Opens the journal on the story's photos.</summary>
public sealed class UIFUEObjectStoryPhotos : UIFUEObject
{
    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
    }

    public void OnHistoryPhotosTabClick()
    {
        Close();
        UnlockJournal()?.OpenStoryPhotoTab(true);
    }
}
