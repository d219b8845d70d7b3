namespace Quillmoor.World;

public enum BuildingIconType
{
    /// <summary>The build is running.</summary>
    BuildingState,

    /// <summary>The build is done and waits for a tap.</summary>
    WaitingForButton,
}
