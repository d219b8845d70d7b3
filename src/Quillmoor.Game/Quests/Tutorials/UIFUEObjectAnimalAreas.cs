namespace Quillmoor.Quests;

/// <summary>Leads into an animal area: the journal, its areas' tab, the area, and the area's first quest.</summary>
public sealed class UIFUEObjectAnimalAreas : UIFUEObject
{
    public string area = "";

    private UIQuestJournalWindow? _journalWindow;

    public void OnJournalButtonClick()
    {
        SwitchStage(1);
        _journalWindow = LockJournal(true);
        // The dog yard's scene that shows this tutorial runs on behind it, which the map's journal button would refuse.
        ForceOpenJournal();
    }

    public void OnAnimalAreaTabClick()
    {
        SwitchStage(2);
        LockJournal(true).OpenAnimalAreaTab(true);
    }

    public void OnChoiseAreaClick()
    {
        SwitchStage(3);
        LockJournal(true).animalAreaContainer.OnChoiseArea(area);
    }

    public void OnStartQuestButtonClick()
    {
        if (!_fueWindow.IsWindowVisible())
            return;

        Close();
        var journal = LockJournal(false);
        journal.animalAreaContainer.animalJournal.questsContainer.Cards.FirstOrDefault()?.OnButtonCompleteClick();
        _journalWindow = journal;
    }
}
