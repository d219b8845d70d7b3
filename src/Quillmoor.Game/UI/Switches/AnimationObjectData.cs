namespace Quillmoor.UI;

/// <summary>A prop, and the animation that uses it.</summary>
public sealed record AnimationObjectData(string animName, SceneObject? gObject);
