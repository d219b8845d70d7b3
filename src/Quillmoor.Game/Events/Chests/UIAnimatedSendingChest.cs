namespace Quillmoor.Events;

/// <summary>
/// A chest that opens with its animation, lays its products out on cards, waits or is hurried, and sends them to their counters: on the
/// map each flies to its anchor, in a level the boosters and unlimited lives fly to the level's HUD. The caller grants what was sent.
/// </summary>
public sealed partial class UIAnimatedSendingChest : UISendingChest
{
    public const string MoveChestTween = "MoveChest";
    public const string ShowChestTween = "ShowChest";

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
}
