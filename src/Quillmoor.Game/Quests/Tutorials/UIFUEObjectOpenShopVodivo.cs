/*
 * Buys the player an accessory on opening, then leads through the journal and the pets' page to
 * its tab, one stage per tap. OnOpen keeps the gift in shopItem, which later steps use to move its
 * card first and put it on.
 */
namespace Quillmoor.Quests;

/// <summary>Vodivo's accessories: a gift of one, shown first on his page, and put on him.</summary>
public sealed class UIFUEObjectOpenShopVodivo : UIFUEObject
{
    /// <summary>The place in the pack of the accessory that the tutorial gives.</summary>
    private const int GivenAccessory = 1;

    public CharacterCustomizationShopItem? shopItem;

    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableVodivoTab = true;
        Shop.isAvilabaleVodivoAccessory = true;
        // Places count from zero, so 1 is the pack's second item. A missing pack or an item of
        // another type leaves null: gift, reordering and dressing are skipped, but the stages
        // still advance.
        shopItem = Shop.shopPacksStorage?.GetShopPack("DovirAccessories")?.GetShopItem(GivenAccessory) as CharacterCustomizationShopItem;
        if (shopItem != null)
            Shop.BuyShopItem(shopItem.key, CurrencySource.FUE);
    }

    public void OnClickJournalAction()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        _journalWindow.PlayPombleLevel.Interactable = false;
        SwitchStage(1);
    }

    public void OnPetsAction()
    {
        var journal = _journalWindow ??= Journal;
        journal.OpenShopPetsTab(true);
        if (shopItem != null && journal.FeedableCharactersCustomizationScreen.FirstOrDefault()?.Containers.FirstOrDefault() is { } list && list.Contains(shopItem))
            list.GetByOrigin(shopItem).Transform.MoveToFirst();
        SwitchStage(2);
    }

    public void OnSwitchTabAction()
    {
        (_journalWindow ??= Journal).OpenVodivoAccessoryTab(true);
        SwitchStage(3);
    }

    public void OnDressShopItemAction()
    {
        shopItem?.ApplyCustomizeSkin();
        SwitchStage(4);
    }

    public void Finish()
    {
        Hide();
        // UnlockJournal only looks the journal up, so none is loaded just to be closed.
        UnlockJournal()?.CloseWindow();
    }
}
