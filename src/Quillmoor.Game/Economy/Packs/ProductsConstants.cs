namespace Quillmoor.Economy;

/// <summary>Names of the product resources and of the packs.</summary>
public static class ProductsConstants
{
    public const string PRODUCTS_PACK_STORAGE = "ProductsPackStorage";
    public const string PRODUCTS_REWARD_PREFABS_PATH = "RewardPrefabs";
    public const string PACK_FACEBOOK = "FacebookGifts";
    public const string PACK_ADS = "AdsGifts";
    public const string PACK_UNSUPPORTED_ADS = "AdsUnsupportedGifts";
    public const string PACK_MISSING_FOR_N_DAYS = "MissingFor{0}DaysGifts";
    public const string PACK_DAY_N_COMPLETE = "{0}Day{1}Reward";
    public const string PACK_CHAPTER_N_COMPLETE = "{0}Reward";
    public const string PACK_DAILY_BONUS = "DailyBonus{0}";
    public const string PACK_OUT_OF_MOVES = "OutOfMovesProducts";
    public const string PACK_LIZZARD_RUN_AWAY = "LizzardsRunAwayProducts";
    public const string PACK_LOOTBOX1 = "1LootBox";

    /// <summary>The pack of the journal's video button.</summary>
    public const string PACK_ADVERTISEMENT = "Advertisement";

    /// <summary>The rewards that a quest's card can show and its start grants.</summary>
    public const string PACK_QUEST_REWARDS = "QuestRewards";
}
