/*
 * Checks the decoration shop's cards against the items of their packs: one card an item, its
 * prices, and the status parts shown on it. Tests set item statuses on the ShopController's packs
 * or complete a quest, then build or update a container and read its cards. The fixture launches
 * the game first, because packs, quests and windows come from its running controllers.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.World;

public sealed class DecorShopTests : WindowFixture
{
    public DecorShopTests()
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Player.Launch();
        // The instance checks guard the isReady read, which would otherwise touch a storage that
        // is not there yet.
        Player.WaitUntil(() => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady, "the map");
    }

    [Fact]
    public void A_decor_list_makes_a_card_for_each_item_of_its_pack_once_and_shows_each_items_status()
    {
        var trees = Show(() => Part<UIDecorShopContainer>(list => Row().Into(out list.elementsRoot)).Set(list =>
        {
            list._packKey = "TreesShopPack";
            list.elementTemplate = Part<UIDecorShopElement>(card => Card(
                Caption().Into(out card.textElement),
                Part<UIDecorShopLocked>(_ => Icon("icons/lock", 60)),
                Part<UIDecorShopBought>(_ => Icon("icons/tick", 60)))).Hidden()
                .Set(card => card._statuses = [.. card.SceneObject.GetAllInChildren<UIDecorShopElementStatus>(includeInactive: true)]);
        }));
        var pack = ShopController.Instance.shopPacksStorage!.GetShopPack("TreesShopPack")!;
        pack.shopItems[0].status = Status.locked;
        pack.shopItems[1].status = Status.bought;

        trees.UpdateContainer();
        // The second update must reuse the cards of the first; the count below would not match if
        // it added them again.
        trees.UpdateContainer();
        var cards = trees.GetAllItems();
        Assert.Equal(pack.shopItems.Count, cards.Count);

        var (locked, bought) = (cards[pack.shopItems[0].key], cards[pack.shopItems[1].key]);
        Assert.True(locked._statuses[0].SceneObject.IsActiveSelf && !locked._statuses[1].SceneObject.IsActiveSelf);
        Assert.True(!bought._statuses[0].SceneObject.IsActiveSelf && bought._statuses[1].SceneObject.IsActiveSelf);
        Assert.Equal("Oak", cards["TreeOak"].textElement!.Text);
    }

    [Fact]
    public void The_shop_page_offers_each_price_says_what_stands_on_the_ranch_and_a_locked_card_explains_itself()
    {
        var pack = ShopController.Instance.shopPacksStorage!.GetShopPack("TreesShopPack")!;
        // Statuses are set before the page is built, so its cards show them from the start.
        pack.shopItems[0].status = Status.unlocked;
        pack.shopItems[1].status = Status.bought;
        pack.shopItems[2].status = Status.locked;
        var page = Show(() => DecorShopTemplates.Shop(700));
        var cards = page._containers[0].GetAllItems();

        var prices = cards[pack.shopItems[0].key].SceneObject.GetAllInChildren<UIPrice>().ToList();
        Assert.Equal(pack.shopItems[0].prices.Select(price => price.value), prices.Select(price => price.price!.value));
        // SingleOrDefault gives null for no icon and throws for two, so this asks for exactly one.
        Assert.NotNull(cards[pack.shopItems[0].key].iconRoot!.Children.SingleOrDefault());
        // A bought item shows two parts together: that it is owned and that it stands on the
        // ranch.
        Assert.Equal(["UIDecorShopBought", "UIDecorShopApplied"], Shown(cards[pack.shopItems[1].key]));

        var locked = cards[pack.shopItems[2].key];
        Assert.Equal(["UIDecorShopLocked"], Shown(locked));
        locked.SceneObject.GetAllInChildren<Button>().Single().Clicked!.Invoke();
        RunSeconds(0.5f);
        Assert.True(UIMainController.Instance.FindWindow(UIConstants.POPUP_LOCKED_ELEMENT)?.IsWindowVisible());
    }

    [Fact]
    public void The_orchards_and_the_lakes_decorations_go_on_sale_when_their_chapter_opens()
    {
        var page = Show(() => DecorShopTemplates.Shop(700));
        var (orchard, lake) = (Shelf("OrchardShopPack"), Shelf("LakeShopPack"));
        var birdbath = ShopController.Instance.GetShopItemByKey("OrchardBirdbath")!;
        var willow = ShopController.Instance.GetShopItemByKey("LakeWillow")!;
        Assert.Equal(["UIDecorShopLocked"], Shown(orchard.GetAllItems()[birdbath.key]));

        // Completing this quest opens the orchard's chapter and not the lake's. Both shelves are
        // updated before the check, so the willow's lock is a fresh answer and not one left from
        // before.
        QuestSystem.Instance.GetQuestByName("L2Q1FollowTheLetter")!.Status = Quillmoor.Quests.Quest.State.Complete;
        orchard.UpdateContainer();
        lake.UpdateContainer();
        Assert.Equal(Status.unlocked, birdbath.status);
        Assert.Contains("UIDecorShopUnlocked", Shown(orchard.GetAllItems()[birdbath.key]));
        Assert.Equal(["UIDecorShopLocked"], Shown(lake.GetAllItems()[willow.key]));

        UIDecorShopContainer Shelf(string pack) => page._containers.Single(shelf => shelf._packKey == pack);
    }

    /// <summary>
    /// Names the active status parts in the card's own order, so the lists compared with it depend
    /// on that order.
    /// </summary>
    private static string[] Shown(UIDecorShopElement card) =>
        [.. card._statuses.Where(status => status.SceneObject.IsActiveSelf).Select(status => status.Name)];
}
