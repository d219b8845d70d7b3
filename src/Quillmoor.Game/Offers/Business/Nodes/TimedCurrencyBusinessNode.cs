/*
 * Makes a timed business from authored times and incomes.
 */
namespace Quillmoor.Offers;

[NodeGroup(NodeGroupAttribute.BusinessGroupConstants.TIMED)]
public sealed class TimedCurrencyBusinessNode : TimedBusinessNode
{
    public SoftCurrencyType incomeCurrencyType;
    public int[] income = [];

    public override BusinessItem GetBuilding()
    {
        var item = BusinessFabrica.GetNewTimedCurrecyItem();
        // Times go before incomes: both are int arrays, so swapping them would still compile. Each
        // is copied.
        item.Init(businessName, [.. time], [.. income], maxLvl, price, buildType, state, currencyType, incomeCurrencyType, type);
        return item;
    }
}
