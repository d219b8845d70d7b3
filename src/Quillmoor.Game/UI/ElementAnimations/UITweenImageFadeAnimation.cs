/*
 * Showing and hiding are one fade run in opposite directions between two alphas, and the last
 * tween is kept so that the next call can stop it.
 */
namespace Quillmoor.UI;

/// <summary>Fades the image on its object in and out.</summary>
public sealed class UITweenImageFadeAnimation : UIElementBaseAnimation
{
    public float duration;

    /// <summary>The alpha while hidden.</summary>
    public float from;

    /// <summary>The alpha while shown.</summary>
    public float to = 1;

    public bool isElementShown = true;

    [NotCopied] private Tween? _lastTween;

    public override void ShowElement(UIAnimationMode mode = UIAnimationMode.Default) => Fade(from, to, mode, shown: true);

    public override void HideElement(UIAnimationMode mode = UIAnimationMode.Default) => Fade(to, from, mode, shown: false);

    public override bool IsAnimationPlaying() => _lastTween is { IsPlaying: true };

    public void Toggle()
    {
        if (isElementShown)
            HideElement();
        else
            ShowElement();
    }

    private void Fade(float start, float end, UIAnimationMode mode, bool shown)
    {
        var image = SceneObject.Require<Image>();
        _lastTween?.Kill();
        // Set before the fade ends, so a toggle halfway through turns it back.
        isElementShown = shown;
        // With alphas 0 and 1, a forced show jumps to 0 and tweens to 1, an immediate one jumps to
        // 1 without a tween.
        if (mode != UIAnimationMode.Default)
            image.Alpha = mode == UIAnimationMode.Force ? start : end;
        if (mode != UIAnimationMode.Immediate)
            _lastTween = image.TweenAlpha(end, duration);
    }
}
