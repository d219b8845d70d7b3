namespace Quillmoor.Economy;

/// <summary>From which level the daily bonus runs, and the product of each day of the streak, day 1 first.</summary>
public sealed class DailyBonusSettings : DataAsset
{
    public int _startAtLevel;
    public List<Product> _daysRewards = [];

    public int DaysCount => _daysRewards.Count;

    public int GetStartAtLevel() => _startAtLevel;

    /// <summary>The product of a day counted from 0, or none outside the list.</summary>
    public Product? GetDayReward(int day) => day >= 0 && day < _daysRewards.Count ? _daysRewards[day] : null;
}
