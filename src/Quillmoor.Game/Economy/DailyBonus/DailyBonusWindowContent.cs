namespace Quillmoor.Economy;

/// <summary>What the daily bonus window may also be opened with.</summary>
public sealed class DailyBonusWindowContent(List<DailyBonusRewardData> daysData, BaseProduct? currentDayReward)
{
    public List<DailyBonusRewardData> DaysData { get; set; } = daysData;

    public BaseProduct? CurrentDayReward { get; set; } = currentDayReward;
}
