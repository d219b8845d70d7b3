namespace Quillmoor.Offers;

/// <summary>
/// The lootboxes: the inventory, where a held box is opened and its cards are granted, and the market of the packs on sale, which are taken
/// without payment.
/// </summary>
public sealed partial class UILootboxWindow : UIBaseWindow
{
    public const int MaxCycle = 1000;

    private const float TapBlockSeconds = 2.5f;
    private const float SpawnDelay = 0.3f;
    private const string ShowTween = "show";
    private const string HideTween = "hide";

    public LayoutRect thisRect = null!;
    public SceneObject inventoryRect = null!;
    public SceneObject marketRect = null!;
    public LayoutRect hideMarketPoint = null!;
    public LayoutRect hideInventoryPoint = null!;
    public Transform? flyTargetLootboxes;
    public Label countText = null!;
    public Image flyLootboxImageRoot = null!;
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
    [NonSerialized] private bool isHidePointsCalculated;
    [NonSerialized] private RewardDisplayer? _rewardDisplayer;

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
        if (!isHidePointsCalculated)
            CalculateHidePoints();
        switch (currentData.state)
        {
            case LootboxControllerState.EnableInventoryMarket:
                ShowMarket(false);
                SpawnLootboxes();
                break;
            case LootboxControllerState.EnableInventory:
                ShowInventory(false);
                break;
            default:
                Log.Error($"Unknown status: {currentData.state}");
                break;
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

    /// <summary>Slides the inventory in over the market, or puts it there at once.</summary>
    public void ShowInventory(bool isNeedAnimation)
    {
        if (activeWindow != LootboxActiveWindow.Inventory
            && currentData.state is LootboxControllerState.EnableInventory or LootboxControllerState.EnableInventoryMarket)
        {
            marketRect.SetActive(true);
            inventoryRect.SetActive(true);
            if (isNeedAnimation)
            {
                Slide(marketRect, HideTween);
                Slide(inventoryRect, ShowTween);
            }
            else
            {
                marketRect.Transform.Position = hideMarketPoint.Position;
                ((LayoutRect)inventoryRect.Transform).AnchoredPosition = Vector2.Zero;
                marketRect.SetActive(false);
            }

            SpawnBigLootbox(isNeedAnimation, UpdateButtonsState);
            activeWindow = LootboxActiveWindow.Inventory;
        }

        Track(2);
    }

    public void ShowInventory() => ShowInventory(true);

    /// <summary>Slides the market back in over the inventory, or puts it there at once.</summary>
    public void ShowMarket(bool animation)
    {
        if (activeWindow == LootboxActiveWindow.Market || currentData.state != LootboxControllerState.EnableInventoryMarket)
            return;

        marketRect.SetActive(true);
        inventoryRect.SetActive(true);
        if (animation)
        {
            Slide(marketRect, ShowTween);
            Slide(inventoryRect, HideTween);
        }
        else
        {
            inventoryRect.SetActive(false);
            inventoryRect.Transform.Position = hideInventoryPoint.Position;
            ((LayoutRect)marketRect.Transform).AnchoredPosition = Vector2.Zero;
        }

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
        bigLootboxItem.HideCards();
    }

    public void OnCompliteAnimationAcceptGifts()
    {
        bigLootboxItem?.SceneObject.Destroy();
        bigLootboxItem = null;
        if (Held > 0)
            SpawnBigLootbox(false, null);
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

    /// <summary>A new closed box for the next opening; after a slide it pops up a moment later.</summary>
    private void SpawnBigLootbox(bool isNeedDelay, Action? completion)
    {
        if (Held < 1)
            return;

        bigLootboxItem?.SceneObject.Destroy();
        bigLootboxItem = bigLootbox.Copy(spawnContainerInventory);
        bigLootboxItem.SceneObject.SetActive(true);
        UpdateButtonsState();
        if (SceneObject.IsActive && isNeedDelay)
            StartRoutine(Spawn(bigLootboxItem, completion));
        else
            completion?.Invoke();
    }

    private IEnumerator<Wait> Spawn(UIBigLootbox box, Action? completion)
    {
        inventoryButtonOpen.SetActive(false);
        box.SceneObject.SetActive(false);
        yield return Wait.Seconds(SpawnDelay);
        box.SceneObject.SetActive(true);
        completion?.Invoke();
    }

    /// <summary>The hidden panels wait a window's height away: the inventory above, the market below.</summary>
    private void CalculateHidePoints()
    {
        var height = thisRect.Rect.Height;
        hideInventoryPoint.OffsetMin = hideInventoryPoint.OffsetMin with { Y = height };
        hideInventoryPoint.OffsetMax = hideInventoryPoint.OffsetMax with { Y = height };
        hideMarketPoint.OffsetMin = hideMarketPoint.OffsetMin with { Y = -height };
        hideMarketPoint.OffsetMax = hideMarketPoint.OffsetMax with { Y = -height };
        isHidePointsCalculated = true;
    }

    private static void Slide(SceneObject panel, string tween)
    {
        panel.GetAll<TweenPlayer>().Find(player => player.Id == tween)?.Restart();
        if (tween == ShowTween && AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("ui_tab");
    }

    private static void Track(int action, List<ProductData>? cards = null, int duplicate = 0, int buyResult = 0, int? counter = null)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackLootBox(action, counter ?? Held,
                cards?.Select(card => (card.product.Source.Id, card.product.Count)).ToList(), buyResult, duplicate);
    }
}
