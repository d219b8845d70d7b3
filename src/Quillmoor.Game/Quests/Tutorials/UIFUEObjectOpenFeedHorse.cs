namespace Quillmoor.Quests;

/// <summary>The horse's first meal: a feed given, the others put on sale, then as Vodivo's, on the horse's page.</summary>
public sealed class UIFUEObjectOpenFeedHorse : UIFUEObjectFeedPet
{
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
        // The horse's feeds are his shelf of the catalogue: the first is given, the rest go on sale.
        if (Shop.GetShopItems(FeedsPack) is [var given, .. var others])
        {
            Shop.BuyShopItem(given.key, CurrencySource.FUE);
            foreach (var feed in others)
                Shop.UnlockShopItem(feed.key);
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
