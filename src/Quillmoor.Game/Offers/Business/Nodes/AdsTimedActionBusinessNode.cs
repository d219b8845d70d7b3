/*
 * Fills a new ad-timed business from the authored fields.
 */
namespace Quillmoor.Offers;

[NodeGroup(NodeGroupAttribute.BusinessGroupConstants.TIMED)]
public sealed class AdsTimedActionBusinessNode : TimedBusinessNode
{
    public override BusinessItem GetBuilding()
    {
        var item = BusinessFabrica.GetNewAdsTimedActionBusiness();
        // The spread copies the times, so the item never shares the node's array.
        item.Init(businessName, [.. time], maxLvl, price, buildType, state, currencyType, type);
        return item;
    }
}
