namespace Quillmoor.Core;

/// <summary>Restarts the emitter whose index a clip's event carries.</summary>
public sealed class ParticlesEmissionController : Component
{
    public ParticleEmitter[] particles = [];
    public bool includeChildren = true;

    public void AnimationHandler(ClipEvent clipEvent) => particles.ElementAtOrDefault((int)clipEvent.Number)?.Replay(includeChildren);
}
