namespace Quillmoor.Engine.Tweens;

/// <summary>Applies only the difference since its last update, so that it adds up with whatever else changes the property.</summary>
internal sealed class AdditiveTween(object target, float duration, Action<float> add, Func<float, float>? shape = null)
    : Tween(target, duration)
{
    private float applied;

    private protected override void Show(float time, int laps, bool notify)
    {
        float factor = shape == null ? FactorAt(time) + laps : shape(FactorAt(time));
        if (factor == applied) return;
        add(factor - applied);
        applied = factor;
    }
}
