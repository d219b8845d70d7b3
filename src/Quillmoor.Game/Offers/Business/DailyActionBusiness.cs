namespace Quillmoor.Offers;

/// <summary>A daily business with an action of its own, which no building has yet: using it is reported, then refused.</summary>
public class DailyActionBusiness : DailyBusinessItem
{
    public void Init(string itemName, int maxLevel, int buildPrice, int timesADay, BuildType size, State startState, SoftCurrencyType currency, Type kind)
    {
        (name, maxLvl, price, maxCount, buildType, state, currencyType, type) = (itemName, maxLevel, buildPrice, timesADay, size, startState, currency, kind);
        InitPrefab();
    }

    public override void Action()
    {
        base.Action();
        throw new NotImplementedException($"The daily business {name} has no action.");
    }

    public override string GetCloudInfo() => throw new NotImplementedException($"The daily business {name} has no cloud.");

    public override void CloudAction()
    {
        base.CloudAction();
        throw new NotImplementedException($"The daily business {name} has no action.");
    }
}
