namespace Quillmoor.Quests;

/// <summary>Opens the journal, even during a cutscene, and rings one of its tabs; the tap opens that tab and ends the tutorial.</summary>
public abstract class UIFUEObjectJournalTab : UIFUEObject
{
    private protected UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
    }

    public void OnHistoryPhotosTabClick()
    {
        Close();
        if (UnlockJournal() is { } journal)
            OpenTab(journal);
    }

    private protected abstract void OpenTab(UIQuestJournalWindow journal);
}
