namespace Quillmoor.UI;

/// <summary>Switches some objects off and then others on, each time it is enabled.</summary>
public sealed class SubObjectsTurnOnEnable : Component
{
    public SceneObject[] objectsToTurnOff = [];
    public SceneObject[] objectsToTurnOn = [];

    protected override void OnEnabled()
    {
        foreach (var hidden in objectsToTurnOff)
            hidden.SetActive(false);
        foreach (var shown in objectsToTurnOn)
            shown.SetActive(true);
    }
}
