namespace Quillmoor.Content;

/// <summary>Hears that a load has finished, whether or not it found its asset.</summary>
public interface ILoadedAssetHandler
{
    void HandleLoadedAssets();
}
