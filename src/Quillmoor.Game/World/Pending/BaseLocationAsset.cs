/*
 * Gives map assets of different kinds one contract: a subclass reports its path and kind, takes
 * the asset through PutObject and drops it in ClearObject.
 */
namespace Quillmoor.World;

// PENDING: its kinds.
public abstract class BaseLocationAsset : Component
{
    public enum LoadAssetType { SceneObject, Sprite, Object, SkeletonData, Material }

    public string bundleName = "";

    /// <summary>
    /// The asset may be null, so an implementation must handle that.
    /// </summary>
    public abstract void PutObject(object? asset);

    public abstract string GetFullPath();

    public abstract LoadAssetType GetLoadAssetType();

    public abstract void ClearObject();
}

// PENDING: the mask that it serves.
public abstract class LocationSpriteMaskAsset : BaseLocationAsset
{
    public string spriteName = "";
}
