/*
 * Uses the child count as the mark of being loaded: NeedLoad asks for the asset only while there
 * is no child, PutObject adds one, and ClearObject removes it so that a later pass loads again.
 */
namespace Quillmoor.World;

/// <summary>Receives a copy of a location template as its only child.</summary>
public sealed class LocationAsset : BaseLocationAsset
{
    public const string TemplatesFolder = "Assets/Quests/Prefabs/Locations/";

    public string assetName = "";

    public override bool NeedLoad() => Transform.ChildCount == 0;

    public override string GetFullPath() => TemplatesFolder + assetName + ".prefab";

    public override LoadAssetType GetLoadAssetType() => LoadAssetType.SceneObject;

    public override void PutObject(object? asset)
    {
        // Null or another kind of asset adds no child.
        if (asset is SceneObject template)
            PutGameObject(template);
    }

    public void PutGameObject(SceneObject template) => template.Copy(Transform);

    public override void ClearObject()
    {
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).SceneObject.DestroyNow();
    }
}
