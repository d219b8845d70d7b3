namespace Quillmoor.UI;

/// <summary>Turns an element between two angles, as the arrow of a folding panel does.</summary>
public sealed class UITweenRotateAnimation : Component
{
    public LayoutRect TargetElement = null!;
    public float duration;
    public Vector3 fromAngle;
    public Vector3 toAngle;

    /// <summary>Whether the element is at <see cref="toAngle"/>.</summary>
    public bool rotated;

    [NotCopied] private Tween? _lastTween;

    public void Toggle()
    {
        rotated = !rotated;
        _lastTween = TargetElement.TweenLocalAngles(rotated ? toAngle : fromAngle, duration);
    }

    public bool IsAnimationPlaying() => _lastTween is { IsPlaying: true };

    protected override void OnWake()
    {
        if (rotated)
            toAngle = TargetElement.LocalAngles;
        else
            fromAngle = TargetElement.LocalAngles;
    }
}
