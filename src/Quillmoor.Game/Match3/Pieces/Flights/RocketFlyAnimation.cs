namespace Quillmoor.Match3.Pieces;

/// <summary>The firework's rocket: it arcs to its cell, bursts just before it gets there, and removes itself.</summary>
public sealed class RocketFlyAnimation : FlyAnimation
{
    private const float BurstEarly = 0.3f;
    private const float TurnTime = 0.1f;
    private const float FadeTime = 0.5f;

    public float FlySpeed = 10;
    public Curve FlyCurveX = Curve.Eased((0, 0), (1, 1));
    public Curve FlyCurveY = Curve.Eased((0, 0), (0.4f, 0.7f), (1, 1));
    public Curve FlyCurveZ = Curve.Constant(0);
    public ParticleEmitter? ExplosionParticle;

    /// <summary>Flies to the target; the seconds until the target is to be hit.</summary>
    public override float FlyTo(Vector3 pos, Vector3 scale, float timeScale)
    {
        var from = Transform.Position;
        var time = Vector3.Distance(from, pos) / FlySpeed * GameRandom.Range(0.9f, 1f);
        var turn = 180 * GameRandom.Range(0f, 1f);
        var rest = Transform.LocalScale;
        var sequence = new Sequence()
            .Append(Tween.Between(0, 1, time, t => Transform.Position = new Vector3(
                float.Lerp(from.X, pos.X, FlyCurveX.Evaluate(t)), float.Lerp(from.Y, pos.Y, FlyCurveY.Evaluate(t)), from.Z)).Eased(Ease.Linear))
            .Join(Tween.Between(0, 1, time, t => Transform.LocalScale = rest * (1 + 0.5f * MathF.Sin(MathF.PI * t) * (1 - 0.2f * t))).Eased(Ease.Linear))
            .Join(Tween.Between(0, turn, TurnTime, value => Transform.LocalAngles = new Vector3(0, 0, value)).Eased(Ease.Linear));
        var duration = Math.Max(time, TurnTime);
        Later.UntilDestroyed(this, Math.Max(0, duration - BurstEarly), Explode);
        return duration + BurstEarly;
    }

    /// <summary>Shows the burst, fades the rocket and removes it once the burst is over.</summary>
    public void Explode()
    {
        if (ExplosionParticle != null)
        {
            ExplosionParticle.SceneObject.SetActive(true);
            ExplosionParticle.Play();
        }

        if (SceneObject.GetInChildren<SpriteView>() is { } art)
            art.TweenColor(new Color(1, 1, 1, 0), FadeTime);
        SceneObject.DestroyAfter(ExplosionParticle == null ? FadeTime : ExplosionParticle.Duration + ExplosionParticle.Lifetime.Max);
    }
}
