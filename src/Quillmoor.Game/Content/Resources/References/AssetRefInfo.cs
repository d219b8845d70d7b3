namespace Quillmoor.Content;

/// <summary>Marks the records that address an asset.</summary>
public interface IAssetRefInfo;

/// <summary>The address of an asset inside a bundle.</summary>
public class AssetRefInfo : IAssetRefInfo
{
    internal string _assetName = "";
    internal string _assetPath = "";
    internal string _bundleName = "";

    public string assetName => _assetName;

    public string assetPath => _assetPath;

    public string bundleName => _bundleName;
}
