namespace Quillmoor.Economy;

/// <summary>Gifts of which one is given, drawn by weight.</summary>
public sealed class WeightedGiftsPack : BasePack
{
    public List<WeightedGiftNode> giftList = [];

    [NonSerialized] private WeightedCollection<WeightedGiftNode>? gifts;

    public override GiftNode? GetGift(int index) => index >= 0 && index < giftList.Count ? giftList[index] : null;

    public override void ApplyAllGifts() => Draw()?.ApplyGift();

    /// <summary>One of the gifts, drawn by weight, for a caller that shows what it gives; none from an empty pack.</summary>
    public WeightedGiftNode? Draw()
    {
        if (giftList.Count == 0)
            return null;

        gifts ??= new WeightedCollection<WeightedGiftNode> { Collection = [.. giftList] };
        return gifts.GetRandomWeightedItem();
    }
}
