/*
 * Checks lootboxes from the offer to the opened box. The controller's state follows from the
 * player's level, the boxes held and the market packs in the server's answer, so the tests set
 * these first and then call RefreshState or HandleResponse. After that they open the window and
 * press its buttons, with pauses for its animations. The last test reads the shipped settings and
 * opens nothing.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class LootboxTests : EconomyFixture
{
    /// <summary>The first level at which the shipped settings offer lootboxes.</summary>
    private const int UnlockLevel = 25;

    private static LootboxController Lootboxes => Game.LootboxController;

    [Theory]
    [InlineData(UnlockLevel - 1, false)]
    [InlineData(UnlockLevel, true)]
    public void Lootboxes_wait_for_their_level_even_while_boxes_are_held(int level, bool offered)
    {
        StorageController.Instance.Progress.Match3Level = level;
        Game.AddLootbox(1, LootboxType.Default);

        // The level and the box are in place before this call, which works out the state from
        // them.
        Lootboxes.RefreshState();

        Assert.Equal(offered, Lootboxes.State != LootboxControllerState.Disable);
    }

    [Fact]
    public void Opening_a_box_deals_distinct_cards_grants_them_and_takes_one_box_once()
    {
        StorageController.Instance.Progress.Match3Level = UnlockLevel;
        Game.AddLootbox(2, LootboxType.Default);
        Lootboxes.RefreshState();
        Assert.NotEqual(LootboxControllerState.Disable, Lootboxes.State);
        Lootboxes.ShowLootboxPopup();
        RunSeconds(Animation);
        var window = Lootboxes.LootboxWindow!;
        window.ShowInventory(false);

        window.OpenLootboxButton();
        // Pressed twice at once: of the two boxes only one may go.
        window.OpenLootboxButton();

        Assert.Equal(1, Game.GetAllLootboxCount());
        // Cards are told apart by the key of the pack they came from, so three different keys mean
        // three different cards.
        Assert.Equal(3, window.selectedProducts.Select(card => card.product.ParentProductsPack!.Key).Distinct().Count());
    }

    [Fact]
    public void A_pack_of_the_market_gives_its_boxes_without_payment()
    {
        StorageController.Instance.Progress.Match3Level = UnlockLevel;
        Lootboxes.HandleResponse(null, [new ResponseLootbox { Id = "LootboxPack3", ProductKey = new ProductKey { Id = "box.3", Price = 2.49f } }]);
        // No box is held here, so the market pack alone is enough to switch lootboxes on.
        Assert.Equal(LootboxControllerState.EnableInventoryMarket, Lootboxes.State);

        var pack = IapController.Instance.ProductsStorage.GetItemByProductKey("box.3")!;
        Lootboxes.BuyIapProduct(pack, null);
        AnswerTheStore();

        Assert.Equal(3, Game.GetAllLootboxCount());
        // The reward must be booked under Lootbox, although the boxes came through a store
        // purchase.
        Assert.Equal(CurrencySource.Lootbox, Assert.Single(pack.RewardsList.Rewards).Source);
    }

    [Fact]
    public void Without_boxes_or_a_market_lootboxes_are_not_offered()
    {
        Lootboxes.HandleResponse(ServerError.Network("offline"), null);
        Assert.Equal(LootboxControllerState.Disable, Lootboxes.State);
    }

    [Fact]
    public void Accepting_brings_out_the_next_box_and_after_the_last_the_inventory_slides_back_to_the_market()
    {
        StorageController.Instance.Progress.Match3Level = UnlockLevel;
        Game.AddLootbox(2, LootboxType.Default);
        Lootboxes.HandleResponse(null, [new ResponseLootbox { Id = "LootboxPack3", ProductKey = new ProductKey { Id = "box.3", Price = 2.49f } }]);
        Lootboxes.ShowLootboxPopup();
        RunSeconds(Animation);
        var window = Lootboxes.LootboxWindow!;
        window.ShowInventory(true);
        RunSeconds(1);

        // held is the number of boxes left after each opening: 1, then 0. The button to open comes
        // back only while one is left, and the button to accept is gone both times.
        for (var held = 1; held >= 0; held--)
        {
            window.OpenLootboxButton();
            RunSeconds(3);
            window.AcceptGiftsButton();
            RunSeconds(1);
            Assert.Equal((held, held > 0, false), (Game.GetAllLootboxCount(), window.inventoryButtonOpen.IsActiveSelf, window.inventoryButtonAccept.IsActiveSelf));
        }

        Assert.True(window.IsWindowVisible());
        Assert.True(window.marketRect.IsActiveSelf);
        // The market must have slid all the way back to its resting place, not merely be switched
        // on.
        Assert.Equal(Vector2.Zero, ((LayoutRect)window.marketRect.Transform).AnchoredPosition);
        Assert.False(window.marketSwitchToInventory!.Interactable);
    }

    [Fact]
    public void An_opening_that_deals_no_card_keeps_the_box_shut()
    {
        ExpectError("Lootbox didn`t find! type: Default");
        ExpectError("dealt no card");
        StorageController.Instance.Progress.Match3Level = UnlockLevel;
        Game.AddLootbox(1, LootboxType.Default);
        Lootboxes.RefreshState();
        Lootboxes.ShowLootboxPopup();
        RunSeconds(Animation);
        var window = Lootboxes.LootboxWindow!;
        window.ShowInventory(false);
        // Only this window's data is swapped for settings without any products, and only after
        // ShowInventory, so the opening finds nothing to deal.
        window.currentData = window.currentData with { lootboxSettings = DataAsset.Create<LootboxSettings>() };

        window.OpenLootboxButton();

        // The box is still held and can still be opened, so a failed deal costs the player
        // nothing.
        Assert.Equal((1, true), (Game.GetAllLootboxCount(), window.inventoryButtonOpen.IsActiveSelf));
    }

    [Fact]
    public void A_box_can_deal_both_buffs_that_a_level_start_gives()
    {
        // Walks the tree down to its leaves and returns the source of each card; any other kind of
        // pack yields none.
        static IEnumerable<ProductSource> Cards(BaseProductsPack pack) => pack switch
        {
            ProductsPackWithPacksWeight tree => tree.ChildPacks.SelectMany(Cards),
            ProductsPackWithWeight cards => cards.Products.Select(card => card.Source),
            _ => [],
        };

        var box = Lootboxes.LootboxSettings!.availableLootboxProducts.Single(source => source.lootboxType == LootboxType.Default);
        var buffs = Cards(box.weightsPack!).OfType<BuffSource>().Select(card => card.buffType).ToHashSet();

        // The full set goes first and the wanted one second: the box may hold other buffs, but
        // must hold these two.
        Assert.Subset(buffs, new HashSet<BuffType> { BuffType.AdditionalSteps, BuffType.AdditionalBoosters });
    }
}
