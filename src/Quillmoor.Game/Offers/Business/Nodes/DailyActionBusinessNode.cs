/*
 * Each call fills a new daily action business from the authored fields.
 */
namespace Quillmoor.Offers;

[NodeGroup(NodeGroupAttribute.BusinessGroupConstants.DAILY)]
public sealed class DailyActionBusinessNode : DailyBusinessNode
{
    public override BusinessItem GetBuilding()
    {
        var item = BusinessFabrica.GetNewDailyActionItem();
        // With a maxCount of 0, Ready never returns true.
        item.Init(businessName, maxLvl, price, maxCount, buildType, state, currencyType, type);
        return item;
    }
}
