namespace Quillmoor.Core;

/// <summary>The map's particle effects that cutscenes show and hide; the first is the clouds over a closed chapter.</summary>
public sealed class ParticleController : MonoSingleton<ParticleController>
{
    public List<ParticleEmitter> particles = [];
}
