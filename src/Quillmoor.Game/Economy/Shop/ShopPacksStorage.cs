/*
 * Holds the shop's packs and finds them by key, position or type, with null when no single pack
 * matches. Packs may share a type: GetShopPack takes the first in list order, GetShopPacks returns
 * them all.
 */
namespace Quillmoor.Economy;

/// <summary>Every shelf of the shop, in the settings asset "ShopSettings".</summary>
public sealed class ShopPacksStorage : DataAsset
{
    public string shopFUEName = "open_shop";
    public string questIDToUnlockShop = "";
    public bool isOn;
    public List<ShopPack> packs = [];

    public int Length => packs.Count;

    public ShopPack? GetShopPack(string key) => packs.Find(pack => pack.key == key);

    public ShopPack? GetShopPack(int index) => index >= 0 && index < packs.Count ? packs[index] : null;

    public ShopPack? GetShopPack(ShopPackType type) => packs.Find(pack => pack.type == type);

    public List<ShopPack> GetShopPacks(ShopPackType type) => packs.FindAll(pack => pack.type == type);

    public List<ShopPack> GetAllShopPacks() => packs;
}
