namespace Quillmoor.Content;

/// <summary>A built-in holder of one asset, through which a template can name that asset without loading it.</summary>
public sealed class AssetReferenceSO : DataAsset
{
    public EngineObject? asset;

    internal static AssetReferenceSO? Find(string name) => ResourceManager.GetResource<AssetReferenceSO>("AssetReferences", name);
}
