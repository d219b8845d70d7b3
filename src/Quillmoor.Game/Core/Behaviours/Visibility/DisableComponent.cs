namespace Quillmoor.Core;

/// <summary>Hides its object once everything on it has woken.</summary>
public sealed class DisableComponent : Component
{
    protected override void OnFirstFrame() => SceneObject.SetActive(false);
}
