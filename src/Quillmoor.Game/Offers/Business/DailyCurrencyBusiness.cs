using System.Globalization;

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

    public override void Action()
    {
        GetIncome();
        base.Action();
    }

    public override string GetCloudInfo() => Ready() ? AtLevel(income).ToString(CultureInfo.InvariantCulture) : AdsTimedActionBusiness.NotReady;

    public override void CloudAction()
    {
        GetIncome();
        base.Action();
    }

    public void GetIncome()
    {
        if (!Ready())
            return;

        activeCloud = false;
        Game.AddCurrency(AtLevel(income), incomeCurrencyType);
        counter++;
    }
}
