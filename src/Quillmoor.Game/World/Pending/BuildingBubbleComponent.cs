namespace Quillmoor.World;

// PENDING: the whole type.
public class BuildingBubbleComponent : Component
{
    public string ObjectName = ""; // PENDING: unfinished
}
