namespace Quillmoor.Offers;

/// <summary>From where the player came to the bank.</summary>
public enum IAPSource
{
    None,
    Bank,
    LivesPopup,
    Quest,
    Shop,
    PetFeed,
    PrelevelBooster,
    Customization,
    PombleMoves,
    PombleBoosters,
    SpecialOffer,
    PiggyBank,
    Lootbox,
}
