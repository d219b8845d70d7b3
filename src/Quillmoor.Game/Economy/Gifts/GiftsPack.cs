/*
 * Grants the whole list in order, duplicates included; looking up a gift outside the list gives
 * null instead of throwing.
 */
namespace Quillmoor.Economy;

/// <summary>Gifts that are all given.</summary>
public sealed class GiftsPack : BasePack
{
    public List<GiftNode> giftList = [];

    public override GiftNode? GetGift(int index) => index >= 0 && index < giftList.Count ? giftList[index] : null;

    public override void ApplyAllGifts()
    {
        var count = giftList.Count;
        for (var i = 0; i < count; i++)
            giftList[i].ApplyGift();
    }
}
