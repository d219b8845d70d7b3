namespace Quillmoor.Game;

/// <summary>The timed advantages that a player can hold.</summary>
public enum BuffType
{
    None,
    MainLevels,
    PiggyBank,
    Tournaments,
    AdditionalBoosters,
    AdditionalSteps,
}
