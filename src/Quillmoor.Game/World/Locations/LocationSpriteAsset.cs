/*
 * Turns a loaded sprite into a view on its own object: PutObject finds or adds the view and copies
 * the fields onto it, and ClearObject takes it away. NeedLoad is always true, so each pass asks
 * for the sprite again.
 */
namespace Quillmoor.World;

/// <summary>Shows a sprite of a location bundle, drawn as its fields say.</summary>
public sealed class LocationSpriteAsset : BaseLocationAsset
{
    public string atlasPath = "";
    public string spriteName = "";
    public string sortingLayerName = SortingLayers.Default;
    public bool flipX;
    public bool flipY;
    public Material? usedMaterial;
    public SpriteDrawMode spriteDrawMode;
    public Vector2 size = Vector2.One;
    public int sortingOrder;
    public SpriteView? spriteRenderer;

    public override bool NeedLoad() => true;

    public override string GetFullPath() => atlasPath;

    public override LoadAssetType GetLoadAssetType() => LoadAssetType.Sprite;

    public override void PutObject(object? asset)
    {
        // Null or another kind of asset leaves the present view as it is.
        if (asset is not Sprite sprite)
        {
            DebugLog.Info(DebugLog.DebugMode2, "sprite not found at path: " + atlasPath);
            return;
        }

        // An existing view is used again, so repeated passes do not pile up views.
        var view = spriteRenderer = SceneObject.Get<SpriteView>() ?? SceneObject.Add(new SpriteView());
        view.Sprite = sprite;
        (view.SortingLayer, view.Order, view.FlipX, view.FlipY) = (sortingLayerName, sortingOrder, flipX, flipY);
        (view.Material, view.DrawMode, view.Size) = (usedMaterial, spriteDrawMode, size);
    }

    public override void ClearObject()
    {
        // Looks on the object itself, so a view is removed even if spriteRenderer was not set.
        if (SceneObject.Get<SpriteView>() is { } view)
            view.DestroyNow();
        spriteRenderer = null;
    }
}
