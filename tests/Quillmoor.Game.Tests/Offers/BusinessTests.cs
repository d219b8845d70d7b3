/*
 * Checks single business items without the map: what Build costs, when a timed or daily business
 * is ready, and what a tap on its cloud pays. Time passes only through the test clock, and each
 * payout is read as a difference in coins. The last test covers the building's drawings.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class BusinessTests : EconomyFixture
{
    [Fact]
    public void A_timed_business_is_bought_once_pays_when_its_hour_has_run_and_starts_the_hour_again()
    {
        var stall = Timed(price: 30);
        var before = Coins;
        Assert.True(stall.Build());
        Assert.Equal(before - 30, Coins);

        Clock.Skip(TimeSpan.FromMinutes(59));
        Assert.Equal("Not ready!", stall.GetCloudInfo());
        // 59 minutes and 1 more make the 3600 seconds given to Init, so the stall turns ready
        // exactly at the end of its hour.
        Clock.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal("50", stall.GetCloudInfo());
        stall.CloudAction();
        // The second tap finds the hour started again and must pay nothing.
        stall.CloudAction();
        Assert.Equal((before - 30 + 50, false), (Coins, stall.Ready()));

        stall.Remove();
        Assert.True(stall.Build());
        // Still -30 + 50 = +20: building again after Remove takes no second price.
        Assert.Equal(before + 20, Coins);
    }

    [Fact]
    public void A_business_that_the_player_cannot_pay_for_stays_unbuilt()
    {
        Game.TrySpendCoins(Coins, PurchaseCategory.None, "-");
        var stall = Timed(price: 30);

        Assert.False(stall.Build());
        Assert.Equal(BusinessItem.State.Available, stall.state);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_daily_business_pays_its_times_a_day_and_again_the_next_day(int timesADay, int payouts)
    {
        var before = Coins;
        var well = BusinessFabrica.GetNewDailyCurrencyItem();
        well.Init("Well", [10], 1, 0, timesADay, BusinessItem.BuildType.Small, BusinessItem.State.AvailableFree, SoftCurrencyType.Coins,
            SoftCurrencyType.Coins, BusinessItem.Type.Food);
        well.Build();

        // Three taps go past both limits: two sales a day pay 20 coins, none pays 0.
        for (var i = 0; i < 3; i++)
            well.CloudAction();
        Assert.Equal(before + 10 * payouts, Coins);
        Assert.Equal("Not ready!", well.GetCloudInfo());

        Clock.Skip(TimeSpan.FromDays(1));
        // With no sales allowed a day, the next day brings none either.
        Assert.Equal(timesADay > 0, well.Ready());
    }

    [Fact]
    public void A_building_beyond_its_drawings_shows_the_last_one()
    {
        var building = new SceneObject("Stall").Add<BusinessBuilding>();
        var skins = Enumerable.Range(0, 2).Select(index => new SceneObject("Skin" + index).Add<BusinessBuildingSkin>()).ToList();
        skins.ForEach(skin => skin.Transform.SetParent(building.Transform, keepWorldPlacement: false));
        (building.buildingSkins, building.item) = (skins, Timed(price: 0));
        // Level 3 lies beyond the two skins, so the last must show and the first stay hidden.
        building.item.level = 3;

        building.SetVisible();

        Assert.Equal([false, true], skins.Select(skin => skin.SceneObject.IsActiveSelf));
    }

    private static TimedCurrencyBusiness Timed(int price)
    {
        var stall = BusinessFabrica.GetNewTimedCurrecyItem();
        stall.Init("LemonadeStand", [3600], [50], 1, price, BusinessItem.BuildType.Small, BusinessItem.State.Available, SoftCurrencyType.Coins,
            SoftCurrencyType.Coins, BusinessItem.Type.Food);
        return stall;
    }
}
