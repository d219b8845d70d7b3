namespace Quillmoor.World;

/// <summary>The icon of a finished build that waits for the player's tap.</summary>
public sealed class UIBuildingIconWaitingForButtonState : UIBuildingIconBase
{
    public override BuildingIconType GetIconType() => BuildingIconType.WaitingForButton;
}
