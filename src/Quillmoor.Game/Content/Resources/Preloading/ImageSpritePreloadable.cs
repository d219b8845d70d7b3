/*
 * Moves one sprite between an image and the inherited _asset field: Store reads it from the image,
 * Restore puts it back, and Unload blanks the image before the base class lets go.
 */
namespace Quillmoor.Content;

/// <summary>The sprite of the image on its object, from a bundle.</summary>
public sealed class ImageSpritePreloadable : DynamicPreloadableBundleAsset<Sprite>
{
    public bool _preloadOnAwake;

    private Image Image => SceneObject.Require<Image>();

    public override void Store() => _asset = ShownSprite(Image);

    public override void Restore()
    {
        if (IsLoaded)
            Image.Sprite = _asset;
    }

    public override void Unload()
    {
        if (!_destroying)
            Image.Sprite = null;
        base.Unload();
    }

    internal static Sprite? ShownSprite(Image image)
    {
        // A missing sprite is logged but still returned as null, so Store then sets _asset to
        // null.
        if (image.Sprite == null)
            Log.Error("[ImageSpritePreloadable.Store] _asset is Null! " + image.Name);
        return image.Sprite;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (_preloadOnAwake && CanLoad && !IsLoaded)
            Preload(true);
    }
}
