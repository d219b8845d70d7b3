namespace Quillmoor.World;

/// <summary>A point on the map over which cutscenes show speech and icon bubbles, found by its name.</summary>
public sealed class BuildingBubbleComponent : Component
{
    public string ObjectName = "";
    public Vector3 offset;

    protected override void OnFirstFrame()
    {
        if (GameController.HasInstance)
            GameController.Instance.AddBuildingBubbleObject(this);
    }
}
