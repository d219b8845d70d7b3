namespace Quillmoor.Core;

/// <summary>Switches one set of objects on and another off, or the other way round.</summary>
public sealed class ActiveHelper : Component
{
    public SceneObject[] enableGO = [];
    public SceneObject[] disableGO = [];

    public void SetActive(bool active)
    {
        Array.ForEach(enableGO, item => item.SetActive(active));
        Array.ForEach(disableGO, item => item.SetActive(!active));
    }
}
