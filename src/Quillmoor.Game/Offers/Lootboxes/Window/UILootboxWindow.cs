/*
 * Keeps the state shared by dealing, opening and the two panels, and opens, closes and refreshes
 * the window. SetData must come before OpenWindow, which picks the first panel from
 * currentData.state and refuses Disable. The buttons and the counter do not follow the state by
 * themselves: code that changes the held count, the big box or the selected cards has to call
 * UpdateButtonsState or UpdateLootboxCounter afterwards.
 */
namespace Quillmoor.Offers;

/// <summary>
/// The lootboxes: the inventory, where a held box is opened and its cards are granted, and the market of the packs on sale, which are taken
/// without payment.
/// </summary>
public sealed partial class UILootboxWindow : UIBaseWindow
{
    /// <summary>
    /// Upper limit on draws for one box, so that dealing ends even when the tree cannot supply
    /// enough distinct packs.
    /// </summary>
    public const int MaxCycle = 1000;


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
    /// <summary>
    /// Holds the opened box's cards from dealing until they are accepted; UpdateButtonsState and
    /// CloseButtonPressed read it as a sign that cards are still on show.
    /// </summary>
    [NonSerialized] public List<ProductData> selectedProducts = [];
    [NonSerialized] public List<UILootboxElement> lootboxesUIList = [];
    /// <summary>
    /// Null until a panel is first shown and again after CloseButtonPressed closes the window.
    /// ShowMarket and ShowInventory skip their work when their own panel is already the active one.
    /// </summary>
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

    /// <summary>
    /// In testing, forceToState replaces the state that came with the data; the rest of the data is
    /// kept.
    /// </summary>
    public void SetData(LootboxWindowData data) => currentData = data with { state = isTesting ? forceToState : data.state };

    public override void OpenWindow()
    {
        if (currentData.state == LootboxControllerState.Disable)
        {
            Log.Error("Lootboxes state is disable");
            return;
        }

        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.HideHUD();
        // Must precede the panels, because showing one without animation puts the other at its
        // hide point. It is worked out once, from the window's height at the first opening.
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

        // Runs after the panel is chosen, since ShowInventory may have just created the box that
        // the buttons depend on.
        UpdateButtonsState();
        UpdateLootboxCounter();
        base.OpenWindow();
    }

    public override void CloseWindow()
    {
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.ShowHUD();
        base.CloseWindow();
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

        // Forgetting the panel lets the next OpenWindow place it afresh; otherwise ShowMarket
        // would return at once.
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
        Later.WhileActive(this, seconds, () => SetActiveBlockRayCast(false));
    }

    /// <summary>The cards' widgets come from shared templates, whose pictures stay for every other use; nothing is destroyed here.</summary>
    public void DestroyIcons(List<ProductData> cards)
    {
    }

    private void UpdateButtonsState()
    {
        var held = Held > 0;
        marketSwitchToInventory?.Interactable = held;
        // Three-valued: null means there is no box, and then neither button shows.
        var opened = bigLootboxItem?.isOpened;
        // The second half covers the last box: once it is opened, held drops to 0, yet with cards
        // still selected the accept button must stay. With 0 held, an open box and 3 cards, it
        // shows.
        inventoryButtonAccept.SetActive(held && opened == true || opened == true && selectedProducts.Count > 0);
        inventoryButtonOpen.SetActive(held && opened == false);
    }

    private void UpdateLootboxCounter() => countText.Text = Held.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A null counter sends the held count, while an explicit 0 is sent as 0. The market code
    /// passes buyResult 1 for an authorized purchase and 2 for an error or a cancel.
    /// </summary>
    private static void Track(int action, List<ProductData>? cards = null, int duplicate = 0, int buyResult = 0, int? counter = null)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackLootBox(action, counter ?? Held,
                cards?.Select(card => (card.product.Source.Id, card.product.Count)).ToList(), buyResult, duplicate);
    }
}
