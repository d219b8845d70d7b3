/*
 * Numbers the reward kinds; RewardsList.ParseType casts numeric text straight to them, so existing
 * values must not shift.
 */
namespace Quillmoor.Economy;

/// <summary>The kinds of reward.</summary>
public enum RewardType
{
    Coins,
    BoosterBombLine,
    BoosterBombCross,
    BoosterTornado,
    BoosterLasso,
    LivesRefill,
    OneLiveRefill,
    /// <summary>
    /// Skips 7, so Stars is 9.
    /// </summary>
    Lives = 8,
    Stars,
    RandomCoins,
    BoosterMowingMachine,
    BoosterBull,
    BoosterMole,
    BoosterMill,
    UnlimitedLives,
    VodivoNewYearSuit,
    RovirNewYearSuit,
    ExtraMoves,
}
