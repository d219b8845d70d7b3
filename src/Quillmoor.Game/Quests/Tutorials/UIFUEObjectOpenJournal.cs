namespace Quillmoor.Quests;

/// <summary>The first tutorial: the journal, and the start of its first quest, with the stars for it if the player lacks them.</summary>
public sealed class UIFUEObjectOpenJournal : UIFUEObject
{
    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableJournalFUE = true;
    }

    public void OnJournalButtonClick()
    {
        SwitchStage(1);
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
    }

    public void OnStartQuestButtonClick()
    {
        if (!_fueWindow.IsWindowVisible())
            return;

        Close();
        var journal = LockJournal(false);
        if (journal.questJournal.questsContainer.Cards.FirstOrDefault() is { } card)
        {
            var game = GameController.Instance;
            var lacking = card.Quest.PriceStars - game.GetCurrency(SoftCurrencyType.Stars);
            if (lacking > 0)
                game.AddRewardCurrency(lacking, SoftCurrencyType.Stars, CurrencySource.FUE);
            card.OnButtonCompleteClick();
        }

        Shop.isAvailableJournalFUE = false;
    }
}
