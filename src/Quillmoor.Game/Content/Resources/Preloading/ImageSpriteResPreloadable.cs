namespace Quillmoor.Content;

/// <summary>The sprite of the image on its object, from the built-in resources.</summary>
public sealed class ImageSpriteResPreloadable : PreloadableResourceAsset<Sprite>
{
    private Image Image => SceneObject.Require<Image>();

    public override void Store() => _asset = ImageSpritePreloadable.ShownSprite(Image);

    public override void Restore()
    {
        if (IsLoaded)
            Image.Sprite = _asset;
    }

    public override void Unload()
    {
        Image.Sprite = null;
        base.Unload();
    }
}
