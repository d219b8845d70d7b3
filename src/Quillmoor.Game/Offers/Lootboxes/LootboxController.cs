/*
 * Decides from the settings' conditions, the server's answer and the lootboxes held whether
 * lootboxes are offered. Init asks the server, HandleResponse turns the answer into sale packs and
 * catalogue data, and RefreshState picks the state, which SwichState applies to the map icon and
 * the one-time info popup. ShowLootboxPopup hands the state and packs to the window, whose buy
 * event leads back to BuyIapProduct. Destroy removes the icon and the event handler.
 */
namespace Quillmoor.Offers;

/// <summary>
/// Whether lootboxes are offered, and how: the packs on sale come from the server and become catalogue packs that grant lootboxes,
/// without payment. It puts the lootbox icon on the map and opens the window.
/// </summary>
public sealed class LootboxController
{
    private const string InfoPopup = "LootboxInfoPopup";

    private bool isResponseDataPresent;
    private UILootboxNotificationElement? lootboxNotification;
    private LootboxControllerState state = LootboxControllerState.Disable;
    /// <summary>
    /// The window data receives this same dictionary, not a copy, so refilling it also changes what
    /// an open window was given.
    /// </summary>
    private readonly Dictionary<ProductsPack, ProductKey> availableSalePacks = [];
    private readonly List<IAPProductData> iAPProductDataPack = [];
    private LootboxSettings? lootboxSettings;
    private UILootboxWindow? lootboxWindow;
    private bool isUseCheats;
    private BaseProductsPack[] baseProductsPack = [];

    public LootboxControllerState State => state;

    public IReadOnlyDictionary<ProductsPack, ProductKey> AvailableSalePacks => availableSalePacks;

    /// <summary>
    /// Kept after the first successful load; while the loader gives null, each read asks again.
    /// </summary>
    public LootboxSettings? LootboxSettings => lootboxSettings ??= AssetBundlesLoader.Instance.GetLootboxSettings();

    public UILootboxWindow? LootboxWindow
    {
        get
        {
            // The window is looked up on first use and then kept, so the buy handler is attached
            // once and a click does not start two purchases.
            if (lootboxWindow is null && UIMainController.Instance.GetWindow<UILootboxWindow>(UIConstants.LOOTBOX_POPUP) is { } window)
            {
                lootboxWindow = window;
                window.OnClickBuyButtonEvent += BuyIapProduct;
            }

            return lootboxWindow;
        }
    }

    public void Init() => ServerAPI.Lootboxes(HandleResponse);

    public void Destroy()
    {
        lootboxNotification?.SceneObject.Destroy();
        lootboxNotification = null;
        // Reads the field and not the property, which would fetch the window and attach the
        // handler just to remove it.
        if (lootboxWindow is not null)
            lootboxWindow.OnClickBuyButtonEvent -= BuyIapProduct;
    }

    public void HandleResponse(ServerError? error, List<ResponseLootbox>? lootboxes)
    {
        // An error, a null list and an empty list count alike as no market. Packs from an earlier
        // answer then stay in the collections, but the state no longer offers the market.
        isResponseDataPresent = error is null && lootboxes is { Count: > 0 };
        if (isResponseDataPresent)
        {
            InitLootboxSalePacks(lootboxes!);
            if (IapController.HasInstance)
                IapController.Instance.AddProductData(iAPProductDataPack);
        }

        RefreshState();
    }

