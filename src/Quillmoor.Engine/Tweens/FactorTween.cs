namespace Quillmoor.Engine.Tweens;

/// <summary>Hands its eased progress to a callback.</summary>
internal sealed class FactorTween(object? target, float duration, Action<float> show) : Tween(target, duration)
{
    private protected override void Show(float time, int laps, bool notify) => show(FactorAt(time) + laps);
}
