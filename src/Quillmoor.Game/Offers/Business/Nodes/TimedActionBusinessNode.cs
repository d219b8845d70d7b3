/*
 * Fills a new timed action business from the authored fields.
 */
namespace Quillmoor.Offers;

[NodeGroup(NodeGroupAttribute.BusinessGroupConstants.TIMED)]
public sealed class TimedActionBusinessNode : TimedBusinessNode
{
    public override BusinessItem GetBuilding()
    {
        var item = BusinessFabrica.GetNewTimedActionItem();
        // The node's level is not passed on; the times are copied, not shared.
        item.Init(businessName, [.. time], maxLvl, price, buildType, state, currencyType, type);
        return item;
    }
}
