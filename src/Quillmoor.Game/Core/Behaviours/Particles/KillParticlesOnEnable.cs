namespace Quillmoor.Core;

/// <summary>Clears emitters when it is enabled, and again a frame later, when their first burst has come.</summary>
public sealed class KillParticlesOnEnable : Component
{
    public ParticleEmitter[] ParticleSystems = [];

    protected override void OnEnabled()
    {
        Clear();
        Later.WhileActive(this, Wait.NextFrame, Clear);
    }

    private void Clear() => Array.ForEach(ParticleSystems, emitter => emitter.Clear());
}
