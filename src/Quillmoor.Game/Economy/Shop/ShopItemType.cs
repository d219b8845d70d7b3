namespace Quillmoor.Economy;

/// <summary>What a shop item is, as purchase ids and reports name it.</summary>
public enum ShopItemType
{
    animal,
    decor,
    skin,
    feeding,
}
