namespace Quillmoor.World;

/// <summary>A skin that is a material on a shared mesh: shown, it puts its material on; it never switches the mesh off.</summary>
public sealed class BuildingSkinMeshMaterialComponent : BuildingSkinComponent
{
    public Material? material;
    public MeshView? targetSkinnedMeshRenderer;

    public override void ForceSetSkin(bool value)
    {
        if (value && targetSkinnedMeshRenderer != null)
            targetSkinnedMeshRenderer.Material = material;
        OnComplete();
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        if (value && targetSkinnedMeshRenderer != null)
            targetSkinnedMeshRenderer.Material = material;
        base.SetSkin(value, type);
    }
}
