/*
 * Holds one shelf's items in list order and finds them by key or position; an unknown key or an
 * index out of range gives null.
 */
namespace Quillmoor.Economy;

/// <summary>The items of one shelf of the shop.</summary>
public sealed class ShopPack : DataAsset
{
    public string key = "";
    public ShopPackType type;
    public List<ShopItem> shopItems = [];

    public int Length => shopItems.Count;

    public ShopItem? GetShopItem(string itemKey) => shopItems.Find(item => item.key == itemKey);

    public ShopItem? GetShopItem(int index) => index >= 0 && index < shopItems.Count ? shopItems[index] : null;
}
