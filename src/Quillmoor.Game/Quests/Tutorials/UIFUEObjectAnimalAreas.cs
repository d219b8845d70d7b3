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

    /// <summary>The last stage's words when the player has fewer stars than the area's first quest asks.</summary>
    internal const string StarsFirstKey = "FUE.Areas.StarsFirst";

    public void OnChoiseAreaClick()
    {
        SwitchStage(3);
        var journal = LockJournal(true);
        journal.animalAreaContainer.OnChoiseArea(area);

        // Its start button could only answer that more stars are needed, so the stage first says how to earn them.
        if (IsShortOfStars(journal) && stages[3].textPanelPosition is { } place)
            _fueWindow.ShowTextBox(StarsFirstKey, place);
    }

    private static bool IsShortOfStars(UIQuestJournalWindow journal) =>
        journal.animalAreaContainer.animalJournal.questsContainer.Cards.FirstOrDefault()?.Quest is { } quest
        && quest.PriceCurrency.TryGetValue(SoftCurrencyType.Stars, out var price)
        && GameController.Instance.GetCurrency(SoftCurrencyType.Stars) < price;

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
