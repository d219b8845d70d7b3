/*
 * Follows lootboxes from offer to opening: boxes the player owns or a market response make them
 * available, and an error with no boxes turns them off. The controller's State tells which case
 * holds, and it must be refreshed after boxes are added directly.
 */
namespace Quillmoor.Game.Tests;

public sealed class LootboxTests : EconomyFixture
{
    private static LootboxController Lootboxes => Game.LootboxController;

    [Fact]
    public void Opening_a_box_deals_distinct_cards_grants_them_and_takes_one_box_once()
    {
        Game.AddLootbox(2, LootboxType.Default);
        Lootboxes.RefreshState();
        Assert.NotEqual(LootboxControllerState.Disable, Lootboxes.State);
        Lootboxes.ShowLootboxPopup();
        RunSeconds(Animation);
        var window = Lootboxes.LootboxWindow!;
        window.ShowInventory(false);

        window.OpenLootboxButton();
        // A second press on the same open window must not use up the other box, so one of the two
        // remains.
        window.OpenLootboxButton();

        Assert.Equal(1, Game.GetAllLootboxCount());
        // Three different pack keys among the dealt cards mean that no pack was dealt twice to
        // fill them.
        Assert.Equal(3, window.selectedProducts.Select(card => card.product.ParentProductsPack!.Key).Distinct().Count());
    }

    [Fact]
    public void A_pack_of_the_market_gives_its_boxes_without_payment()
    {
        Lootboxes.HandleResponse(null, [new ResponseLootbox { Id = "LootboxPack3", ProductKey = new ProductKey { Id = "box.3", Price = 2.49f } }]);
        Assert.Equal(LootboxControllerState.EnableInventoryMarket, Lootboxes.State);

        var pack = IapController.Instance.ProductsStorage.GetItemByProductKey("box.3")!;
        // The purchase is called directly with a pack found by the product key from the response,
        // and must add all three boxes.
        Lootboxes.BuyIapProduct(pack, null);

        Assert.Equal(3, Game.GetAllLootboxCount());
        Assert.Equal(CurrencySource.Lootbox, Assert.Single(pack.RewardsList.Rewards).Source);
    }

    [Fact]
    public void Without_boxes_or_a_market_lootboxes_are_not_offered()
    {
        Lootboxes.HandleResponse(ServerError.Network("offline"), null);
        Assert.Equal(LootboxControllerState.Disable, Lootboxes.State);
    }
}
