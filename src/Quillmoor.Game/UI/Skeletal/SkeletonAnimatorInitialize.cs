namespace Quillmoor.UI;

/// <summary>Dresses the rig of its object in its first skin, and hands it to the object's animator.</summary>
public sealed class SkeletonAnimatorInitialize : Component
{
    public string initialSkinName = "";

    protected override void OnFirstFrame()
    {
        var skeletonAnimator = SceneObject.Require<RigGraphic>();
        skeletonAnimator.Player.Skin = initialSkinName;
        SceneObject.Require<StateAnimator>().Rigs = [skeletonAnimator];
    }
}
