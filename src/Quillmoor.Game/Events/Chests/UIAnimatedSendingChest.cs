namespace Quillmoor.Events;

/// <summary>
/// A chest that opens with its animation, lays its products out on cards, waits or is hurried, and sends them to their counters: on the
/// map each flies to its anchor, in a level the boosters and unlimited lives fly to the level's HUD. The caller grants what was sent.
/// </summary>
public sealed class UIAnimatedSendingChest : UISendingChest
{
    public const string MoveChestTween = "MoveChest";
    public const string ShowChestTween = "ShowChest";
    private const string InfinityLivesName = "InfinityLives";
    private const string OpenSound = "chest_open";
    private const string SendSound = "chest_send";

    public float openDuration = 1;
    public string openTrigger = "open";
    public string closeTrigger = "close";
    public string showTrigger = "show";
    public string hideTrigger = "hide";
    public string productsCountParam = "productsCount";
    public string tweenHideId = "Hide";
    public FlyAnimationType flyAnimationType = FlyAnimationType.Default;
    public StateAnimator? animator;

    /// <summary>The chest's picture; its skin is the closed chest's sprite, the open one adding "-open".</summary>
    public Image? skeletonGraphic;

    public float animOffset;
    public float waitTime = 2;
    public string defaultSkinName = "icons/chest-wood";
    public string specialSkinName = "icons/chest-gold";
    public TweenHelper? productFlyHelper;
    public StateAnimator? cardAnimator;
    public List<UIAnimatedCard> cards = [];

    [NonSerialized] public bool isOpening;
    [NonSerialized] public bool isClosing;
    [NonSerialized] public bool isSending;
    [NonSerialized] public bool isForceCompleteSend;
    [NonSerialized] private string? _skin;

    public event Action<UIAnimatedSendingChest>? OnProductsShown;

    /// <summary>The closed chest's sprite.</summary>
    public string Skin
    {
        get => _skin ?? defaultSkinName;
        set
        {
            _skin = value;
            ShowLid(open: false);
        }
    }

    public override void Open()
    {
        if (HUDController.HasInstance)
            HUDController.HideZoviz();
        StartRoutine(OpenRoutine());
    }

    public override void Close() => StartRoutine(CloseRoutine());

    public override void SendRewards()
    {
        if (!isSending)
            StartRoutine(SendRoutine());
    }

    /// <summary>The chest's picture, shut or open.</summary>
    public void ShowLid(bool open)
    {
        if (skeletonGraphic != null && Art.Find(open ? Skin + "-open" : Skin) is { } sprite)
            skeletonGraphic.Sprite = sprite;
    }

    protected override void OnEnabled()
    {
        if (animator == null || skeletonGraphic == null)
            return;

        StartRoutine(AppearRoutine());
    }

    protected override void OnDisabled()
    {
        if (animator != null && skeletonGraphic != null)
            animator.Enabled = false;
    }

    private IEnumerator<Wait> AppearRoutine()
    {
        skeletonGraphic!.Color = Color.White.WithAlpha(0);
        yield return Wait.Seconds(animOffset);
        skeletonGraphic.Color = Color.White;
        ShowLid(open: false);
        animator!.Enabled = true;
        isOpening = isClosing = isSending = isForceCompleteSend = false;
    }

    private IEnumerator<Wait> OpenRoutine()
    {
        if (animator == null || isOpening || isSending)
            yield break;

        animator.SetTrigger(openTrigger);
        isOpening = true;
        ShowLid(open: true);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(OpenSound);
        yield return Wait.Seconds(openDuration);
        base.Open();
        isOpening = false;
    }

    private IEnumerator<Wait> CloseRoutine()
    {
        if (animator == null || isClosing || isSending)
            yield break;

        animator.SetTrigger(closeTrigger);
        isClosing = true;
        yield return Wait.EndOfFrame;
        var state = animator.State;
        yield return Wait.Seconds(state.Length / Math.Max(0.01f, state.Speed));
        ShowLid(open: false);
        base.Close();
        isClosing = false;
    }

