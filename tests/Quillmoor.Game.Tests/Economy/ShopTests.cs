/*
 * Checks buying, saving, showing and giving away items of the shop through the shared
 * ShopController. The fixture has already launched the game to the map, so the tests work on the
 * game's own shop list and balances and compare them before and after a step.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.Economy;

public sealed class ShopTests : EconomyFixture
{
    private static ShopController Shop => ShopController.Instance;

    [Fact]
    public void Buying_food_takes_its_price_once_and_marks_it_bought()
    {
        var food = Assert.IsType<CharacterFeedingShopItem>(Shop.GetShopItems("DovirFeeds")![0]);
        var before = Coins;

        // Bought twice before Complete, because the second call must not charge again while the
        // first is still open; one price leaves the balance.
        food.Buy(food.prices[0]);
        food.Buy(food.prices[0]);
        food.Complete();

        Assert.Equal((before - food.prices[0].value, Status.bought), (Coins, food.status));
    }

    [Fact]
    public void Clothes_are_never_kept_on_sale_across_a_save()
    {
        // Unlocked first so that there is a sale state which the record could wrongly keep; after
        // Update the piece is locked again and has no entry.
        Shop.UnlockShopItem("RovirBootsRed");
        var record = new ShopData();
        record.Update();

        Assert.Equal(Status.locked, Shop.GetShopItemByKey("RovirBootsRed")!.status);
        Assert.DoesNotContain(record.shopItems, entry => entry.keyId.StringID == "RovirBootsRed");
    }

    [Fact]
    public void The_horses_food_stands_where_its_tutorial_looks_for_it() =>
        Assert.All(Shop.shopItems.Skip(78).Take(6), item => Assert.IsType<CharacterFeedingShopItem>(item));

    [Theory]
    [InlineData(-1, false)]
    [InlineData(50, true)]
    public void A_price_of_minus_one_hides_its_button(int value, bool shown)
    {
        var price = Show(() => Part<UIPrice>(widget => Button.Of(Icon("ui/coin", 60), null).Into(out widget.button).Holding(Amount().Into(out widget.priceText))));

        price.Refresh(new Price(SoftCurrencyType.Coins, value));

        Assert.Equal(shown, price.button!.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData("Zoviz", "RovirHats", true, 1)]
    [InlineData("Zoviz", "RovirHats", false, 0)]
    [InlineData("Zoviz", "", true, 0)]
    [InlineData("Nobody", "RovirHats", true, 0)]
    public void A_letter_of_clothes_gives_one_piece_of_its_shelf_that_the_story_has_opened(string character, string shelf, bool bridgeRepaired, int given)
    {
        Game.CreateCharacterInScene("Zoviz", "Zoviz", Vector3.Zero, Vector3.Zero, idleEnabled: false);
        if (bridgeRepaired)
            QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!.Status = Quest.State.Complete;
        var reward = new CharacterClothMailReward { CharacterName = character, ClothPack = shelf, Amount = 3 };

        // ToList fixes the owned pieces now. A lazy query would run again after the reward,
        // include the new piece, and leave Except with nothing.
        var owned = Shop.shopItems.Where(item => item.status == Status.bought).ToList();

        reward.ReceiveReward();

        var bought = Shop.shopItems.Where(item => item.status == Status.bought).Except(owned).ToList();
        Assert.Equal(given, bought.Count);
        Assert.All(bought, item => Assert.Contains(item, Shop.GetShopItems("RovirHats")!));
        // The text shows the Amount of 3 even though at most one piece is given.
        Assert.Equal("3", reward.GetUIText());
    }
}
