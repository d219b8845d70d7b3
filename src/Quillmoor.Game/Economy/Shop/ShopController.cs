namespace Quillmoor.Economy;

/// <summary>The ranch shop: every item with its live status, looked up by shelf and by key, and the shop tabs that the journal opens.</summary>
public class ShopController : MonoSingleton<ShopController>
{
    private const string JournalTutorial = "open_journal";

    public ShopPacksStorage? shopPacksStorage;
    public bool isAvailableVodivoTab;
    public bool isAvailableHorseTab;
    public bool isAvailableWardobeTab;
    public bool isAvailableDecorTab;
    public bool isAvailableVodivoFeed;
    public bool isAvailableHorseFeed;
    public bool isAvilabaleVodivoAccessory;
    public bool isOn;

    /// <summary>The journal's tutorial is still to be shown.</summary>
    public bool isAvailableJournalFUE;

    [NonSerialized] public List<ShopItem> shopItems = [];
    [NonSerialized] public Dictionary<string, List<ShopItem>> shopItemsDictionary = [];
    [NonSerialized] private Dictionary<string, ShopItem> _allShopItems = [];

    protected override void Init()
    {
        InitStorage();
        InitShopItems();
    }

    public void InitStorage()
    {
        shopPacksStorage = AssetBundlesLoader.Instance.GetQuestsResource<ShopPacksStorage>(
            Constants.COMMON_SETTINGS_BUNDLE_NAME, Constants.PATH_TO_QUESTS_SETTINGS_BUNDLES, "ShopSettings", Constants.FILE_EXTENSION_ASSET);
        isOn = shopPacksStorage?.isOn ?? false;
    }

    /// <summary>Builds the live list from the settings and the saved statuses.</summary>
    public void InitShopItems()
    {
        if (shopPacksStorage is null)
            InitStorage();

        var saved = StorageController.HasInstance ? StorageController.Instance.ReadSave?.shopData : null;
        foreach (var pack in shopPacksStorage?.packs ?? [])
        {
            List<ShopItem> items = [.. pack.shopItems.Where(item => item is not null)];
            foreach (var item in items)
            {
                item.status = saved?.shopItems.Find(entry => entry.keyId.StringID == item.key)?.status ?? item.serializedStatus;
                item.status = ShopData.Saveable(item);
                _allShopItems.TryAdd(item.key, item);
            }

            shopItems.AddRange(items);
            shopItemsDictionary[pack.key] = items;
        }
    }

    public void ResetShop()
    {
        shopItems.Clear();
        shopItemsDictionary.Clear();
        _allShopItems.Clear();
        InitShopItems();
    }

    public List<ShopItem>? GetShopItems(string packKey) => shopItemsDictionary.GetValueOrDefault(packKey);

    public ShopItem? GetShopItemByKey(string key) => _allShopItems.GetValueOrDefault(key);

    /// <summary>Marks an item bought and saves; a grant that is not a purchase is reported as a reward.</summary>
    public void BuyShopItem(string key, CurrencySource source)
    {
        if (GetShopItemByKey(key) is { } item)
        {
            item.status = Status.bought;
            if (Achievements.HasInstance)
                Achievements.Instance.TrackBuyNewCloth(key);
        }

        if (source != CurrencySource.None && QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackReward(key, source.ToString(), 1);

        if (StorageController.HasInstance)
        {
            StorageController.Instance.ReadSave?.characterData.Update();
            StorageController.Instance.SaveAll();
        }
    }

    public void UnlockShopItem(string key) => SetShopItemStatus(key, Status.unlocked);

    public void SetShopItemStatus(string key, Status status)
    {
        if (GetShopItemByKey(key) is { } item)
            item.status = status;
    }

    public void TryShowJournalFue()
    {
        if (isAvailableJournalFUE)
            UIMainController.Instance.GetWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE)?.LoadFUE(JournalTutorial);
    }

    /// <summary>
    /// The shelf's items, with the locked ones whose conditions now hold put on sale. The shelves ask it each time they show: clothes,
    /// which the save keeps only once bought, are put on sale again by the same conditions.
    /// </summary>
    public List<ShopItem>? GetAndCheckShopItems(string packKey)
    {
        var items = GetShopItems(packKey);
        foreach (var item in items ?? [])
        {
            if (item.status != Status.locked || item.conditions.Count == 0)
                continue;
            item.conditions.ForEach(condition => condition.Update());
            if (item.conditions.TrueForAll(condition => condition.GetState()))
                item.status = Status.unlocked;
        }

        return items;
    }

    /// <summary>Marks the look of every bought decor item as bought on its building.</summary>
    public void RepairItems()
    {
        foreach (var item in shopItems.OfType<BuildingShopItem>().Where(item => item.status == Status.bought))
            item.UnlockSkin();
    }
}
