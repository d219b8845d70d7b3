namespace Quillmoor.Analytics;

/// <summary>What a live event reports.</summary>
public enum SpecialEventAction
{
    Update = 1,
    Reward = 2,
    Passed = 3,
}
