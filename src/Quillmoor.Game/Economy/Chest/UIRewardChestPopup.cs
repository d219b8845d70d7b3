namespace Quillmoor.Economy;

/// <summary>
/// The chest window: up to four rewards of a pack, the chest's opening, and the grant. The map's chest shows the pack of the player's band of
/// ten levels; a cutscene shows a pack of its own, which is granted however the window is closed. Each opening grants at most once.
/// </summary>
public sealed class UIRewardChestPopup : UIBaseWindow
{
    public const string CollectStage = "OnCollectChest";

    private const int Slots = 4;
    private const int LevelsPerBand = 10;
    private const int HintsBelowLevel = 22;
    private const string ClosedAnimation = "closed";
    private const string OpenSound = "chest_open";

    /// <summary>The chest's openings "1kard" to "4kard", by the number of cards that come out, and its "closed" look.</summary>
    public ClipPlayer? chestAnim;
    public Label[] rewardAmountText = [];
    public LayoutRect[] rewardRoots = [];
    public SceneObject OpenButton = null!;
    public SceneObject CollectButton = null!;
    public Label? CollectButtonText;
    public SceneObject? bgLockForHint;
    public SceneObject? openChestHint;
    public SceneObject? getRewardHint;

    [NonSerialized] public List<UIBaseProduct> uiRewards = [];
    [NonSerialized] private BaseProductsPack? _customRewards;
    [NonSerialized] private CurrencySource _currencySource = CurrencySource.Chest;
    [NonSerialized] private bool _rewardCollected;
    [NonSerialized] private Action? _onGranted;
    [NonSerialized] private List<BaseProductsPack> rewards = [];

    /// <summary>Raised when the map's chest is collected; the main character's behaviour listens.</summary>
    public static event Action<string>? OnCollectNativeRewardChest;

    /// <summary>Below level 22 the chest explains itself, and the back key does not close it.</summary>
    public static bool HintEnabled => GameController.Instance.MainLevel < HintsBelowLevel;

    private static int MainLevel => GameController.Instance.MainLevel;

    /// <summary>
    /// What the next opening shows, and as what it is granted: the map's chest passes no pack and <see cref="CurrencySource.Chest"/>.
    /// <paramref name="onGranted"/> hears of the grant just before the pack is booked, so that the giver's own record of it is saved with it.
    /// </summary>
    public void SetData(BaseProductsPack? pack, CurrencySource source, Action? onGranted = null)
    {
        (_customRewards, _currencySource, _rewardCollected, _onGranted) = (pack, source, false, onGranted);
    }

    /// <summary>The given pack, or the pack of the player's band; after the last band they come round again.</summary>
    public BaseProductsPack? GetCurrentRewards()
    {
        if (_customRewards is not null)
            return _customRewards;
        if (rewards.Count == 0)
            return null;

        var minimum = GameController.Instance.ChestsRewardsSettings?.MinChestLevel ?? 0;
        return rewards[Math.Max(0, (MainLevel - minimum) / LevelsPerBand) % rewards.Count];
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        // Each opening pays once: the map's chest button opens the window again without handing it a pack.
        _rewardCollected = false;
        ClearUIRewards();
        var products = GetCurrentRewards()?.GetBaseProducts() ?? [];
        foreach (var entry in products.Take(Slots))
        {
            if (entry is not Product { Source: { } source } product || source.GetUI() is not { } template)
                continue;

            // The cards fill the slots from the first, as the opening clip deals one slot for each card shown.
            var slot = uiRewards.Count;
            var widget = template.Copy(rewardRoots[slot]);
            widget.Origin = product;
            widget.text?.SceneObject.SetActive(false);
            uiRewards.Add(widget);
            rewardAmountText[slot].Text = source.GetUIText(product.Count);
        }

        chestAnim?.Play(ClosedAnimation);
        OpenButton.SetActive(true);
        CollectButton.SetActive(false);
        bgLockForHint?.SetActive(HintEnabled);
        openChestHint?.SetActive(HintEnabled);
        getRewardHint?.SetActive(false);
    }

    public void OnOpenClick()
    {
        OpenButton.SetActive(false);
        openChestHint?.SetActive(false);
        chestAnim?.Play(uiRewards.Count switch { 1 => "1kard", 2 => "2kard", 3 => "3kard", _ => "4kard" });
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(OpenSound);
        CollectButton.SetActive(true);
        getRewardHint?.SetActive(HintEnabled);
    }

    public void OnCollectClick()
    {
        bgLockForHint?.SetActive(false);
        getRewardHint?.SetActive(false);
        openChestHint?.SetActive(false);
        if (!_rewardCollected && (_currencySource != CurrencySource.Chest || GameController.Instance.IsChestAvailable))
        {
            // The map's chest is marked taken before its pack is booked, so that the save of the grant holds both.
            var mapChest = _currencySource == CurrencySource.Chest;
            if (mapChest)
                StorageController.Instance.Progress.RewardChestTaked = MainLevel / LevelsPerBand;
            ReceiveRewards();
            if (mapChest)
            {
                StorageController.Instance.SaveAll();
                if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow hud)
                {
                    hud.UpdateRewardChestButton();
                    hud.RefreshChestButton();
                }

                OnCollectNativeRewardChest?.Invoke(CollectStage);
            }
        }

        CloseWindow();
    }

    /// <summary>Shows the pack flying and grants it; once per opening, however often it is asked.</summary>
    public void ReceiveRewards()
    {
        if (_rewardCollected)
            return;

        _rewardCollected = true;
        var granted = _onGranted;
        _onGranted = null;
        granted?.Invoke();
        var products = GetCurrentRewards()?.GetBaseProducts() ?? [];
        RewardDisplayer.Instance?.QueueRewardsList(products);
        foreach (var product in products.OfType<Product>())
            product.Source?.DoAction(product.Count);
    }

    public void ClearUIRewards()
    {
        uiRewards.ForEach(widget => widget.SceneObject.Destroy());
        uiRewards.Clear();
        foreach (var text in rewardAmountText)
            text.Text = "";
    }

    /// <summary>A cutscene's chest is granted however it closes; the map's chest only refreshes the map's button.</summary>
    public override void CloseWindow()
    {
        var wasOpen = IsWindowVisible();
        base.CloseWindow();
        if (!wasOpen)
            return;

        if (_currencySource == CurrencySource.Chest)
        {
            (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.UpdateRewardChestButton();
        }
        else if (!_rewardCollected)
        {
            ReceiveRewards();
        }

        _customRewards = null;
        _currencySource = CurrencySource.Chest;
        _onGranted = null;
        _rewardCollected = false;
    }

    public override void TryCloseWindowByEscapeButton()
    {
        if (!HintEnabled)
            base.TryCloseWindowByEscapeButton();
    }

    protected override void CreateWindow()
    {
        _currencySource = CurrencySource.Chest;
        rewards = GameController.HasInstance ? GameController.Instance.ChestsRewardsSettings?.ProductsPack ?? [] : [];
        base.CreateWindow();
    }
}
