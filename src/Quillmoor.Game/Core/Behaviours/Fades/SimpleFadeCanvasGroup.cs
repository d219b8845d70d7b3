/*
 * Sets the starting alpha at once, holds it for Delay seconds, then moves it to ToAlpha at an even
 * rate.
 */
namespace Quillmoor.Core;

/// <summary>Fades the group on its object each time it is enabled.</summary>
public sealed class SimpleFadeCanvasGroup : Component
{
    public float Delay;
    public float Duration;
    public float FromAlpha;
    public float ToAlpha;

    protected override void OnEnabled() => StartRoutine(Fade(SceneObject.Require<FadeGroup>()));

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Fade(FadeGroup group)
    {
        group.Alpha = FromAlpha;
        yield return Wait.Seconds(Delay);

        // Alpha per second: going from 0 to 1 over 2 seconds gives 0.5.
        var rate = MathF.Abs(ToAlpha - FromAlpha) / Duration;
        // The exact comparison relies on MoveTowards stopping at the target instead of passing it.
        while (group.Alpha != ToAlpha)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, ToAlpha, rate * GameTime.Delta);
            yield return Wait.NextFrame;
        }
    }
}
