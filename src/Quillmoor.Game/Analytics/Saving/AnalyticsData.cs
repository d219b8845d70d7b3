namespace Quillmoor.Analytics;

/// <summary>The bank packs taken during the current level, saved so that they survive a killed game.</summary>
public sealed class AnalyticsData
{
    public float CurrentPombleLevelDepositsGross;
    public int CurrentPombleLevelDepositsCount;
}
