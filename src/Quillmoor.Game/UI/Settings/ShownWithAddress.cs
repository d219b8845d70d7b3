namespace Quillmoor.UI;

/// <summary>Hides a button that leads out of the game while this build has no address for it.</summary>
public sealed class ShownWithAddress(Func<string> address) : Component
{
    protected override void OnWake() => SceneObject.SetActive(address().Length > 0);
}
