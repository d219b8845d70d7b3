namespace Quillmoor.Game.Tests;

/// <summary>A base for tests of the economy's windows: the game started and on the map, with its balances to read.</summary>
public abstract class EconomyFixture : WindowFixture
{
    protected EconomyFixture()
    {
        Player.LaunchToMap();
    }

    protected static GameController Game => GameController.Instance;

    protected static int Coins => Game.GetCurrency(SoftCurrencyType.Coins);

    protected static Product CoinsProduct(int count, CurrencySource source = CurrencySource.DailyBonus)
    {
        var coins = DataAsset.Create<CurrencyPSource>();
        (coins.CurrencyType, coins.Source, coins.template) = (SoftCurrencyType.Coins, source, "ProductCoins");
        return new Product(count, coins);
    }

    protected static ProductsPack PackOf(params Product[] products)
    {
        var pack = DataAsset.Create<ProductsPack>();
        pack.m_Products = [.. products];
        return pack;
    }
}
