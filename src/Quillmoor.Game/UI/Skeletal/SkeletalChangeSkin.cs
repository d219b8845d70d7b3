namespace Quillmoor.UI;

/// <summary>Dresses a rig in a skin each time it is enabled.</summary>
public sealed class SkeletalChangeSkin : Component
{
    /// <summary>Without it, the nearest one on this object or above it.</summary>
    public RigGraphic? skeletalGraphic;

    public string skinName = "";

    protected override void OnEnabled()
    {
        skeletalGraphic ??= SceneObject.GetInParents<RigGraphic>();
        skeletalGraphic?.Player.Skin = skinName;
    }
}
