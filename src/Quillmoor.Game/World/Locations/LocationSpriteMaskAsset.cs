/*
 * Puts a loaded sprite and the alpha cutoff on a mask of its own object, which PutObject adds when
 * there is none and ClearObject removes.
 */
namespace Quillmoor.World;

/// <summary>Gives a mask the shape of a sprite of a location bundle.</summary>
public sealed class LocationSpriteMaskAsset : BaseLocationAsset
{
    public string atlasPath = "";
    public string spriteName = "";
    public float cuttoff;
    public MaskView? spriteMask;

    public override bool NeedLoad() => true;

    public override string GetFullPath() => atlasPath;

    public override LoadAssetType GetLoadAssetType() => LoadAssetType.Sprite;

    public override void PutObject(object? asset)
    {
        // Without a sprite, the mask keeps its former shape.
        if (asset is not Sprite sprite)
        {
            DebugLog.Info(DebugLog.DebugMode2, "sprite not found at path: " + atlasPath);
            return;
        }

        var mask = spriteMask = SceneObject.Get<MaskView>() ?? SceneObject.Add(new MaskView());
        (mask.Sprite, mask.AlphaCutoff) = (sprite, cuttoff);
    }

    public override void ClearObject()
    {
        if (SceneObject.Get<MaskView>() is { } mask)
            mask.DestroyNow();
        // Dropped with the mask, so the field does not hold on to a destroyed view.
        spriteMask = null;
    }
}
