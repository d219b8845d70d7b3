/*
 * Tests the daily bonus rules: which streak day follows from the last day and the time away, how
 * each day is marked for display, and how its title reads in a given language.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class DailyBonusTests : GameFixture
{
    /// <summary>
    /// Absence is in minutes, and two days are 2880. After day 3, an absence of 2880 gives day 4
    /// but 2881 gives day 1; after day 7 the streak returns to 1 however short the absence.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(3, 2880, 4)]
    [InlineData(3, 2881, 1)]
    [InlineData(7, 1440, 1)]
    [InlineData(6, 0, 7)]
    public void The_streak_goes_on_after_at_most_two_days_away_and_starts_over_after_the_seventh(int lastDay, int absence, int day) =>
        Assert.Equal(day, DailyBonus.StreakDay(lastDay, absence));

    [Fact]
    public void Days_before_the_streak_day_are_done_and_those_after_it_are_next()
    {
        var settings = DataAsset.Create<DailyBonusSettings>();
        var coins = DataAsset.Create<CurrencyPSource>();
        settings._daysRewards = [.. Enumerable.Range(1, 10).Select(count => new Product(count, coins))];

        var days = DailyBonus.DaysOf(settings, streakDay: 3);

        Assert.Equal([DailyBonusDayState.Completed, DailyBonusDayState.Completed, DailyBonusDayState.Actual], days.Take(3).Select(day => day.RewardUiState));
        Assert.All(days.Skip(3), day => Assert.Equal(DailyBonusDayState.Next, day.RewardUiState));
        // A completed day shows no amount. The tenth shows "10" because the rewards were built
        // with counts 1 to 10, so amount and day number coincide.
        Assert.Equal(("", "10", 10), (days[0].RewardUiText, days[9].RewardUiText, days[9].Day));
    }

    [Theory]
    [InlineData("EN", "Day 3")]
    [InlineData("JA", "3日目")]
    [InlineData("KO", "3일차")]
    [InlineData("TR", "3. Gün")]
    public void A_day_is_titled_as_its_language_writes_it(string language, string title)
    {
        // DayTitle takes no language argument, so the preference has to be stored before the call.
        Preferences.SetString(Constants.PREFS_LAST_LANGUAGE, language);

        Assert.Equal(title, UIDailyBonusReward.DayTitle(3));
    }
}
