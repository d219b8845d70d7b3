/*
 * Holds the nested lists that tie bundle contents to the map's views: sprites are grouped by
 * bundle, atlas and sprite name down to their renderers, skeletons by bundle and data path down to
 * their animations.
 */
namespace Quillmoor.World;

// PENDING: everything but the lists that the bundle tasks read.
public sealed class LocationAssetManager : MonoSingleton<LocationAssetManager>
{
    public List<LocationPart> LocationParts = [];
    public List<CommonLocationPart> CommonLocationParts = [];

    public sealed record LocationPart(string bundleName, List<LocationSpritesAtlas> atlases);

    public sealed record LocationSpritesAtlas(string atlasName, string atlasPath, List<LocationSprites> assets);

    public sealed record LocationSprites(string spriteName, List<SpriteView> spriteRenderers);

    /// <summary>
    /// Entries of skeletalAssets may be null, so check each before reading its path.
    /// </summary>
    public sealed record CommonLocationPart(string bundleName, List<LocationSkeletalAsset?> skeletalAssets);

    public sealed record LocationSkeletalAsset(string skeletonDataAssetPath, List<LocationSkeletonAnimation> skeletonAnimations);

    public sealed record LocationSkeletonAnimation(RigView? animController, string animationName, string initialSkin, bool loop, float timeScale);
}
