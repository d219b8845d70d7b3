namespace Quillmoor.Core;

/// <summary>Starts emitters from a binding or a clip's event.</summary>
public class ParticlePlay : Component
{
    public ParticleEmitter[] particleSystems = [];

    public void Play() => Array.ForEach(particleSystems, emitter => emitter.Play());

    public virtual void PlayByIndex(int index) => particleSystems.ElementAtOrDefault(index).OrNull()?.Play();
}

/// <summary>The stricter form: it restarts an emitter that is running, and reports an index that it lacks.</summary>
public sealed class ParticlePlay_old_engine : ParticlePlay
{
    public override void PlayByIndex(int index)
    {
        if (particleSystems.InBounds(index))
            particleSystems[index].Replay();
        else
            Log.Error("does not have index in particleSystems");
    }
}
