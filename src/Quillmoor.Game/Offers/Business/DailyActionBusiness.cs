namespace Quillmoor.Offers;

/// <summary>
/// A daily business whose action would be its building's own; no building has one, so using it is logged as refused and nothing else
/// happens.
/// </summary>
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
        Refuse();
    }

    /// <summary>No cloud is shown over a business without an action.</summary>
    public override string GetCloudInfo() => "";

    public override void CloudAction()
    {
        base.CloudAction();
        Refuse();
    }

    private void Refuse() => Log.Warning($"[DailyActionBusiness] The daily business {name} has no action.");
}
