namespace Quillmoor.Match3.Presentation;

/// <summary>An effect that plays a main particle emitter, stops emitting after its lifetime and returns to its pool a moment later.</summary>
public class ParticleEffectBase : EffectBase
{
    public ParticleEmitter? mainPs;

    /// <summary>The tail that does not count towards the visible part.</summary>
    public float endDuration = 0.5f;

    /// <summary>Between stopping emission and going back, so that the last particles fade out on the board.</summary>
    public float despawnDelay = 0.5f;

    /// <summary>The effect despawns itself once its duration is over.</summary>
    public bool killAfterLifetime = true;

    private ParticleEmitter[] _allPs = [];

    protected ParticleEmitter MainEmitter => mainPs ?? throw new InvalidOperationException($"{Name} has no particle emitter.");

    /// <summary>The main emitter's duration and its particles' lifetime.</summary>
    public override float GetDuration() => MainEmitter.Duration + MainEmitter.Lifetime.Max;

    public override float GetActualDuration() => GetDuration() - endDuration;

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        mainPs?.Play(withChildren: true);
        if (killAfterLifetime)
            Later.UntilDestroyed(this, GetDuration(), Despawn);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        StopEmission();
    }

    public override void Despawn()
    {
        if (IsBackInPool)
            return;
        StopEmission();
        CancelCalls(Despawn);
        if (despawnDelay > 0)
        {
            if (!IsCallPending(DespawnNow))
                Later.UntilDestroyed(this, despawnDelay, DespawnNow);
        }
        else
        {
            DespawnNow();
        }
    }

    /// <summary>The immediate part of the despawn.</summary>
    public void DespawnNow()
    {
        CancelCalls(DespawnNow);
        ReturnOrDestroy();
    }

    protected override void OnWake()
    {
        base.OnWake();
        mainPs ??= SceneObject.Get<ParticleEmitter>();
        _allPs = [.. SceneObject.GetAllInChildren<ParticleEmitter>()];
    }

    protected override void OnFirstFrame()
    {
        // One placed outside the pools has nobody to take it back.
        if (killAfterLifetime && DespawnAction is null)
            SceneObject.DestroyAfter(GetDuration());
    }

    private void StopEmission()
    {
        foreach (var emitter in _allPs)
            emitter.Stop(withChildren: false);
    }
}
