namespace Quillmoor.Quests;

/// <summary>The horse's saddles: the journal, the pets' page, the horse's tab and the first saddle put on.</summary>
public sealed class UIFUEObjectOpenShopHorse : UIFUEObject
{
    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableHorseTab = true;
    }

    public void OnJournalAction()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    public void OnPetsAction()
    {
        SwitchStage(2);
        (_journalWindow ??= Journal).OpenShopPetsTab(true);
        OnSwitchPetAction();
    }

    /// <summary>Skips the tap on the horse's tab when its page is already shown.</summary>
    public void OnSwitchPetAction()
    {
        if (PetItem((_journalWindow ??= Journal)._horseItem)?.petShop.OrNull()?.IsActive == true)
            SwitchStage(3);
    }

    public void OnSwitchHorse()
    {
        SwitchStage(3);
        PetItem((_journalWindow ??= Journal)._horseItem)?.OnApplyButtonClick();
    }

    public void OnSwitchTabAction()
    {
        SwitchStage(4);
        (_journalWindow ??= Journal).OpenHorseSaddleTab(true);
    }

    public void OnShopItemAction()
    {
        FirstOf<CharacterCustomizationShopItem>("HorseSaddles")?.ApplyCustomizeSkin();
        UnlockJournal();
        Hide();
    }
}
