namespace Quillmoor.Economy;

/// <summary>One product a day, along a streak of up to seven days that an absence of more than two days starts over.</summary>
public class DailyBonus
{
    public const int ONE_DAY_PERIOD_MINS = 1440;

    private const int SecondsPerDay = 86_400;
    private const int LongestStreakAbsence = 2 * ONE_DAY_PERIOD_MINS;
    private const int StreakDays = 7;

    private DailyBonusSettings? _settings;

    private static ProgressData Progress => StorageController.Instance.Progress;

    /// <summary>Opens the window with today's product once a full day has passed since the last collection.</summary>
    /// <param name="absenceTime">Whole minutes since the previous visit was saved.</param>
    public void CheckDailyBonus(int absenceTime)
    {
        _settings ??= ResourceManager.GetDailyBonusSettings();
        if (_settings is null)
        {
            Log.Error("[DailyBonus.CheckDailyBonus] Cant load DailyBonus Settings asset!");
            return;
        }

        var now = DateTimeUtils.GetCurrentTime();
        if (Progress.LastDailyBonusShowTime == 0)
        {
            Progress.LastDailyBonusShowTime = now;
            StorageController.Instance.SaveAll();
            return;
        }

        if (now - Progress.LastDailyBonusShowTime < SecondsPerDay)
            return;

        var day = StreakDay(Progress.LastDailyBonusDay, absenceTime);
        if (_settings.GetDayReward(day - 1) is not { } reward)
        {
            Log.Error($"[DailyBonus.CheckDailyBonus] There is no reward for day {day}.");
            return;
        }

        var window = UIMainController.Instance.GetWindow<UIDailyBonusWindow>(UIConstants.WINDOW_DAILY_BONUS);
        if (window is null)
            return;

        window.SetData(DaysOf(_settings, day), reward, () => Collected(day));
        UIMainController.Instance.OpenInQueue(window);
    }

    /// <summary>The next day of the streak, or day 1 after the last one or after too long away.</summary>
    public static int StreakDay(int lastCollectedDay, int absenceMinutes)
    {
        var day = absenceMinutes <= LongestStreakAbsence ? lastCollectedDay + 1 : 1;
        return day > StreakDays ? 1 : day;
    }

    public static List<DailyBonusRewardData> DaysOf(DailyBonusSettings settings, int streakDay) =>
    [
        .. settings._daysRewards.Select((product, index) => new DailyBonusRewardData(
            product.Source?.GetUIText(product.Count) ?? "",
            (index + 1).CompareTo(streakDay) switch { 0 => DailyBonusDayState.Actual, < 0 => DailyBonusDayState.Completed, _ => DailyBonusDayState.Next },
            index + 1,
            product.Source?.GetUI(),
            product)),
    ];

    private static void Collected(int day)
    {
        Progress.LastDailyBonusShowTime = DateTimeUtils.GetCurrentTime();
        Progress.LastDailyBonusDay = day;
        StorageController.Instance.SaveAll();
    }
}
