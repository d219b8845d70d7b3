namespace Quillmoor.Quests;

/// <summary>The horse's first meal: a feed given, the others put on sale, then as Vodivo's, on the horse's page.</summary>
public sealed class UIFUEObjectOpenFeedHorse : UIFUEObjectFeedPet
{
    /// <summary>The horse's feeds in the shop's list: the first is given, the rest go on sale.</summary>
    private const int GivenFeed = 78;
    private const int LastFeed = 83;

    private protected override UIPetsItem? Pet => PetItem(Journal._horseItem);
    private protected override string FeedsPack => "HorseFeeds";
    private protected override string CharacterName => "Horse";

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

        OpenJournalAtFirstStage();
    }

    public void OnPetsAction()
    {
        SwitchStage(2);
        Journal.OpenShopPetsTab(true);
    }

    public void OnSwitchHorse() => ShowPet();

    private protected override void OpenFoodTab() => Journal.OpenHorseFoodTab(true);
}
