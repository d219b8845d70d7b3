using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The trail beside the level-complete window. On a milestone the horse jumps to it, the milestone's chest comes to the centre above a
/// mask, opens, shows its products and sends them, and the present is granted. While the chest is open the back key and a tap on the
/// mask hurry it; while it moves the back key does nothing.
/// </summary>
public sealed class UILineCompleteLevelPart : UILinePart
{
    public const string MOVE_CHEST = UIAnimatedSendingChest.MoveChestTween;

    /// <summary>
    /// How long the milestone's products stay on show, under "Tap to collect", before they fly by themselves. The hand-over comes
    /// unasked while the player reads the level's own prize, so it waits for the tap that its mask asks for, and goes on alone only
    /// so that a player who looks away is never held.
    /// </summary>
    public const float HandOverShowSeconds = 8;

    public SceneObject? rayCastBlock;
    public LayoutRect? m_ProductsRoot;
    public SceneObject? mainPivot;

    [NonSerialized] private LineEventPart? part;
    [NonSerialized] private UIAnimatedSendingChest? m_CurrentChest;
    [NonSerialized] private List<ProductsPackWithLevel> rewards = [];
    [NonSerialized] private ChestState chestState;
    [NonSerialized] private Action? currentActionIfReady;
    [NonSerialized] private UIBaseWindow? _host;

    public ChestState State => chestState;

    public override void OpenWindow()
    {
        if (m_LineEventItem is not { } item || !item.IsAvailable())
            return;

        var shown = item.GetActivePart() is { IsAvailable: true } && !item.IsEventEnd();
        mainPivot.OrNull()?.SetActive(shown);
        HorseAnimationController.OrNull()?.SceneObject.SetActive(shown);
        if (!shown)
            return;

        part = item.GetActivePart()!;
        HorseAnimationController?.Back.OrNull()?.SceneObject.SetActive(false);
        Listen(ParentWindow);
        HorseAnimationController?.LevelNumber = item.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        rewards = Milestones(part);

        // The chests are made by the first opening, so the ones passed are hidden after it.
        base.OpenWindow();
        for (var i = 0; i < m_Chests.Count && i < rewards.Count; i++)
            m_Chests[i].SceneObject.SetActive(rewards[i].Level >= item.CurrentLevel);
        if (part.IsOnKeyLevel(out _))
            m_Chests.ForEach(chest => chest.Interactable = false);
    }

    public void OnCurrentWindowStateChanged(WindowState state)
    {
        switch (state)
        {
            case WindowState.OpenAnimation:
                rayCastBlock.OrNull()?.SetActive(true);
                break;
            case WindowState.Open:
                var onKey = part?.IsOnKeyLevel(out _) == true;
                rayCastBlock.OrNull()?.SetActive(onKey);
                var stage = GetState(m_LineEventItem?.CurrentLevel ?? 0, rewards, out var jump);
                HorseAnimationController?.ChangeStage(stage, jump, SendChest);
                break;
            case WindowState.Closed:
                Listen(null);
                break;
        }
    }

    /// <summary>Hurries an open chest; a moving chest ignores the key; otherwise the window does as it would.</summary>
    public void OnClickEscapeButtonInParent(Action? action)
    {
        switch (chestState)
        {
            case ChestState.Ready:
                currentActionIfReady?.Invoke();
                break;
            case ChestState.None:
                action?.Invoke();
                break;
        }
    }

    /// <summary>Jumps the horse to a stage and hands the present over when it lands.</summary>
    public void ChangeState(int stage) => HorseAnimationController?.ChangeStage(stage, true, SendChest);

    /// <summary>The milestone's chest comes to the centre, opens over the mask and sends its products.</summary>
    public void SendChest()
    {
        if (part is null || !part.IsOnKeyLevel(out var index) || index >= m_Chests.Count)
            return;

        chestState = ChestState.Send;
        var chest = m_CurrentChest = m_Chests[index];
        chest.OverrideSorting = true;
        chest.ProductsRoot = m_ProductsRoot;
        chest.OnOpen += OnOpen;
        chest.OnClose += OnClose;
        chest.OnSendComplete += OnSendComplete;
        chest.OnProductsShown += OnProductsShown;
        chest.progressInfo.OrNull()?.SceneObject.SetActive(false);
        chest.Interactable = false;
        chest.flyAnimationType = FlyAnimationType.HUD_Destination;
        chest.waitTime = HandOverShowSeconds;
        var centre = HorseAnimationController?.CenterPlacement;
        var end = centre != null ? centre.Transform.Position : chest.Transform.Position;
        var move = chest.productFlyHelper?.Play(chest.Transform, chest.Transform.Position, end, MOVE_CHEST)
            ?? chest.Transform.TweenPosition(end, chest.startMoveDuration);
        move.Then(OnChestMoved);
    }

    public void OnOpen(UIChest chest) => (chest as UISendingChest)?.SendRewards();

    public void OnProductsShown(UIAnimatedSendingChest chest) => Mask?.IsTextEnabled = true;

    /// <summary>The products have left the chest: the present is granted, and saved at once.</summary>
    public void OnSendComplete(UISendingChest chest)
    {
        part?.UseReward();
        Mask?.ResetClickCallback();
        m_Chests.ForEach(each => each.Interactable = true);
        chestState = ChestState.None;
        if (m_LineEventItem is { } item)
            item.IsPresentReceived = true;
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll(saveIfInMatch3: true);
    }

    public void OnClose(UIChest chest)
    {
        chest.OverrideSorting = false;
        if (Mask is { } mask)
        {
            mask.OverrideSorting = false;
            mask.SceneObject.SetActive(false);
        }

        chest.SceneObject.SetActive(false);
        rayCastBlock.OrNull()?.SetActive(false);
        if (chest is UIAnimatedSendingChest sending)
        {
            sending.OnOpen -= OnOpen;
            sending.OnClose -= OnClose;
            sending.OnSendComplete -= OnSendComplete;
            sending.OnProductsShown -= OnProductsShown;
        }
    }

    protected override void OnDestroyed()
    {
        Listen(null);
        base.OnDestroyed();
    }

    private ChestMask? Mask => HorseAnimationController?.Back;

    private void OnChestMoved()
    {
        if (m_CurrentChest is not { } chest)
            return;

        if (Mask is { } mask)
        {
            mask.SceneObject.SetActive(true);
            mask.OverrideSorting = true;
            mask.IsTextEnabled = false;
            mask.MainTarget = chest.Transform;
            mask.SetClickCallback(RunActionIfReady);
        }

        currentActionIfReady = HurrySending;
        var shown = Math.Min(chest.Products.Count, chest.cards.Count);
        for (var i = 0; i < chest.cards.Count; i++)
            chest.cards[i].SceneObject.SetActive(i < shown);
        chest.Open();
        chestState = ChestState.Ready;
    }

    private void RunActionIfReady() => currentActionIfReady?.Invoke();

    private void HurrySending()
    {
        if (m_CurrentChest is { } chest)
            chest.isForceCompleteSend = true;
        currentActionIfReady = null;
    }

    private void Listen(UIBaseWindow? host)
    {
        if (_host != null)
        {
            _host.OnCurrentWindowState -= OnCurrentWindowStateChanged;
            _host.OnTryCloseWindowByEscapeButton -= OnClickEscapeButtonInParent;
        }

        _host = host;
        if (host == null)
            return;

        host.OnCurrentWindowState += OnCurrentWindowStateChanged;
        host.OnTryCloseWindowByEscapeButton += OnClickEscapeButtonInParent;
    }
}
