namespace Quillmoor.World;

/// <summary>Marks a spawner whose effect is held back; it does nothing of its own.</summary>
public sealed class ParticleSpawnDelay : Component;
