/*
 * Clears the atlas sprites and placeholders that use a bundle, then unloads it, all in one call of
 * Do, so the run never waits for this task.
 */
namespace Quillmoor.Content;

/// <summary>Takes a bundle's pictures off the map and unloads it.</summary>
public sealed class UnloadLocationAssetTask(string bundleName) : BaseBundleAssetTask(bundleName)
{
    private const string LostView = "Null spriteRenderer in list asset: {0}, k {1} atlasName {2} bundleName {3}";

    public override void Do()
    {
        if (LocationAssetManager.Instance.LocationParts.Find(part => Serves(part.bundleName)) is { } location)
            ClearSprites(location);
        foreach (var asset in _locationAssets)
            asset.ClearObject();

        // Comes after the clearing because objects already taken from the bundle are not destroyed
        // with it; views that still held them would keep them in use when unused assets are
        // released.
        Loader.UnloadAssetBundle(BundleName, unloadAllLoadedObjects: false, unloadUnusedAssets: true);
        IsCompleted = true;
    }

    private static void ClearSprites(LocationAssetManager.LocationPart part)
    {
        foreach (var (atlas, entry) in part.atlases.SelectMany(atlas => atlas.assets, (atlas, entry) => (atlas, entry)))
        {
            foreach (var (k, view) in entry.spriteRenderers.Index())
            {
                // A view that is gone is only logged with its position, and the others are still
                // cleared.
                if (view != null)
                    view.Sprite = null;
                else
                    Log.Info(string.Format(LostView, entry.spriteName, k, atlas.atlasName, part.bundleName));
            }
        }
    }
}
