/*
 * Fills a location's map views from its bundle. The first Do may only start the load; the runner
 * calls it again when the bundle has loaded, and that call fills the atlas sprites, then the rigs
 * of the common part if asked for, and last the placeholders added with AddLocationAsset.
 * LocationAssetManager says which views belong to the bundle, matched by its graphics variant
 * name.
 */
namespace Quillmoor.Content;

/// <summary>
/// Loads a location's bundle and hands its assets to the map. Whatever is missing is logged, and the location shows with a gap.
/// </summary>
public sealed class LoadLocationAssetsTask(string bundleName) : BaseBundleAssetTask(bundleName)
{
    /// <summary>Whether the rigs of the location's common part are filled in too.</summary>
    public bool LoadBuildingSkeletalAssets { get; set; }

    public override bool IsLoadingScreenRequeired() => !Loader.IsBundleCached(BundleName);

    public override void Do()
    {
        // Returning with IsCompleted still false keeps the run open until the loader announces the
        // bundle.
        if (!IsBundleLoaded)
        {
            Loader.LoadAssetBundle(BundleName, nessesaryLoad: true);
            return;
        }

        var map = LocationAssetManager.Instance;
        // Only the first location part that names this bundle is used; when none does, there are
        // no atlases to fill.
        foreach (var atlas in map.LocationParts.Find(part => Serves(part.bundleName))?.atlases ?? [])
            Log.Guard(() => FillSprites(atlas));

        var common = LoadBuildingSkeletalAssets ? map.CommonLocationParts.Find(part => Serves(part.bundleName)) : null;
        foreach (var (index, rigs) in (common?.skeletalAssets ?? []).Index())
            Log.Guard(() => FillRigs(rigs, index));

        // Each placeholder is served in a guarded call of its own, as the atlases and rigs are
        // above.
        foreach (var asset in _locationAssets)
            Log.Guard(() => Serve(asset));
        // Set even when assets were missing, because the run ends only when every task is complete
        // and a gap must not hold it up.
        IsCompleted = true;
    }

    private void FillSprites(LocationAssetManager.LocationSpritesAtlas atlas)
    {
        if (Loader.GetBundleAssetByName<SpriteAssetData>(BundleName, atlas.atlasName) is not { } sprites)
        {
            Log.Error($"Can't find SpriteAssetData: {atlas.atlasPath} in bundle {BundleName}");
            return;
        }

        foreach (var entry in atlas.assets)
        {
            // One sprite goes to all renderers of its entry; a sprite that is not found leaves
            // them as they were.
            if (sprites.GetSprite(entry.spriteName) is { } sprite)
                entry.spriteRenderers.ForEach(view => view.Sprite = sprite);
            else
                Log.Error($"Cant find sprite {entry.spriteName} in atlas {atlas.atlasPath}!");
        }
    }

    /// <summary>
    /// The index serves only to name an empty slot in the log, where there is no path to show.
    /// </summary>
    private void FillRigs(LocationAssetManager.LocationSkeletalAsset? rigs, int index)
    {
        if (rigs is null)
        {
            Log.Error($"Location skeletal asset {index} in bundle {BundleName} is null");
            return;
        }

        if (Loader.GetBundleAsset<Rig>(BundleName, rigs.skeletonDataAssetPath) is not { } rig)
        {
            Log.Error($"Cant find skeletonDataAsset: {rigs.skeletonDataAssetPath} in bundle: {BundleName}");
            return;
        }

        foreach (var animation in rigs.skeletonAnimations)
        {
            // A missing controller or player skips this animation only, and the rest still receive
            // the rig.
            if (animation.animController.OrNull()?.Player is not { } player)
            {
                Log.Error($"Location skeleton animation in asset '{rigs.skeletonDataAssetPath}' is null");
                continue;
            }

            (player.Rig, player.Skin, player.TimeScale) = (rig, animation.initialSkin, animation.timeScale);
            // The rig, skin and time scale are set before the reset, and the animation starts
            // last, so that it plays on the new rig.
            player.Reset();
            player.Play(animation.animationName, animation.loop);
        }
    }

    private void Serve(BaseLocationAsset asset)
    {
        var path = asset.GetFullPath();
        // The kind decides which type is asked of the bundle for the same path.
        switch (asset.GetLoadAssetType())
        {
            case BaseLocationAsset.LoadAssetType.SceneObject:
                asset.PutObject(Loader.GetBundleAsset<SceneObject>(BundleName, path));
                break;
            case BaseLocationAsset.LoadAssetType.Material:
                asset.PutObject(Loader.GetBundleAsset<Material>(BundleName, path));
                break;
            case BaseLocationAsset.LoadAssetType.SkeletonData:
                asset.PutObject(Loader.GetBundleAsset<Rig>(BundleName, path));
                break;
            case BaseLocationAsset.LoadAssetType.Sprite:
                // A sprite placeholder names its sprite in the bundle's sprite list at its path.
                var name = asset switch { LocationSpriteMaskAsset mask => mask.spriteName, LocationSpriteAsset sprite => sprite.spriteName, _ => "" };
                // When the sprite list or the sprite is missing, null is passed on to PutObject.
                asset.PutObject(Loader.GetBundleAsset<SpriteAssetData>(BundleName, path)?.GetSprite(name));
                break;
            // Other kinds are asked for as a plain EngineObject, so the placeholder itself has to
            // deal with the actual type.
            default:
                asset.PutObject(Loader.GetBundleAsset<EngineObject>(BundleName, path));
                break;
        }
    }
}
