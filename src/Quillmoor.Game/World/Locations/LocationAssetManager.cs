namespace Quillmoor.World;

/// <summary>
/// The map scene's register of what its locations load: every placeholder and building object, and per bundle which sprite views
/// take which sprite and which rigs take which rig. The loading passes read it; the scene's template fills it.
/// </summary>
public sealed class LocationAssetManager : MonoSingleton<LocationAssetManager>
{
    public BaseLocationAsset[] LocAssets = [];
    public BuildingGameObject[] LocBuildings = [];
    public List<LocationPart> LocationParts = [];
    public List<CommonLocationPart> CommonLocationParts = [];
    public List<SpriteRendererSize> SpriteRenderersSize = [];
    public ParticleSpawn[] ParticleSpawns = [];

    public sealed record LocationPart(string bundleName, List<LocationSpritesAtlas> atlases);

    /// <summary>The sprites that one sprite list of a bundle gives; <paramref name="atlasPath"/> is for messages.</summary>
    public sealed record LocationSpritesAtlas(string atlasName, string atlasPath, List<LocationSprites> assets);

    public sealed record LocationSprites(string spriteName, List<SpriteView> spriteRenderers);

    public readonly record struct SpriteRendererSize(SpriteView renderer, Vector2 size);

    public sealed record CommonLocationPart(string bundleName, List<LocationSkeletalAsset?> skeletalAssets);

    public sealed record LocationSkeletalAsset(string skeletonDataAssetPath, List<LocationSkeletonAnimation> skeletonAnimations);

    public sealed record LocationSkeletonAnimation(RigView? animController, string animationName, string initialSkin, bool loop, float timeScale);

    /// <summary>
    /// Gives a rig to a building's animation that has none yet, from every table entry that lists it. A bundle that has not come yet
    /// is not asked: its loading pass gives the rig when it comes.
    /// </summary>
    public void LoadSkeletonAnimation(RigView? animation)
    {
        if (animation == null || animation.Player.IsReady)
            return;

        foreach (var part in CommonLocationParts)
        {
            if (!AssetBundlesLoader.Instance.IsAssetBundleLoaded(part.bundleName))
                continue;

            foreach (var entry in part.skeletalAssets)
            {
                if (entry is not null && entry.skeletonAnimations.Exists(item => item.animController == animation))
                    LoadSkeletonDataAsset(part.bundleName, entry);
            }
        }
    }

    public void LoadSkeletonDataAsset(string bundleName, LocationSkeletalAsset entry)
    {
        if (AssetBundlesLoader.Instance.GetBundleAsset<Rig>(bundleName, entry.skeletonDataAssetPath) is not { } rig)
        {
            DebugLog.Info(DebugLog.DebugMode2, "Cant find skeletonDataAsset: " + entry.skeletonDataAssetPath + " in bundle: " + bundleName);
            return;
        }

        foreach (var item in entry.skeletonAnimations)
        {
            if (item.animController.OrNull()?.Player is not { } player)
                continue;

            (player.Rig, player.Skin, player.TimeScale) = (rig, item.initialSkin, item.timeScale);
            player.Reset();
            player.Play(item.animationName, item.loop);
        }
    }
}
