namespace Quillmoor.Core;

/// <summary>Runs a pulse at random intervals; a subclass says what the pulse does.</summary>
public class RandomDelayParticleEffect : Component
{
    public Curve Curve = Curve.Constant(1);

    /// <summary>The least and the most seconds from one pulse to the next.</summary>
    public Vector2 DelayRange;

    public float Duration;

    private float _nextTime;
    private float? _startTime;

    protected virtual void ApplyEffect(float power)
    {
    }

    protected override void OnWake() => PlanNext();

    protected override void OnFrame()
    {
        if (GameTime.Now > _nextTime)
        {
            _startTime = GameTime.Now;
            PlanNext();
        }

        if ((GameTime.Now - _startTime) / Duration is not { } progress)
            return;

        ApplyEffect(Curve.Evaluate(progress));
        if (progress >= 1)
            _startTime = null;
    }

    private void PlanNext() => _nextTime = GameTime.Now + GameRandom.Range(DelayRange.X, DelayRange.Y);
}
