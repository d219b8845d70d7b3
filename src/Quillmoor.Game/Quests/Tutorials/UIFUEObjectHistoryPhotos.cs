namespace Quillmoor.Quests;

/// <summary>Opens the journal on its historical photos.</summary>
public sealed class UIFUEObjectHistoryPhotos : UIFUEObject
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
        SwitchStage(1);
        (_journalWindow ?? Journal).OpenHistoryPhotosTab(true);
    }

    /// <summary>The ring stands on the journal's close button and says to close it: the press ends the tip and closes the journal too.</summary>
    public void OnCloseButtonClick()
    {
        var journal = UnlockJournal();
        Close();
        journal?.CloseWindow();
    }
}