    private IEnumerator<Wait> SendRoutine()
    {
        isSending = true;
        var boosters = new List<RewardDisplayer.BoosterStartAndTarget>();
        var toHud = flyAnimationType == FlyAnimationType.HUD_Destination;
        var lives = toHud && HUDController.HasInstance ? HUDController.Instance.HeartsPanel.OrNull()?.Transform : null;
        for (var k = 0; k < cards.Count; k++)
            cards[k].SceneObject.SetActive(k < m_Products.Count);
        for (var k = 0; k < m_Products.Count && k < cards.Count; k++)
        {
            var product = m_Products[k];
            if (product.Source?.GetUI() is not { } template)
                continue;

            var root = cards[k].uiProductRoot.OrNull()?.Transform ?? cards[k].Transform;
            var widget = template.Copy(root);
            widget.SceneObject.SetActive(true);
            widget.Transform.MoveToLast();
            widget.SceneObject.Layer = "HorseEvent";
            widget.Transform.LocalPosition = Vector3.Zero;
            widget.Transform.LocalScale = Vector3.One;
            widget.Origin = product;
            cards[k].Init(widget);
            m_UIProducts.Add(widget);
            if (toHud && product.Source is BoosterSource booster)
                boosters.Add(new(booster.BoosterType, widget.Transform, lives));
        }

        if (cardAnimator != null)
        {
            cardAnimator.SetInt(productsCountParam, m_Products.Count);
            cardAnimator.SetTrigger(showTrigger);
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(cardAnimator.State.Length);
        }

        OnProductsShown?.Invoke(this);
        var waited = 0f;
        while (waited < waitTime && !isForceCompleteSend)
        {
            yield return Wait.NextFrame;
            waited += GameTime.Delta;
        }

        cardAnimator.OrNull()?.SetTrigger(hideTrigger);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(SendSound);
        sequence = new Sequence();
        var displayer = RewardDisplayer.Instance;
        foreach (var widget in m_UIProducts.ToList())
        {
            widget.Transform.LocalPosition = Vector3.Zero;
            widget.Transform.LocalScale = Vector3.One;
            widget.SceneObject.Layer = "UI";
            if (toHud)
            {
                if (widget.Origin is Product { Source.ProductName: InfinityLivesName })
                    displayer?.SendInfinityLivesToHUD(widget.Transform, lives);
                continue;
            }

            sequence.Join(FlyHome(widget));
        }

        if (!toHud)
        {
            sequence.WhenStarted(FinishSending);
            sequence.Play();
            yield break;
        }

        FinishSending();
        if (displayer is null)
        {
            DestroyProducts();
            yield break;
        }

        displayer.SendMultipleBoosters(boosters, DestroyProducts);
    }

    /// <summary>A product's flight to its anchor, or to its counter when the screen has no such anchor; it goes when it lands.</summary>
    private Tween? FlyHome(UIBaseProduct widget)
    {
        var anchors = UIMainController.HasInstance ? UIMainController.Instance.anchorController : null;
        var end = anchors?.GetAnchor(widget.endPointId) is { } anchor
            ? anchor.Position.Position
            : SceneObjectExtensions.GetItemOnGameUIByProductSource((widget.Origin as Product)?.Source).Transform.Position;
        var fade = (widget as UIChestProduct)?.canvasGroup;
        var flight = productFlyHelper?.Play(widget.Transform, widget.Transform.Position, end, tweenHideId, targetCanvasGroup: fade)
            ?? widget.Transform.TweenPosition(end, endMoveDuration);
        return flight.Then(() => DropProduct(widget));
    }

    private void DropProduct(UIBaseProduct widget)
    {
        m_UIProducts.Remove(widget);
        widget.SceneObject.Destroy();
    }

    private void FinishSending()
    {
        isSending = false;
        CompleteSend();
        Close();
        isForceCompleteSend = false;
    }

    private void DestroyProducts()
    {
        foreach (var widget in m_UIProducts.Where(widget => widget != null && !widget.IsDestroyed))
            widget.SceneObject.Destroy();
        m_UIProducts.Clear();
    }
}
