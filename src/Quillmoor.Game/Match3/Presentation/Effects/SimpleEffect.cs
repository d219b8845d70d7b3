namespace Quillmoor.Match3.Presentation;

/// <summary>An effect that goes back to its pool a fixed time after it was taken, whatever its emitters do.</summary>
public class SimpleEffect : EffectBase
{
    public float endDuration = 0.5f;
    public float DestroyEnd = 4;

    private ParticleEmitter[] _allPs = [];

    public override float GetDuration() => endDuration;

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        Later.UntilDestroyed(this, DestroyEnd, Despawn);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        foreach (var emitter in _allPs)
            emitter.Stop(withChildren: false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _allPs = [.. SceneObject.GetAllInChildren<ParticleEmitter>()];
    }
}
