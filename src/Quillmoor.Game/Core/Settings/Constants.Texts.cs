/*
 * Gives compile-time names to the texts that localisation lookups go by: sheet names,
 * privacy-policy keys and a few single words. It is one part of the partial class Constants, whose
 * other part holds preference keys, formats and links. Nothing here checks that a sheet or key
 * exists, so a value and the localisation data have to change together. Being constants, the
 * values are copied into the code that uses them, and an assembly built earlier keeps the old text
 * until it is rebuilt.
 */
namespace Quillmoor.Core;

public static partial class Constants
{
    public const string LOCALIZATION_SHEET_COMMON = "Common";
    public const string LOCALIZATION_SHEET_QUESTS = "Quests";
    public const string LOCALIZATION_SHEET_QUESTS_POPUP = "Quest_popups";
    public const string LOCALIZATION_SHEET_DIALOGUES = "Dialogues";
    public const string LOCALIZATION_SHEET_MAILS = "Mails";
    public const string LOCALIZATION_SHEET_JOURNAL = "Journal";
    public const string LOCALIZATION_SHEET_NOTIFICATIONS = "Notifications";
    public const string LOCALIZATION_SHEET_PHRASES = "Phrases";
    public const string LOCALIZATION_SHEET_BUILDINGS = "Buildings";
    public const string LOCALIZATION_SHEET_MATCH3 = "Match3";
    public const string LOCALIZATION_SHEET_FACEBOOK = "Facebook";
    public const string LOCALIZATION_SHEET_FUE = "FUE";
    public const string LOCALIZATION_SHEET_SPECIAL_OFFERS = "SpecialOffers";
    public const string LOCALIZATION_SHEET_BUSINESS = "Business";
    public const string LOCALIZATION_SHEET_SHOP = "Shop";
    /// <summary>
    /// Holds the same text as LOCALIZATION_SHEET_ACHIEVEMENTS, so change both together or the two
    /// names will point to different sheets.
    /// </summary>
    public const string LOCALIZATION_ACHIEVEMENTS = "Achievments";
    public const string LOCALIZATION_SHEET_EVENTS = "Events";
    public const string LOCALIZATION_SHEET_PREDEF = "Predef";
    public const string LOCALIZATION_SHEET_DAILY_REWARDS = "DailyRewards";
    public const string LOCALIZATION_SERVICE_KEY_PLURAL_FORMS = "plural_forms";
    public const string LOCALIZATION_UPDATE_MESSAGE = "OnLanguageSwitch";
    public const string MORE_BUTTON = "More";
    public const string LOCALIZATION_SHEET_ACHIEVEMENTS = "Achievments";

    /// <summary>
    /// The privacy-policy keys come in NewUser and OldUser variants with the same stem, so a caller
    /// picks the variant once and uses it for title, button, body and link word alike.
    /// </summary>
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_TITLE_NEW_USER = "PrivacyPolicy.Title.NewUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_TITLE_OLD_USER = "PrivacyPolicy.Title.OldUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_BUTTON_NEW_USER = "PrivacyPolicy.Button.NewUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_BUTTON_OLD_USER = "PrivacyPolicy.Button.OldUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_BODY_NEW_USER = "PrivacyPolicy.Body.NewUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_BODY_OLD_USER = "PrivacyPolicy.Body.OldUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_LINK_WORD_NEW_USER = "PrivacyPolicy.LinkWord.NewUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_LINK_WORD_OLD_USER = "PrivacyPolicy.LinkWord.OldUser";
    /// <summary>
    /// This second link word exists for the old-user text only; code that treats both variants
    /// alike cannot count on a NewUser counterpart.
    /// </summary>
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_LINK_WORD1_OLD_USER = "PrivacyPolicy.LinkWord1.OldUser";
    public const string LOCALIZATION_KEY_PRIVACY_POLICY_MORE_BUTTON = "PrivacyPolicy.MoreButton";
}
