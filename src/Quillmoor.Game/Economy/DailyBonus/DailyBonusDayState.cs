namespace Quillmoor.Economy;

/// <summary>How a day of the streak looks in the window.</summary>
public enum DailyBonusDayState
{
    Completed,
    Actual,
    Next,
}
