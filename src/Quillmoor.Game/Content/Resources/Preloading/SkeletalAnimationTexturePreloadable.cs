namespace Quillmoor.Content;

/// <summary>A building's animation: it comes in the device's graphics variant, and is freed after use.</summary>
public sealed class SkeletalAnimationTexturePreloadable : SkeletalRendererTexturePreloadable
{
    protected override string _defaultBundleName => Constants.BUILDING_ANIM_TEXTURES_BUNDLE_NAME;

    /// <summary>Searches the ancestors only, not the object itself.</summary>
    public static T? GetComponentInParents<T>(SceneObject obj) where T : class => obj.Transform.Parent?.SceneObject.GetInParents<T>();

    protected override void OnWake() => _unlinkLoadedAsset = _loadAssetVariant = true;
}
