/*
 * Slides a UI element between two anchored positions by tween or by jump. Showing, hiding and
 * toggling all end in Slide, which drops the running tween and the old subscribers before it moves
 * anything. Waking reads the element's laid-out place into whichever end matches isElementShown.
 */
namespace Quillmoor.UI;

/// <summary>Slides an element between its shown and its hidden place.</summary>
public sealed class UITweenMoveAnimation : UIElementBaseAnimation
{
    public float duration;

    /// <summary>The anchored position while shown.</summary>
    public Vector2 fromPosition;

    /// <summary>The anchored position while hidden.</summary>
    public Vector2 toPosition;

    public bool useSnapping;
    public bool isElementShown = true;

    [NotCopied] private Tween? _lastTween;
    private Vector2 cashedFromPosition;

    /// <summary>Subscribe after showing or hiding: each of those drops the earlier subscribers. A jump never raises it.</summary>
    public event Action? OnLastTweenComplete;

    public override void ShowElement(UIAnimationMode mode = UIAnimationMode.Default) => Slide(toPosition, fromPosition, mode, shown: true);

    public override void HideElement(UIAnimationMode mode = UIAnimationMode.Default) => Slide(fromPosition, toPosition, mode, shown: false);

    public override bool IsAnimationPlaying() => _lastTween is { IsPlaying: true };

    /// <summary>
    /// Changes only the field, so the element stays put until a later slide uses it.
    /// </summary>
    public override void ReturnPositionToStartValue() => fromPosition = cashedFromPosition;

    public void Toggle()
    {
        if (isElementShown)
            HideElement();
        else
            ShowElement();
    }

    protected override void OnWake()
    {
        // Saved before the layout's position can overwrite fromPosition below.
        cashedFromPosition = fromPosition;
        // In mid-slide the element stands at neither end, so its position is not read.
        if (IsAnimationPlaying())
            return;

        if (isElementShown)
            fromPosition = TargetElement.AnchoredPosition;
        else
            toPosition = TargetElement.AnchoredPosition;
    }

    private void Slide(Vector2 start, Vector2 end, UIAnimationMode mode, bool shown)
    {
        Tweener.Kill(TargetElement);
        OnLastTweenComplete = null;
        isElementShown = shown;
        // Default starts from wherever the element stands; Force jumps to the start first, and
        // Immediate goes straight to the end.
        if (mode != UIAnimationMode.Default)
            TargetElement.AnchoredPosition = mode == UIAnimationMode.Force ? start : end;
        if (mode != UIAnimationMode.Immediate)
            _lastTween = TargetElement.TweenAnchoredPosition(end, duration).Snapped(useSnapping).Then(ReportArrival);
    }

    private void ReportArrival()
    {
        var subscribers = OnLastTweenComplete;
        // Cleared before the call, so that a subscriber may start another slide and subscribe
        // anew.
        OnLastTweenComplete = null;
        subscribers?.Invoke();
    }
}
