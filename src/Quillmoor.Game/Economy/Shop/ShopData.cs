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
        // PENDING: copy the shop controller's flags and items in.
    }

    public override void Apply()
    {
        // PENDING: copy the flags and statuses into the shop controller.
    }

    /// <summary>One saved item.</summary>
    public sealed class ShopItemData
    {
        public SerializableID keyId = new();

        /// <summary>Only in older saves, which had no interned ids.</summary>
        public string? key;

        public Status status;
    }
}
