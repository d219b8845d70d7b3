namespace Quillmoor.Offers;

/// <summary>A business that pays its level's income a number of times each day.</summary>
public sealed class DailyCurrencyBusiness : DailyBusinessItem
{
    public SoftCurrencyType incomeCurrencyType;
    public int[] income = [];

    public void Init(string itemName, int[] incomes, int maxLevel, int buildPrice, int timesADay, BuildType size, State startState,
        SoftCurrencyType currency, SoftCurrencyType incomeCurrency, Type kind)
    {
        (name, income, maxLvl, price, maxCount, buildType, state) = (itemName, incomes, maxLevel, buildPrice, timesADay, size, startState);
        (currencyType, incomeCurrencyType, type) = (currency, incomeCurrency, kind);
        InitPrefab();
    }

    public override string GetCloudInfo() => IncomeInfo(income);

    protected override void PayOut() => GetIncome();

    /// <summary>Pays the level's income if today's times are not used up.</summary>
    public void GetIncome()
    {
        if (!Ready())
            return;

        activeCloud = false;
        Game.AddCurrency(AtLevel(income), incomeCurrencyType);
        counter++;
    }
}
