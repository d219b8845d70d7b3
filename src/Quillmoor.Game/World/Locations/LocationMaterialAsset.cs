namespace Quillmoor.World;

/// <summary>Gives a drawable the material of a location bundle.</summary>
public class LocationMaterialAsset : BaseLocationAsset
{
    public string materialPath = "";
    public string materialName = "";
    public Drawable? meshRenderer;

    public override bool NeedLoad() => true;

    public override string GetFullPath() => materialPath;

    public override LoadAssetType GetLoadAssetType() => LoadAssetType.Material;

    public override void PutObject(object? asset)
    {
        if (meshRenderer != null)
            meshRenderer.Material = asset as Material;
    }

    public override void ClearObject()
    {
    }
}

/// <summary>The same, for a drawable of any kind.</summary>
public sealed class LocationMaterialAssetForAnyRender : LocationMaterialAsset;
