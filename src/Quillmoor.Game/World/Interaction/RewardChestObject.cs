namespace Quillmoor.World;

/// <summary>The reward chest standing on the map: a tap opens it as the map screen's chest button does.</summary>
public sealed class RewardChestObject : InteractableObject3D
{
    public override void OnClick(PointerEvent pointer)
    {
        if (UIMainController.CanSafelyOpenPopup())
            MapHud.Find()?.OnRewardChestClick();
    }
}
