/*
 * Makes a daily business whose income may be in another currency than its price.
 */
namespace Quillmoor.Offers;

[NodeGroup(NodeGroupAttribute.BusinessGroupConstants.DAILY)]
public sealed class DailyCurrencyBusinessNode : DailyBusinessNode
{
    public SoftCurrencyType incomeCurrencyType;
    public int[] income = [];

    public override BusinessItem GetBuilding()
    {
        var item = BusinessFabrica.GetNewDailyCurrencyItem();
        // The item gets its own income array; a maxCount of 3 allows three payouts a day.
        item.Init(businessName, [.. income], maxLvl, price, maxCount, buildType, state, currencyType, incomeCurrencyType, type);
        return item;
    }
}
