namespace Quillmoor.Offers;

/// <summary>
/// The lootboxes: the inventory, where a held box is opened and its cards are granted, and the market of the packs on sale, which are taken
/// without payment.
/// </summary>
public sealed partial class UILootboxWindow : UIBaseWindow
{
    public const int MaxCycle = 1000;

    private const float TapBlockSeconds = 2.5f;

    public SceneObject inventoryRect = null!;
    public SceneObject marketRect = null!;
    public Transform? flyTargetLootboxes;
    public Label countText = null!;
    public UILootboxElement smallLootbox = null!;
    public LayoutRect spawnContainer = null!;
    public Button? marketSwitchToInventory;
    public UIBigLootbox bigLootbox = null!;
    public LayoutRect spawnContainerInventory = null!;
    public SceneObject inventoryButtonOpen = null!;
    public SceneObject inventoryButtonAccept = null!;
    public bool isTesting;
    public LootboxControllerState forceToState;

    [NonSerialized] public LootboxWindowData currentData;
    [NonSerialized] public List<ProductData> selectedProducts = [];
    [NonSerialized] public List<UILootboxElement> lootboxesUIList = [];
    [NonSerialized] private LootboxActiveWindow? activeWindow;
    [NonSerialized] private UIBigLootbox? bigLootboxItem;

    /// <summary>Raised when a pack of the market is chosen, for the lootbox controller to have it taken.</summary>
    public event Action<IAPProduct, Action<IAPProduct?, IAPPurchaseResult>?>? OnClickBuyButtonEvent;

    public enum LootboxActiveWindow
    {
        Market,
        Inventory,
    }

    private static GameController Game => GameController.Instance;

    private static int Held => Game.GetAllLootboxCount();

    public void SetData(LootboxWindowData data) => currentData = data with { state = isTesting ? forceToState : data.state };

    public override void OpenWindow()
    {
        if (currentData.state == LootboxControllerState.Disable)
        {
            Log.Error("Lootboxes state is disable");
            return;
        }

        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.HideHUD();
        if (currentData.state == LootboxControllerState.EnableInventoryMarket)
        {
            ShowMarket(false);
            SpawnLootboxes();
        }
        else
        {
            ShowInventory(false);
        }

        UpdateButtonsState();
        UpdateLootboxCounter();
        base.OpenWindow();
    }

    public override void CloseWindow()
    {
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.ShowHUD();
        base.CloseWindow();
    }

    public void ShowInventory(bool isNeedAnimation)
    {
        if (activeWindow != LootboxActiveWindow.Inventory && currentData.state != LootboxControllerState.Disable)
        {
            marketRect.SetActive(false);
            inventoryRect.SetActive(true);
            SpawnBigLootbox(UpdateButtonsState);
            activeWindow = LootboxActiveWindow.Inventory;
        }

        Track(2);
    }

    public void ShowInventory() => ShowInventory(true);

    public void ShowMarket(bool animation)
    {
        if (activeWindow == LootboxActiveWindow.Market || currentData.state != LootboxControllerState.EnableInventoryMarket)
            return;

        inventoryRect.SetActive(false);
        marketRect.SetActive(true);
        activeWindow = LootboxActiveWindow.Market;
    }

    /// <summary>Deals the cards and grants them; without a card, the box is kept and stays shut.</summary>
    public void OpenLootboxButton()
    {
        var duplicates = 1;
        if (Held < 1 || bigLootboxItem is null)
        {
            if (Held >= 1)
                Log.Error("Something went wrong with lootbox opening");
        }
        else if (!bigLootboxItem.isOpened)
        {
            if (currentData.isUseCheats)
                SetRewardsFromLootbox(currentData.cheatsProductsPack);
            else
                SetRewardsFromLootbox(LootboxType.Default);

            if (selectedProducts.Count == 0)
            {
                Log.Error("The lootbox dealt no card; it stays shut and is kept.");
                Track(7);
                return;
            }

            bigLootboxItem.Open(selectedProducts);
            duplicates = GrantCards();
            UpdateButtonsState();
            Game.AddLootbox(-1, LootboxType.Default);
            UpdateLootboxCounter();
            BlockRaycast(TapBlockSeconds);
            StorageController.Instance.SaveAll(false, false, true);
        }

        Track(7, selectedProducts, duplicates);
    }

    public void AcceptGiftsButton()
    {
        if (bigLootboxItem is null)
        {
            UpdateButtonsState();
            Log.Warning("Something went wrong with buttons");
            return;
        }

        if (!bigLootboxItem.isOpened || selectedProducts.Count == 0)
            return;

        DestroyIcons(selectedProducts);
        selectedProducts.Clear();
        inventoryButtonAccept.SetActive(false);
        bigLootboxItem.HideCards(OnCompliteAnimationAcceptGifts);
    }

    public void OnCompliteAnimationAcceptGifts()
    {
        bigLootboxItem?.SceneObject.Destroy();
        bigLootboxItem = null;
        if (Held > 0)
            SpawnBigLootbox(null);
        else
            CloseButtonPressed();
        UpdateButtonsState();
    }

    /// <summary>From the inventory with the market on, back to the market; else the window closes.</summary>
    public void CloseButtonPressed()
    {
        if (selectedProducts.Count > 0)
            DestroyIcons(selectedProducts);
        if (activeWindow == LootboxActiveWindow.Inventory && currentData.state == LootboxControllerState.EnableInventoryMarket)
        {
            ShowMarket(true);
            UpdateButtonsState();
            return;
        }

        activeWindow = null;
        CloseWindow();
    }

    public void ShowLootboxInfo()
    {
        Track(8);
        UIMainController.Instance.GetWindow<UIPopupWindow>("LootboxInfoPopup")?.OpenPopup();
    }

    public void BlockRaycast(float seconds)
    {
        SetActiveBlockRayCast(true);
        this.After(seconds, () => SetActiveBlockRayCast(false));
    }

    /// <summary>The cards' widgets come from shared templates, whose pictures stay for every other use; nothing is destroyed here.</summary>
    public void DestroyIcons(List<ProductData> cards)
    {
    }

    private int GrantCards()
    {
        var duplicates = 1;
        foreach (var card in selectedProducts)
        {
            if (!card.isDuplicated)
            {
                if (card.product.Source is BoosterSource { BoosterType: BoosterType.Mill })
                    StorageController.SetHintBooster(BoosterType.Mill, true);
                card.product.Use();
            }
            else
            {
                Game.AddRewardCoins(card.compensation, CurrencySource.LootboxDuplicate);
                duplicates = 2;
            }
        }

        return duplicates;
    }

    private void UpdateButtonsState()
    {
        var held = Held > 0;
        marketSwitchToInventory?.Interactable = held;
        var opened = bigLootboxItem?.isOpened;
        inventoryButtonAccept.SetActive(held && opened == true || opened == true && selectedProducts.Count > 0);
        inventoryButtonOpen.SetActive(held && opened == false);
    }

    private void UpdateLootboxCounter() => countText.Text = Held.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void SpawnBigLootbox(Action? completion)
    {
        if (Held < 1 && bigLootboxItem is null)
            return;

        bigLootboxItem?.SceneObject.Destroy();
        bigLootboxItem = bigLootbox.Copy(spawnContainerInventory);
        bigLootboxItem.SceneObject.SetActive(true);
        completion?.Invoke();
    }

    private static void Track(int action, List<ProductData>? cards = null, int duplicate = 0)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackLootBox(action, Held, cards?.Select(card => (card.product.Source.Id, card.product.Count)).ToList(), 0, duplicate);
    }
}
