/*
 * Resolves settings, language files and other assets by fixed names and paths. Getters that go
 * through BundleFirst ask the settings bundle when it is usable and otherwise turn to GetResource,
 * which loads from the built-in resources and keeps what it finds in _cache. The two sources are
 * alternatives: a miss in a usable bundle is not looked up here among the built-in resources.
 * Cached entries stay until ClearCache, which also drops the separately held general settings.
 */
namespace Quillmoor.Content;

/// <summary>
/// Every settings asset by name. Those that the server can update come from the settings bundle once it is loaded, and from the
/// built-in resources until then. The settings ship with the game, so their getters are declared to find them.
/// </summary>
public static class ResourceManager
{
    private const string SettingsBundle = Constants.COMMON_SETTINGS_BUNDLE_NAME;
    private const string ResourcesFolder = "Assets/Resources/";

    /// <summary>
    /// The key holds the type as well as the path, so one path asked for as two types has two
    /// entries. A null value is a miss remembered by AskOnce.
    /// </summary>
    private static readonly Dictionary<(Type, string), object?> _cache = [];
    private static GeneralSettings? _generalSettings;

    private static AssetBundlesLoader Loader => AssetBundlesLoader.Instance;

    private static bool HasSettingsBundle => AssetBundlesLoader.IsUsable(SettingsBundle);

    public static GeneralSettings GetGeneralSettings() =>
        _generalSettings != null ? _generalSettings : _generalSettings = GetResource<GeneralSettings>("GeneralSettings")!;

    public static GameSettings GetGameSettings() => BundleFirst<GameSettings>(ResourcesFolder + "GameSettings.asset", "GameSettings")!;

    public static DailyBonusSettings GetDailyBonusSettings() =>
        BundleFirst<DailyBonusSettings>(ResourcesFolder + "DailyBonusSettings.asset", "DailyBonusSettings")!;

    public static SocialSettings GetSocialSettings() => BundleFirst<SocialSettings>(ResourcesFolder + "Social.asset", "Social")!;

    public static SafesSettings GetSafesSettings() => FromSettingsFolder<SafesSettings>("SafesSettings");

    public static ChestsRewardsSettings GetChestsRewardsSettings() => FromSettingsFolder<ChestsRewardsSettings>("ChestsRewardsSettings");

    public static BuffsSettings GetBuffsSettings() => FromSettingsFolder<BuffsSettings>("BuffsSettings");

    public static TextAsset? GetProductData() => BundleFirst<TextAsset>(ResourcesFolder + "StoreProductsData.txt", "StoreProductsData");

    public static TextAsset? GetSpecialOffersData() => BundleFirst<TextAsset>(ResourcesFolder + "SpecialOffers.txt", "SpecialOffers");

    public static SceneObject? GetNavigationPoints() => BundleFirst<SceneObject>(
        $"{ResourcesFolder}{Constants.PATH_TO_NAVIGATIONPATH}.{Constants.FILE_EXTENSION_TEMPLATE}", Constants.PATH_TO_NAVIGATIONPATH);

    /// <summary>
    /// The bundle is asked by full path with extension, the built-in resources by bare path: for
    /// the path "en" these are "Assets/Localization/Resources/en.xml" and "en".
    /// </summary>
    public static TextAsset? GetLanguageFile(string path) => BundleFirst<TextAsset>($"Assets/Localization/Resources/{path}.xml", path);

    /// <summary>The predefined sheet is always the built-in one.</summary>
    public static LanguageAsset? GetLanguageFileAsset(LanguageCode language, string sheetTitle) =>
        sheetTitle != Language.Settings.predefSheetTitle && AssetBundlesLoader.IsUsable(Constants.COMMON_SETTINGS_TEXT_BUNDLE_NAME)
            ? Loader.GetBundleAsset<LanguageAsset>(
                Constants.COMMON_SETTINGS_TEXT_BUNDLE_NAME, $"{LocalizationSettings.BUNDLE_PATH}{language}_{sheetTitle}.asset")
            : GetResource<LanguageAsset>($"Languages/{language}_{sheetTitle}");

