namespace Quillmoor.World;

/// <summary>Shows one of a skin's three looks by the building's state: under construction, waiting for a tap, or built.</summary>
public sealed class BuildingSkinGameObject : Component
{
    public SceneObject? goBuildingState;
    public SceneObject? goWaitingForButtonState;
    public SceneObject? goBuildState;

    public void UpdateByState(Building.State state)
    {
        SetActiveSafely(goBuildingState, state == Building.State.Building);
        SetActiveSafely(goWaitingForButtonState, state == Building.State.WaitingForButton);
        SetActiveSafely(goBuildState, state is not (Building.State.Building or Building.State.WaitingForButton));
    }

    public static void SetActiveSafely(SceneObject? item, bool value)
    {
        if (item != null)
            item.SetActive(value);
    }
}
