/*
 * Builds on Tween.To, which reads the start value when the tween is reached and sets no target, so
 * For ties it to the object.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>Tweens of whatever has an opacity or a colour.</summary>
public static class ColorTweens
{
    public static ValueTween TweenAlpha(this IFaded target, float end, float duration) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, end, duration).For(target);

    public static ValueTween TweenColor(this ITinted target, Color end, float duration) =>
        Tween.To(() => target.Color, color => target.Color = color, end, duration).For(target);
}
