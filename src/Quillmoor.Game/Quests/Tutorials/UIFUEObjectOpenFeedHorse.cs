namespace Quillmoor.Quests;

/// <summary>The horse's first meal: a feed given, the others put on sale, then as Vodivo's, on the horse's page.</summary>
public sealed class UIFUEObjectOpenFeedHorse : UIFUEObject
{
    /// <summary>The horse's feeds in the shop's list: the first is given, the rest go on sale.</summary>
    private const int GivenFeed = 78;
    private const int LastFeed = 83;

    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableHorseFeed = true;
    }

    public void OnClickJournalAction()
    {
        var items = Shop.shopItems;
        if (items.Count > LastFeed)
        {
            Shop.BuyShopItem(items[GivenFeed].key, CurrencySource.FUE);
            for (var i = GivenFeed + 1; i <= LastFeed; i++)
                Shop.UnlockShopItem(items[i].key);
        }

        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    public void OnPetsAction()
    {
        SwitchStage(2);
        Journal.OpenShopPetsTab(true);
    }

    public void OnSwitchHorse()
    {
        SwitchStage(3);
        PetItem(Journal._horseItem)?.OnApplyButtonClick();
    }

    public void OnPetsGiftAction() => SwitchStage(4);

    public void OnSwitchTabAction()
    {
        SwitchStage(5);
        Journal.OpenHorseFoodTab(true);
    }

    public void OnBuyFoodAction()
    {
        SwitchStage(6);
        FirstOf<CharacterFeedingShopItem>("HorseFeeds")?.SelectFeed();
    }

    public void OnFeedAction()
    {
        FeedingController.Instance.FeedCharacter("Horse");
        UnlockJournal();
        Hide();
    }
}
