namespace Quillmoor.Dev;

/// <summary>
/// The journal's shop pages: the wardrobe and the pets (their food and accessories), with owned, worn, for sale and locked cards, a meal
/// eaten and the wait for the next; and the decorations.
/// </summary>
internal static class JournalPageShots
{
    [Shot]
    private static void Wardrobe(Player player)
    {
        Stock(player);
        OpenTab(player, "WardrobeTab");
        player.Picture("characters/wardrobe");

        // Clothes take the place of what the heroine's drawing wears: overalls, then a shirt with jeans.
        foreach (var (name, outfit) in new[]
                 {
                     ("overalls", new[] { "RovirOverallsGreen", "RovirBootsOrange", "RovirStrawHatPurple" }),
                     ("shirt", new[] { "RovirShirtPurple", "RovirScarfBlue", "RovirBootsYellow" }),
                 })
        {
            foreach (var skin in outfit)
                CharactersCustomizationController.Instance.ChangeSkin(skin);
            player.Wait(0.5f);
            player.Picture("characters/wardrobe-" + name);
        }
    }

    [Shot]
    private static void Pets(Player player)
    {
        Stock(player);
        GameController.Instance.FUE.ScheduleFUE("open_feed_vodivo_finish");
        FeedingController.Instance.SelectFeed("DovirFeedCorn");
        FeedingController.Instance.FeedCharacter("Vodivo");
        UIMainController.Instance.AutoCloseAllWindow();
        OpenTab(player, "PetsTab");
        player.Picture("characters/pets-vodivo");
        player.Click("AccessoriesTab");
        player.Wait(1);
        player.Picture("characters/pets-vodivo-accessories");
        player.Click("Horse");
        player.Wait(1);
        player.Picture("characters/pets-horse");
    }

    [Shot]
    private static void DecorShop(Player player)
    {
        Stock(player);
        var shop = ShopController.Instance;
        shop.BuyShopItem("TreeApple", CurrencySource.FUE);
        shop.SetShopItemStatus("TreePine", Status.locked);
        OpenTab(player, "ShopTab");
        player.Picture("world/decor-shop");
        player.Click("Shop:Decor.Orchard");
        player.Wait(1);
        player.Picture("world/decor-shop-orchard");
        player.Click("Shop:Decor.Lake");
        player.Wait(1);
        player.Picture("world/decor-shop-lake");
    }

    /// <summary>Gives the heroine and the pets a few things, worn and not, and puts a few more on sale.</summary>
    private static void Stock(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        QuestSystem.Instance.GetQuestByName("Loc1Intro")?.Complete();
        player.Wait(0.5f);
        UIMainController.Instance.AutoCloseAllWindow();
        var shop = ShopController.Instance;
        foreach (var key in new[] { "RovirCowboyHatRed", "RovirStrawHatBlue", "RovirBootsBlue", "RovirScarfRed", "DovirBowRed", "DovirCollarBlue", "DovirFeedCorn", "DovirFeedSeeds", "HorseFeedHay" })
            shop.BuyShopItem(key, CurrencySource.FUE);
        foreach (var key in new[] { "RovirCowboyHatGreen", "RovirCowboyHatYellow", "DovirBowBlue" })
            shop.UnlockShopItem(key);
        foreach (var skin in new[] { "RovirCowboyHatRed", "RovirScarfRed", "DovirBowRed", "DovirCollarBlue" })
            CharactersCustomizationController.Instance.ChangeSkin(skin);
    }

    /// <summary>Opens the journal from the map, as a player does, on one of its tabs.</summary>
    private static void OpenTab(Player player, string tab)
    {
        var shop = ShopController.Instance;
        (shop.isAvailableWardobeTab, shop.isAvailableVodivoTab, shop.isAvailableDecorTab) = (true, true, true);
        (shop.isAvailableVodivoFeed, shop.isAvilabaleVodivoAccessory, shop.isAvailableHorseFeed, shop.isAvailableHorseTab) = (true, true, true, true);
        MapHud.Find()!.ShowHUD();
        player.Wait(0.5f);
        player.Click("JournalButton");
        player.Wait(1.5f);
        player.Click(tab);
        player.Wait(1);
    }
}
