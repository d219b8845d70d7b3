/*
 * Unlocks the decor tab on opening, then moves one stage per tap, keeping the journal locked
 * against the back key until the last tap.
 */
namespace Quillmoor.Quests;

/// <summary>The decor shop: the journal, its tab, and the first tree, given for nothing.</summary>
public sealed class UIFUEObjectOpenShopDecor : UIFUEObject
{
    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableDecorTab = true;
    }

    public void OnJournalAction()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    public void OnShopAction()
    {
        (_journalWindow ??= Journal).OpenShopDecorTab(true);
        SwitchStage(2);
    }

    public void OnShopItemAction()
    {
        Hide();
        UnlockJournal();
        // Without the pack or its first item nothing is bought, though the tutorial still ends.
        FirstOf<ShopItem>("TreesShopPack")?.Buy(new Price { currencyType = SoftCurrencyType.Coins, value = 0 });
    }
}
