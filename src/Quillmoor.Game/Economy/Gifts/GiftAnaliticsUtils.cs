namespace Quillmoor.Economy;

/// <summary>What analytics learn of a gift: nothing yet.</summary>
public static class GiftAnaliticsUtils
{
    public static (int ProductId, string Name) GetProductIdAndNameByGift(GiftNode gift) => (0, "");
}