    /// <summary>
    /// There is no built-in fallback: until the settings bundle is usable the result is null.
    /// </summary>
    public static CharacterAnimationContainer? GetCharacterAnimationContainer(string charName) => HasSettingsBundle
        ? Loader.GetQuestsResource<CharacterAnimationContainer>(SettingsBundle, Constants.PATH_TO_QUESTS_SETTINGS_BUNDLES,
            $"CharacterAnimAssets/{charName}AnimationContainer", Constants.FILE_EXTENSION_ASSET)
        : null;

    public static CurrencySettings GetCurrencySettings() => AskOnce<CurrencySettings>("CurrencySettings");

    public static AchievementsSettings GetAchievementsSettings() => AskOnce<AchievementsSettings>("AchievementsSettings");

    public static AdvertisementSettings GetAdvertisementSettings() => AskOnce<AdvertisementSettings>("AdvertisementSettings");

    public static LanguageIconSettings GetLanguageIconSettings() => AskOnce<LanguageIconSettings>("LanguageIconSettings");

    public static FontTexturesLoader GetFontTextureLoader() =>
        GetResource<FontTexturesLoader>(Constants.PATH_TO_FONT_TEXTURE_LOADER_ASSET)!;

    public static AnalyticsSettings GetAnalyticsSettings() => GetResource<AnalyticsSettings>("AnalyticsSettings")!;

    /// <summary>A built-in asset or template. A miss is tried again on the next call.</summary>
    public static T? GetResource<T>(string path, string? itemName = null) where T : class
    {
        // Joins folder and item, so "AssetReferences" and "Coin" become "AssetReferences/Coin",
        // which is also the path in the cache key.
        if (!string.IsNullOrEmpty(itemName))
            path = $"{path}/{itemName}";
        // Neither a remembered null nor an object destroyed since it was cached counts as known,
        // so both go on to a fresh load.
        if (_cache.GetValueOrDefault((typeof(T), path)) is T known and not EngineObject { IsDestroyed: true })
            return known;

        var asset = Resources.Load<T>(path);
        if (asset is not null)
            _cache[(typeof(T), path)] = asset;
        return asset;
    }

    public static T? GetAssetByReference<T>(string reference) where T : class
    {
        var asset = AssetReferenceSO.Find(reference)?.asset.OrNull();
        // A missing holder and a holder without an asset are logged alike, while an asset of
        // another type gives null without a log.
        if (asset is null)
            Log.Error("asset is null " + reference);
        return asset as T;
    }

    [OnReset]
    public static void ClearCache()
    {
        // The references are dropped first, so that they do not keep assets in use when the unused
        // ones are released.
        _cache.Clear();
        _generalSettings = null;
        Resources.ReleaseUnused();
    }

    /// <summary>
    /// The source is chosen on every call, so a getter moves to the bundle's version as soon as the
    /// bundle is usable. Only the built-in branch goes through _cache.
    /// </summary>
    private static T? BundleFirst<T>(string bundlePath, string builtInPath) where T : class =>
        HasSettingsBundle ? Loader.GetBundleAsset<T>(SettingsBundle, bundlePath) : GetResource<T>(builtInPath);

    private static T FromSettingsFolder<T>(string name) where T : class =>
        BundleFirst<T>($"{Constants.PATH_TO_SETTINGS_BUNDLES}/{name}.{Constants.FILE_EXTENSION_ASSET}", name)!;

    /// <summary>Remembers a miss as well.</summary>
    private static T AskOnce<T>(string name) where T : class
    {
        // TryGetValue tells a stored null from an absent entry, so after a miss this method
        // returns the stored null without loading again. GetResource uses the same key and stores
        // only what it finds, so the miss has to be written here.
        if (!_cache.TryGetValue((typeof(T), name), out var asset))
            _cache[(typeof(T), name)] = asset = GetResource<T>(name);
        // The cast holds because entries are stored under the type they were loaded as.
        return (T)asset!;
    }
}
