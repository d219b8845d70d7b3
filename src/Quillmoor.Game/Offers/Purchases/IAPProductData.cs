namespace Quillmoor.Offers;

/// <summary>A pack that the server announces with the lootboxes.</summary>
public sealed class IAPProductData
{
    public ProductKey productKey = new();
    public RewardsList rewardsList = new([]);
    public IAPProductType type;

    /// <summary>How the store would treat the pack; every pack here is used up when taken, and the catalogue does not read it.</summary>
    public IAPStoreProductType productType = IAPStoreProductType.Consumable;

    /// <summary>The kind of lootbox that the pack sells; the catalogue does not read it.</summary>
    public LootboxType lootboxType;
}
