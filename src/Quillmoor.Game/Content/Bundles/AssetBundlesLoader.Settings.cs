/*
 * Fetches settings assets for the rest of the game, each method fixing the asset type and file
 * extension and leaving the lookup to GetSettingsAsset. The common settings bundle serves all of
 * them except the level and FUE settings, which come from bundles of their own. Every result may
 * be null, so a caller has to cope with a missing asset.
 */
namespace Quillmoor.Content;

// The settings that the other areas ask for by name.
public sealed partial class AssetBundlesLoader
{
    private const string SettingsBundle = Constants.COMMON_SETTINGS_BUNDLE_NAME;

    public TextAsset? GetSettingsXMLAsset(string? folder, string assetName) =>
        GetSettingsAsset<TextAsset>(SettingsBundle, folder, assetName, Constants.FILE_EXTENSION_XML);

    /// <summary>
    /// The folder is fixed here, so the caller gives only the asset's name within "Levels".
    /// </summary>
    public TextAsset? GetLevelSettingsXMLAsset(string assetName) =>
        GetSettingsAsset<TextAsset>(Constants.COMMON_SETTINGS_LEVELS_BUNDLE_NAME, "Levels", assetName, Constants.FILE_EXTENSION_XML);

    public TextAsset? GetAdditionalProductsData(string? folder, string assetName) =>
        GetSettingsAsset<TextAsset>(SettingsBundle, folder, assetName, Constants.FILE_EXTENSION_JSON);

    public IStagesContainer? GetActionAsset(string? folder, string assetName) => GetData<IStagesContainer>(folder, assetName);

    public EventPackSettings? GetEventPackSettingsAsset(string? folder, string assetName) => GetData<EventPackSettings>(folder, assetName);

    public BusinessPackSettings? GetBusinessPackSettingsAsset(string? folder, string assetName) =>
        GetData<BusinessPackSettings>(folder, assetName);

    public AdvertisementSettings? GetAdvertisementSettingsAsset(string? folder, string assetName) =>
        GetData<AdvertisementSettings>(folder, assetName);

    public AllGiftsPacks? GetAllGiftsPacksAsset(string? folder, string assetName) => GetData<AllGiftsPacks>(folder, assetName);

    public SpecialEventSettings? GetSpecialEventsSettings() => GetData<SpecialEventSettings>(null, "SpecialEventsSettings");

    public LootboxSettings? GetLootboxSettings() => GetData<LootboxSettings>(null, "LootboxSettings");

    /// <summary>
    /// Cannot go through GetData, which is tied to the common settings bundle.
    /// </summary>
    public FUESettings? GetFUESettings(string? folder, string assetName) =>
        GetSettingsAsset<FUESettings>(Constants.COMMON_SETTINGS_FUE_BUNDLE_NAME, folder, assetName, Constants.FILE_EXTENSION_ASSET);

    /// <summary>
    /// The shared path for typed settings: a new kind that lies in the common bundle with the asset
    /// extension needs only its type here.
    /// </summary>
    private T? GetData<T>(string? folder, string assetName) where T : class =>
        GetSettingsAsset<T>(SettingsBundle, folder, assetName, Constants.FILE_EXTENSION_ASSET);
}
