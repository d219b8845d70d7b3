namespace Quillmoor.Offers;

/// <summary>Where in the game an offer may appear.</summary>
[Flags]
public enum SpecialOfferLocation
{
    None = 0,
    Default = 1,
    Game = 2,
    Bank = 4,
    NoLives = 8,
    DefaultOrNoLives = Default | NoLives,
}
