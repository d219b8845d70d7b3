namespace Quillmoor.Economy;

/// <summary>One day of the streak, as the window shows it.</summary>
public sealed class DailyBonusRewardData(string rewardUiText, DailyBonusDayState rewardUiState, int day, UIBaseProduct? uiBaseProduct)
{
    public string RewardUiText { get; set; } = rewardUiText;

    public DailyBonusDayState RewardUiState { get; set; } = rewardUiState;

    /// <summary>Counted from 1.</summary>
    public int Day { get; set; } = day;

    public UIBaseProduct? UIBaseProduct { get; set; } = uiBaseProduct;
}
