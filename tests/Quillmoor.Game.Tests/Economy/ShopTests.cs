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

        food.Buy(food.prices[0]);
        food.Buy(food.prices[0]);
        food.Complete();

        Assert.Equal((before - food.prices[0].value, Status.bought), (Coins, food.status));
    }

    [Fact]
    public void Clothes_are_never_kept_on_sale_across_a_save()
    {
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

    [Fact]
    public void A_letter_of_clothes_gives_one_piece_that_is_on_sale()
    {
        var reward = new CharacterClothMailReward { CharacterName = "Nobody", Amount = 3 };
        reward.ReceiveReward();
        Assert.Equal("3", reward.GetUIText());
        Assert.DoesNotContain(Shop.shopItems, item => item.status == Status.bought);
    }
}
