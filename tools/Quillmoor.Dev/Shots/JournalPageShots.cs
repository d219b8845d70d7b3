using static Quillmoor.UI.Kit;

namespace Quillmoor.Dev;

/// <summary>
/// The journal's shop pages: the wardrobe and the pets, with owned, worn, for sale and locked cards, a meal eaten and the wait for the
/// next; and the decorations.
/// </summary>
internal static class JournalPageShots
{
    [Shot]
    private static void Wardrobe(Player player)
    {
        SocialShots.LaunchToMap(player);
        Stock();
        var page = Host(journal => CharacterScreenTemplates.Wardrobe(journal, 700));
        player.Wait(1);
        player.Picture("characters/wardrobe");
        page.SceneObject.Destroy();
    }

    [Shot]
    private static void Pets(Player player)
    {
        SocialShots.LaunchToMap(player);
        Stock();
        FeedingController.Instance.SelectFeed("DovirFeedBone");
        FeedingController.Instance.FeedCharacter("Vodivo");
        UIMainController.Instance.AutoCloseAllWindow();
        var page = Host(journal => CharacterScreenTemplates.Pets(journal, 700));
        player.Wait(1);
        player.Picture("characters/pets-vodivo");
        player.Click("Horse");
        player.Wait(1);
        player.Picture("characters/pets-horse");
        page.SceneObject.Destroy();
    }

    [Shot]
    private static void DecorShop(Player player)
    {
        SocialShots.LaunchToMap(player);
        Stock();
        var shop = ShopController.Instance;
        shop.BuyShopItem("TreeApple", CurrencySource.FUE);
        shop.SetShopItemStatus("TreePine", Status.locked);
        var page = Host(_ => DecorShopTemplates.Shop(700));
        player.Wait(1);
        player.Picture("world/decor-shop");
        page.SceneObject.Destroy();
    }

    /// <summary>Gives the heroine and the pets a few things, worn and not, and puts a few more on sale.</summary>
    private static void Stock()
    {
        ActionManager.Instance.Stop(save: false);
        UIMainController.Instance.AutoCloseAllWindow();
        var shop = ShopController.Instance;
        foreach (var key in new[] { "RovirCowboyHatRed", "RovirStrawHatBlue", "RovirBootsBlue", "RovirScarfRed", "DovirBowRed", "DovirFeedBone", "DovirFeedKibble", "HorseFeedHay" })
            shop.BuyShopItem(key, CurrencySource.FUE);
        foreach (var key in new[] { "RovirCowboyHatGreen", "RovirCowboyHatYellow", "DovirBowBlue" })
            shop.UnlockShopItem(key);
        foreach (var skin in new[] { "RovirCowboyHatRed", "RovirScarfRed", "DovirBowRed" })
            CharactersCustomizationController.Instance.ChangeSkin(skin);
    }

    /// <summary>A page as the journal holds it, on the right of the open book.</summary>
    private static Component Host(Func<UIQuestJournalWindow, Component> page)
    {
        var journal = new UIQuestJournalWindow();
        var book = Templates.BuildAsleep(() => Stack(1560, 900,
            Picture("journal/book", 1560, 900).Stretched(),
            page(journal).At(Alignment.UpperCenter, 359, -118))).Copy(UIMainController.Instance.windowsRoot);
        return book;
    }
}
