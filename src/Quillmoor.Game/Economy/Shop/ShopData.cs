/*
 * Copies the shop's state between the live ShopController and the save. Update reads the
 * controller into this object and Apply writes it back; both do nothing while no controller
 * exists. Init gives loaded entries their interned ids and has to run before Apply or
 * IsHaveAnyClothesByID, which match on keyId alone. Locked items are left out of the list, so
 * Apply has nothing to set for them.
 */
namespace Quillmoor.Economy;

/// <summary>The saved shop: which tabs are open, and every item that is not locked.</summary>
public sealed class ShopData : BaseData
{
    public bool isAvailableVodivoTab;
    public bool isAvailableHorseTab;
    public bool isAvailableWardobeTab;
    public bool isAvailableDecorTab;
    public bool isAvailableVodivoFeed;
    public bool isAvailableHorseFeed;
    public bool isAvailableJournalFUE;
    public List<ShopItemData> shopItems = [];
    public bool isAvilabaleVodivoAccessory;

    /// <summary>Clothes are never kept on sale: an unlocked piece goes back to locked.</summary>
    public static Status Saveable(ShopItem item) =>
        item is CharacterCustomizationShopItem && item.status == Status.unlocked ? Status.locked : item.status;

    /// <summary>
    /// Passes each entry's text key to the id table to fill keyId, then drops the key, so that
    /// keyId is the one identity the entry keeps.
    /// </summary>
    public void Init()
    {
        foreach (var item in shopItems)
        {
            ObjectIdSettings.Tables.ShopItems.InitializeField(ref item.keyId, item.key);
            item.key = null;
        }
    }

    public bool IsHaveAnyClothesByID(IEnumerable<string> ids) => shopItems.Exists(item => ids.Contains(item.keyId.StringID));

    public override void Update()
    {
        if (!ShopController.HasInstance)
            return;

        var shop = ShopController.Instance;
        (isAvailableVodivoTab, isAvailableHorseTab, isAvailableWardobeTab, isAvailableDecorTab) =
            (shop.isAvailableVodivoTab, shop.isAvailableHorseTab, shop.isAvailableWardobeTab, shop.isAvailableDecorTab);
        (isAvailableVodivoFeed, isAvailableHorseFeed, isAvailableJournalFUE, isAvilabaleVodivoAccessory) =
            (shop.isAvailableVodivoFeed, shop.isAvailableHorseFeed, shop.isAvailableJournalFUE, shop.isAvilabaleVodivoAccessory);

        shopItems.Clear();
        foreach (var item in shop.shopItems)
        {
            // The result goes into the live item too: an unlocked customization item becomes
            // locked in the running shop, besides being left out of the list.
            item.status = Saveable(item);
            if (item.status != Status.locked)
                shopItems.Add(ShopItemData.From(item));
        }
    }

    public override void Apply()
    {
        if (!ShopController.HasInstance)
            return;

        var shop = ShopController.Instance;
        (shop.isAvailableVodivoTab, shop.isAvailableHorseTab, shop.isAvailableWardobeTab, shop.isAvailableDecorTab) =
            (isAvailableVodivoTab, isAvailableHorseTab, isAvailableWardobeTab, isAvailableDecorTab);
        (shop.isAvailableVodivoFeed, shop.isAvailableHorseFeed, shop.isAvailableJournalFUE, shop.isAvilabaleVodivoAccessory) =
            (isAvailableVodivoFeed, isAvailableHorseFeed, isAvailableJournalFUE, isAvilabaleVodivoAccessory);

        foreach (var item in shop.shopItems)
        {
            // An item without an entry keeps the status it already has; it is not reset to locked.
            if (shopItems.Find(entry => entry.keyId.StringID == item.key) is { } entry)
            {
                // The saved status goes in first because Saveable reads item.status: a
                // customization item saved as unlocked ends up locked, one saved as bought stays
                // bought.
                item.status = entry.status;
                item.status = Saveable(item);
            }
        }
    }

    /// <summary>One saved item.</summary>
    public sealed class ShopItemData
    {
        public SerializableID keyId = new();

        /// <summary>Only in older saves, which had no interned ids.</summary>
        public string? key;

        public Status status;

        public static ShopItemData From(ShopItem item) => new() { keyId = ObjectIdSettings.Tables.ShopItems.Create(item.key), status = item.status };
    }
}
