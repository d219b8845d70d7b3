/*
 * Gathers the identifiers the game uses for characters, shop packs, actions, analytics items,
 * notification icons, events and FUE steps. It is the value that counts wherever one is compared,
 * stored or sent, and several values differ in wording from their constants. Those with {0} must
 * go through string.Format before use.
 */
namespace Quillmoor.Core;

public static partial class Constants
{
    /// <summary>
    /// The value is not the word in the constant's name, so text must be matched against the
    /// constant and not against a guess from its name.
    /// </summary>
    public const string CHARACTER_NAME_ROVIR = "Zoviz";
    public const string CHARACTER_NAME_DOG = "Vodivo";
    public const string CHARACTER_NAME_HORSE = "Horse";
    public const string VODIVO_FEED_SHOP_PACK = "DovirFeeds";
    public const string HORSE_FEED_SHOP_PACK = "HorseFeeds";
    public const string ROVIR_HATS_SHOP_PACK = "RovirHats";
    public const string HORSE_SADDLES_SHOP_PACK = "HorseSaddles";
    public const string VODIVO_ACCESSORIES_SHOP_PACK = "DovirAccessories";
    /// <summary>
    /// With "Horse" filled in it becomes HorseFeedFinishAction.
    /// </summary>
    public const string CHARACTER_FEED_CUTSCENE_NAME = "{0}FeedFinishAction";

    public const string ACTIONS_ON_COLLECT_CHEST = "OnCollectChest";
    public const string ACTIONS_ON_GET_DAILY_BONUS = "OnGetDailyBonus";
    public const string ACTIONS_ON_GET_MAIL = "MailOnGetInboxItem";
    public const string CROSS_PROMO_GAMES_CONTAINER = "CrossPromoGamesContainer";
    public const string ADVERTISEMENT = "Advertisement";

    public const string USER_INPUT_NAME = "name";
    public const string DUNHALLOW_INPUT_NAME = "ranch_name";
    public const string SIGNBOARD_BUILDING_NAME = "L1_Signboard";

    public const string ANALYTICS_ITEM_POWER_UP = "Booster.{0}";
    /// <summary>
    /// Has no placeholder, unlike the boosters, turns and offers around it, and is used as it
    /// stands.
    /// </summary>
    public const string ANALYTICS_ITEM_LIVES_REFILL = "LivesRefill";
    public const string ANALYTICS_ITEM_TURNS_REFILL = "TurnsRefill.{0}";
    public const string ANALYTICS_ITEM_RETURN_LIZARD = "ReturnLizard";
    public const string ANALYTICS_ITEM_SPECIAL_OFFER = "SpecialOffer.{0}";

    public const string NOTIFY_ICON_MISSING_N_DAYS = "ic_missing_for_n_days";
    /// <summary>
    /// Shares its value with the constant above, so the icon name alone cannot tell the two apart,
    /// and a switch cannot have both as cases.
    /// </summary>
    public const string NOTIFY_ICON_REWARD_N_DAYS = "ic_missing_for_n_days";
    public const string NOTIFY_ICON_FEED_DOG = "ic_feed_pet_text";
    public const string NOTIFY_ICON_FEED_HORSE = "ic_feed_horse_text";
    public const string NOTIFY_ICON_HEARTS_RECOVERED = "ic_heart_recovered";

    public const string NEW_YEAR_EVENT_ID = "NewYear";
    public const string PATRICKS_DAY_EVENT_ID = "PatricksDay";
    public const string LINE_EVENT_ID = "LineEvent";
    /// <summary>
    /// For 7 days it gives rewardFor7Days.
    /// </summary>
    public const string NDAYS_REWARD_ID = "rewardFor{0}Days";

    public const string FUE_ID_OPEN_JOURNAL = "open_journal";
    public const string FUE_ID_OPEN_FEED_VODIVO = "open_feed_vodivo";
    public const string FUE_ID_OPEN_SHOP_VODIVO = "open_shop_vodivo";
    public const string FUE_ID_OPEN_FEED_HORSE = "open_feed_horse";
    public const string FUE_ID_OPEN_SHOP_HORSE = "open_shop_horse";
    public const string FUE_ID_OPEN_SHOP_DECOR = "open_shop_decor";
    /// <summary>
    /// The three longer open_shop_ identifiers begin with this one, so a test by prefix would match
    /// them too.
    /// </summary>
    public const string FUE_ID_OPEN_SHOP = "open_shop";
}
