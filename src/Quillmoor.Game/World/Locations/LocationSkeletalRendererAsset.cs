/*
 * Takes the rig in PutObject and starts its animation from the fields here. NeedLoad is always
 * true, so each loading pass that hands over a rig starts the animation anew.
 */
namespace Quillmoor.World;

/// <summary>Gives a rig on the map its rig data from a location bundle, with the animation it plays.</summary>
public sealed class LocationSkeletalRendererAsset : BaseLocationAsset
{
    public string atlasPath = "";
    public string animationName = "";
    public string initialSkin = "";
    public bool loop = true;
    public float timeScale = 1;
    public RigView? _skeletonRenderer;

    public override bool NeedLoad() => true;

    public override string GetFullPath() => atlasPath;

    public override LoadAssetType GetLoadAssetType() => LoadAssetType.SkeletonData;

    public override void PutObject(object? asset)
    {
        if (asset is not Rig rig || (_skeletonRenderer ??= SceneObject.Get<RigView>()) is not { } view)
            return;

        // An empty initialSkin keeps the skin that the player already has.
        var player = view.Player;
        (player.Rig, player.Skin, player.TimeScale) = (rig, initialSkin.Length > 0 ? initialSkin : player.Skin, timeScale);
        player.Reset();
        // Comes after the reset, so that the animation starts on the new rig.
        player.Play(animationName, loop);
    }

    public override void ClearObject()
    {
    }
}