    /// <summary>Each listed pack that gives lootboxes becomes a catalogue pack of them; the others are left out.</summary>
    public void InitLootboxSalePacks(List<ResponseLootbox> lootboxes)
    {
        availableSalePacks.Clear();
        iAPProductDataPack.Clear();
        foreach (var record in lootboxes)
        {
            // A record is used only if the settings know its id, the first product of that pack is
            // a lootbox and the record has a product key. Further products in the pack are
            // ignored.
            if (LootboxSettings?.GetSalePack(record.Id) is not { Products: [{ Source: LootboxSource source } first, ..] } pack || record.ProductKey is null)
                continue;
            // When two records name the same pack, the first one wins, which keeps the dictionary
            // and the catalogue list in step.
            if (availableSalePacks.ContainsKey(pack))
                continue;

            // A pack whose first product is 3 Default lootboxes becomes one reward of 3 Default
            // lootboxes.
            var rewards = new RewardsList([new LootboxReward(first.Count, source.lootboxType)]);
            availableSalePacks[pack] = record.ProductKey;
            iAPProductDataPack.Add(new IAPProductData { productKey = record.ProductKey, rewardsList = rewards, type = IAPProductType.LootboxProduct, productType = IAPStoreProductType.Consumable });
        }
    }

    public void RefreshState()
    {
        if (LootboxSettings is not { } settings)
        {
            Log.Error("LootboxSettings didn`t find!");
            return;
        }

        var held = GameController.HasInstance ? GameController.Instance.GetAllLootboxCount() : 0;
        // The order matters: unmet conditions disable lootboxes even when some are held, and the
        // market comes before the plain inventory. With conditions met, no server packs and 2
        // held, the state is EnableInventory.
        SwichState(!settings.IsAllConditionsMet() ? LootboxControllerState.Disable
            : isResponseDataPresent ? LootboxControllerState.EnableInventoryMarket
            : held > 0 ? LootboxControllerState.EnableInventory
            : LootboxControllerState.Disable);
    }

    public void SwichState(LootboxControllerState newState)
    {
        // Set before the refresh, because RefreshNotification reads the field to show or hide the
        // icon.
        state = newState;
        RefreshNotification();
        // Until the storage is ready the popup's flag cannot be read or written, so the popup
        // waits for a later state change or refresh.
        if (newState == LootboxControllerState.Disable || !StorageController.HasInstance || !StorageController.Instance.isReady)
            return;

        var progress = StorageController.Instance.Progress;
        if (progress.IsAlreadyShowLootboxInfoPopup)
            return;

        UIMainController.Instance.GetWindow(InfoPopup)?.OpenWindowInQueue();
        progress.IsAlreadyShowLootboxInfoPopup = true;
    }

    public void RefreshNotification()
    {
        // Without the game window the state is kept but no icon appears; it takes another call
        // once the window exists.
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is not UIGameWindow hud || hud.notificationsPanel == null)
        {
            Log.Warning("UIGameWindow didn`t find!");
            return;
        }

        var enabled = state != LootboxControllerState.Disable;
        hud.notificationsPanel.SetActiveLootboxRoot(enabled);
        // The icon is copied once. Later changes of state only switch its root on or off.
        if (enabled && lootboxNotification is null && LootboxSettings?.notificationObject is { } template)
        {
            lootboxNotification = template.Copy();
            hud.notificationsPanel.AddLootboxNotification(lootboxNotification.SceneObject);
        }
    }

    public void ShowLootboxPopup()
    {
        if (LootboxWindow is not { } window)
            return;

        // A window in testing shows its forced state in place of the real one.
        window.currentData = new LootboxWindowData(
            window.isTesting ? window.forceToState : state, LootboxSettings, availableSalePacks, isUseCheats, baseProductsPack);
        window.OpenWindow();
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackLootBox(1, GameController.Instance.GetAllLootboxCount(), [], 0, 0);
    }

    public void UseCheats(BaseProductsPack[] packs, bool useCheats) => (baseProductsPack, isUseCheats) = (packs, useCheats);

    /// <summary>The market's packs give lootboxes, as a taking recorded like any other; nothing is charged.</summary>
    public void BuyIapProduct(IAPProduct product, Action<IAPProduct?, IAPPurchaseResult>? callback)
    {
        // The source is written into the product's own reward objects, so it remains set on them
        // after this call.
        foreach (var reward in product.RewardsList.Rewards)
            reward.Source = CurrencySource.Lootbox;
        IapController.Instance.TrackCurrentSource(IAPSource.Lootbox, product.Key);
        IapController.Instance.BuyProductID(product, callback);
    }
}
