namespace Quillmoor.Economy;

/// <summary>One day of the streak, as the window shows it.</summary>
public sealed class DailyBonusRewardData(
    string rewardUiText, DailyBonusDayState rewardUiState, int day, UIBaseProduct? uiBaseProduct, Product? product = null)
{
    public string RewardUiText { get; set; } = rewardUiText;

    public DailyBonusDayState RewardUiState { get; set; } = rewardUiState;

    /// <summary>Counted from 1.</summary>
    public int Day { get; set; } = day;

    public UIBaseProduct? UIBaseProduct { get; set; } = uiBaseProduct;

    /// <summary>The day's product, which the day's gift shows and, on the day itself, sends to its counter.</summary>
    public Product? Product { get; set; } = product;
}
