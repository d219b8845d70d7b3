namespace Quillmoor.Economy;

/// <summary>Gifts of which one is given, drawn by weight.</summary>
public sealed class WeightedGiftsPack : BasePack
{
    public List<WeightedGiftNode> giftList = [];

    [NonSerialized] private WeightedCollection<WeightedGiftNode>? gifts;

    public override GiftNode? GetGift(int index) => index >= 0 && index < giftList.Count ? giftList[index] : null;

    public override void ApplyAllGifts()
    {
        gifts ??= new WeightedCollection<WeightedGiftNode> { Collection = [.. giftList] };
        gifts.GetRandomWeightedItem().ApplyGift();
    }
}
