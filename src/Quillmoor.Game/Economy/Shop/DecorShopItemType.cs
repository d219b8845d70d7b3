namespace Quillmoor.Economy;

/// <summary>The groups of decor.</summary>
public enum DecorShopItemType
{
    Trees,
    Flowerbeds,
    Statue,
}
