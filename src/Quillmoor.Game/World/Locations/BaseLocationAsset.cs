namespace Quillmoor.World;

/// <summary>
/// A light placeholder in the map scene that names an asset of a location bundle, and applies it to its own object once a loading
/// pass hands it over.
/// </summary>
public abstract class BaseLocationAsset : Component
{
    public enum LoadAssetType { SceneObject, Sprite, Object, SkeletonData, Material }

    /// <summary>The bundle that holds the asset.</summary>
    public string bundleName = "";

    public abstract bool NeedLoad();

    public abstract void PutObject(object? asset);

    public abstract string GetFullPath();

    public abstract LoadAssetType GetLoadAssetType();

    public abstract void ClearObject();

    public virtual void UpdatePath()
    {
    }

    public virtual void CopyPath()
    {
    }

    public string GetAssetName() => Path.GetFileNameWithoutExtension(GetFullPath());
}
