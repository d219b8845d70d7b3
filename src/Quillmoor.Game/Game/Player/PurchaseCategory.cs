namespace Quillmoor.Game;

/// <summary>What a spend was for.</summary>
public enum PurchaseCategory
{
    None,
    Buildings,
    Hearts,
    Boosters,
    Quests,
    PombleLevel,
    Shop,
}
