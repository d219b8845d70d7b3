/*
 * Builds the store on first access to Instance and keeps it, so callers share one cached save and
 * one snapshot count.
 */
namespace Quillmoor.Server;

/// <summary>Holds the one <see cref="Quillmoor.Server.LocalStorage"/>, which outlives every scene.</summary>
public sealed class GlobalStorageController
{
    private static GlobalStorageController? _instance;

    private GlobalStorageController()
    {
        // The store already exists here, since property initializers run before the constructor's
        // body.
        if (ResourceManager.GetGeneralSettings().ClearIosKeychain)
            LocalStorage.ClearKeyChain();
    }

    public static GlobalStorageController Instance => _instance ??= new GlobalStorageController();

    public LocalStorage LocalStorage { get; } = new();
}
