namespace Quillmoor.Quests;

/// <summary>The wardrobe: the journal, its tab, and the first hat given and put on; the story then goes on in its dialogue.</summary>
public sealed class UIFUEObjectOpenShop : UIFUEObject
{
    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableWardobeTab = true;
    }

    public void OnJournalAction()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    public void OnShopAction()
    {
        SwitchStage(2);
        (_journalWindow ??= Journal).OpenWardrobeTab(true);
    }

    /// <summary>Puts on the first hat, which is the tutorial's gift, so that the wardrobe shows it owned.</summary>
    public void OnShopItemAction()
    {
        if (FirstOf<CharacterCustomizationShopItem>("RovirHats") is { } hat)
        {
            Shop.BuyShopItem(hat.key, CurrencySource.FUE);
            hat.ApplyCustomizeSkin();
        }

        OnFinishFUE();
    }

    public void OnFinishFUE()
    {
        Hide();
        UnlockJournal()?.CloseWindow();
        MapHud.Find()?.OpenCutScene();
        if (ActionManager.HasInstance)
            ActionManager.Instance.IsFUERunning = false;
    }
}
