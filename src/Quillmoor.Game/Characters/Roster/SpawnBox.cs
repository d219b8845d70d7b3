namespace Quillmoor.Characters;

/// <summary>A box that a character steps out of. Its opening clip tells when the character may appear, and when the box goes.</summary>
public sealed class SpawnBox : Component
{
    public event Action? OnComplete;

    public void OnCompleteAnimationEvent() => OnComplete?.Invoke();

    public void OnDestroyAnimationEvent() => SceneObject.Destroy();
}
