namespace Quillmoor.Quests;

/// <summary>Opens the journal on the ranch's friends.</summary>
public sealed class UIFUEObjectJournalFriends : UIFUEObject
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
        UnlockJournal()?.OpenJournalFriendsTab(true);
    }
}
