namespace Quillmoor.World;

/// <summary>Marks a scene object as driven by a behaviour; it does nothing of its own.</summary>
public sealed class BaseAI : Component;
