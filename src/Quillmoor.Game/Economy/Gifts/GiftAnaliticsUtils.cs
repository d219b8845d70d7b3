namespace Quillmoor.Economy;

/// <summary>The product id and name that analytics report for a gift: none, since a gift is no pack of the catalogue.</summary>
public static class GiftAnaliticsUtils
{
    public static (int ProductId, string Name) GetProductIdAndNameByGift(GiftNode gift) => (0, "");
}
