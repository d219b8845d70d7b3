namespace Quillmoor.Economy;

/// <summary>A named group of gifts.</summary>
public abstract class BasePack : DataAsset
{
    public string giftsName = "Gifts";

    public abstract GiftNode? GetGift(int index);

    public abstract void ApplyAllGifts();
}
