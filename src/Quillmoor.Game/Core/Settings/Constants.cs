/*
 * Collects values that several areas of the game must agree on: preference keys, time formats,
 * level limits and outside links. The constants are fixed at compile time, while the link
 * properties ask the general settings on each read, so they follow the settings asset that is
 * loaded. Account keys go through GetEnvironmentedName, which puts a prefix for the environment
 * before the name.
 */
namespace Quillmoor.Core;

/// <summary>The names and numbers that the areas of the game share.</summary>
public static partial class Constants
{
    /// <summary>
    /// Player choices are stored under these exact texts. With a changed text the stored value is
    /// no longer found, and the player is back at the default.
    /// </summary>
    public const string PREFS_MUTE_MUSIC = "Preferences.MuteMusic";
    public const string PREFS_MUTE_SOUND = "Preferences.MuteSound";
    public const string PREFS_IS_PRIVACY_POLICY_SHOWN = "Preferences.IsPrivacyPolicyShown";
    public const string PREFS_LAST_LANGUAGE = "R2O_lastLanguage";
    public const string PREFS_IS_PIGGY_BANK_SHOWN = "isPiggyBankShown";
    public const string PREFS_IS_NEED_CONNECT_TO_SOCIAL_SERVICES = "isNeedConnectToSocialServices";
    public const string PREFS_CACHE_LOCAL_USER_ID = "CacheLocalUserId";

    /// <summary>
    /// Takes two numbers and pads each to two digits: 5 and 7 give "05:07". Larger numbers are not
    /// cut, so 125 and 7 give "125:07".
    /// </summary>
    public const string TIME_FORMAT_MS = "{0:00}:{1:00}";
    public const string TIME_FORMAT_HMS = "{0:00}:{1:00}:{2:00}";

    public const int HINT_QUETS_LEVEL_LIMIT = 10;
    public const int MAX_LEVEL_TO_HINT_CHEST = 21;
    public const int REWARD_CHEST_LEVEL_STEP = 10;
    public const int CELL_SIZE_HISTORICAL_PHOTO = 128;
    public const float BUILDING_START_PRESS_DURATION = 0.25f;
    public const float BUILDING_END_PRESS_DURATION = 1.15f;

    public static string LINK_RATE_US_GOOGLE_PLAY => Links.GooglePlay;
    public static string LINK_RATE_US_FACEBOOK => Links.GooglePlay;
    public static string LINK_RATE_US_APP_STORE => Links.AppStore;
    public static string LINK_FACEBOOK => Links.Facebook;
    public static string LINK_YOUTUBE => Links.YouTube;
    public static string LINK_INSTAGRAM => Links.Instagram;
    public static string LINK_TWITTER => Links.Twitter;
    /// <summary>An address that starts with "/" is a page of the game server that the game plays with.</summary>
    public static string LINK_PRIVACY_POLICY => Links.PrivacyPolicy.StartsWith('/') ? ConstantsNetwork.GetBaseURL() + Links.PrivacyPolicy : Links.PrivacyPolicy;
    public static string FACEBOOK_APP_LINKS_URL => $"App Store: {Links.AppStore}\nGoogle Play: {Links.GooglePlay}";
    public static string MAIL_ISSUE_REPORT => Links.SupportMail;

    /// <summary>
    /// Looked up anew on each access and not kept in a static, so a replaced Links object is seen
    /// at once.
    /// </summary>
    private static ExternalLinks Links => ResourceManager.GetGeneralSettings().Links;

    /// <summary>A preference key of this environment's own, so that builds for different servers keep different accounts.</summary>
    public static string GetEnvironmentedName(string name) => ResourceManager.GetGeneralSettings().Environment switch
    {
        GeneralSettings.EEnvironment.Test => "t_game_" + name,
        GeneralSettings.EEnvironment.Staging => "s_game_" + name,
        GeneralSettings.EEnvironment.Production => "p_game_" + name,
        _ => "game_" + name,
    };

    /// <summary>
    /// The key that the account id is stored under: "t_game_id" in Test, "p_game_id" in Production
    /// and "game_id" in Development, which falls to the default case.
    /// </summary>
    public static string GetKeyGameId() => GetEnvironmentedName("id");

    /// <summary>
    /// Shares its prefix with GetKeyGameId, so id and session change environment together.
    /// </summary>
    public static string GetKeyGameSession() => GetEnvironmentedName("session");
}
