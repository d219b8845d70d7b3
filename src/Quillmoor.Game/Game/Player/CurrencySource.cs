namespace Quillmoor.Game;

/// <summary>Where a grant came from; analytics report the name.</summary>
public enum CurrencySource
{
    None,
    LevelComplete,
    LocationComplete,
    Achievement,
    DefaultMailReward,
    MissingForNDays,
    PetFeed,
    FbReward,
    Bank,
    FUE,
    Gift,
    Advertisement,
    Chest,
    DailyBonus,
    Quest,
    PiggyBank,
    LineEvent,
    Event,
    Tournament,
    Safe,
    SpecialOffer,
    Lootbox,
    LootboxDuplicate,
}
