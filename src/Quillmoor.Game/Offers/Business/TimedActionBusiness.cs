namespace Quillmoor.Offers;

/// <summary>A timed business whose reward is an action of its own rather than currency.</summary>
public class TimedActionBusiness : TimedBusinessItem
{
    public void Init(string itemName, int[] times, int maxLevel, int buildPrice, BuildType size, State startState, SoftCurrencyType currency, Type kind)
    {
        (name, time, maxLvl, price, buildType, state, currencyType, type) = (itemName, times, maxLevel, buildPrice, size, startState, currency, kind);
        InitPrefab();
    }

    public override string GetCloudInfo() => "";
}
