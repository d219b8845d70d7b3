/*
 * Collects due times from the game's state and hands each to the notification system with
 * localized texts. ScheduleAllLocalNotifications runs five private schedulers, which all end in
 * Schedule; a flag then blocks further rounds until CancelAllLocalNotifications clears it. Due
 * times are absolute seconds, comparable with Now. The missing-days, reward-days and test
 * reminders have their own public methods and are not part of that round.
 */
using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>
/// Decides which reminders are due while the player is away, and when: lives refilled, buildings finished, pets to feed, the
/// next reward chest, the next daily bonus. They are scheduled when the game goes to the background and cancelled when it returns.
/// </summary>
public sealed class NotificationsController
{
    private const string Sheet = Constants.LOCALIZATION_SHEET_NOTIFICATIONS;
    private const int SecondsPerDay = 86400;
    private const int ChestLevelStep = 10;
    private const int ChestReminderSeconds = 6 * 60 * 60;
    private const int MissingDays = 5;
    private const int FeedsWithReward = 2;
    private const string GeneralIcon = "ic_missing_for_n_days";

    private readonly INotificationSystem? _notificationSystem = GetNotificationSystem();
    private bool _allSheduled;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static int Now => DateTimeUtils.GetCurrentTime();

    public static INotificationSystem GetNotificationSystem() => new AndroidNotificationSystem();

    /// <summary>Clears the reminders left from an earlier run.</summary>
    public void RegisterForNotifications()
    {
        _notificationSystem?.RegisterForNotifications();
        _notificationSystem?.CancelAllLocalNotifications();
    }

    /// <summary>Schedules every due reminder, once until the next cancel.</summary>
    public void ScheduleAllLocalNotifications()
    {
        if (_allSheduled)
            return;

        _allSheduled = true;
        ScheduleHeartsRecoveryNotifications();
        ScheduleBuildingsNotifications();
        SchedulePetNotifications();
        ScheduleChestRewardNotifications();
        ScheduleDailyBonusNotification();
    }

    /// <summary>
    /// Clearing the flag here is what lets the next trip to the background schedule a new round
    /// from fresh state.
    /// </summary>
    public void CancelAllLocalNotifications()
    {
        if (Settings.DebugLocalNotify)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[NotificationsController.CancelAllLocalNotifications] {0}", _notificationSystem is not null));
        _allSheduled = false;
        _notificationSystem?.CancelAllLocalNotifications();
    }

    public void ScheduleLocalNotification(LocalNotification notification, string? largeIcon) =>
        _notificationSystem?.ScheduleLocalNotification(notification, largeIcon);

    public void ScheduleMissingForNDaysNotifications()
    {
        for (var day = 1; day <= MissingDays; day++)
            ScheduleMissingForNDaysNotification(day);
    }

    /// <summary>
    /// Counts from the moment of the call: day 1 is due in 86,400 seconds and day 5 in 432,000.
    /// </summary>
    public void ScheduleMissingForNDaysNotification(int rewardDay) => Schedule("MissingForNDays", Now + rewardDay * SecondsPerDay, GeneralIcon);

    public void ScheduleRewardForNDaysNotifications()
    {
        foreach (var day in ResourceManager.GetGameSettings().rewardNDays)
            ScheduleRewardForNDaysNotification(day);
    }

    public void ScheduleRewardForNDaysNotification(int rewardDay)
    {
        // Without a local save there is no creation time to count from, so nothing is scheduled.
        if (GlobalStorageController.Instance.LocalStorage.GetLocalSaves(false)?.progressData is not { } progress)
            return;

        // Days count from the save's creation, not from now: day 3 is due 259,200 seconds after
        // CreateTime, and is left out once that moment has passed.
        var due = progress.CreateTime + rewardDay * SecondsPerDay;
        if (Now < due)
            Schedule("RewardForNDays", due, GeneralIcon);
    }

    public void ScheduleTestNotification() => Schedule("HeartsRecovered", Now + 10, null);

    private void ScheduleHeartsRecoveryNotifications()
    {
        if (GameController.Instance.IsWaitingForNextHeart(out var fullAt))
            Schedule("HeartsRecovered", fullAt, "ic_heart_recovered");
    }

    private void ScheduleBuildingsNotifications()
    {
        if (!QuestSystem.HasInstance)
            return;
        // Each building under repair gets its own reminder; one whose time has run out is skipped,
        // as it has nothing left to wait for.
        foreach (var quest in QuestSystem.Instance.AllQuests.Values.Where(quest => quest.Status == Quest.State.Building && quest.GetRemainingTime() > 0))
            Schedule("BuildingRepaired", quest.GetEndTime(), null);
    }

    private void SchedulePetNotifications()
    {
        if (!FeedingController.HasInstance)
        {
            if (Settings.DebugMode2)
                Log.Error("[NotificationsController.SchedulePetNotifications] FeedingController.Instance is null!");
            return;
        }

        // Stays null without a game server; the loop then falls back to the device clock, as it
        // does when the server's time is not marked reliable.
        GameServerTimerResult? server = GameServer.HasInstance ? GameServer.Instance.GetServerTime() : null;
        foreach (var pet in FeedingController.Instance.GetFeedableCharacters())
        {
            // With reliable server time, the cooldown's end is measured against that time.
            // Otherwise it is rebuilt from the last feeding: fed at 1000 with a cooldown of 600, a
            // pet has 400 seconds left at 1200.
            var timeLeft = server is { status: GameServerTimerStatus.Reliable } reliable ? pet.CooldownEnd - reliable.value : pet.LastFeedingTime + pet.LastFeedCooldown - Now;
            if (Settings.DebugLocalNotify)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "[NotificationsController.SchedulePetNotifications] char: {0}, timeLeft: {1}, feeds: {2}, stages: {3}",
                    pet.PetKey, timeLeft, pet.FeedTimes, pet.LastFeedStagesCount));
            }

            // The remaining time is added to Now because the notification system subtracts the
            // same clock again, so a server-based wait keeps its length even if the device clock
            // is off. Less than one second left means the pet can already be fed, and no reminder
            // is made.
            if (timeLeft >= 1)
                Schedule(pet.FeedTimes == FeedsWithReward ? "FeedPetAndGetReward" : "FeedPet", Now + timeLeft, pet.PetKey == "Vodivo" ? "ic_feed_pet_text" : "ic_feed_horse_text");
        }
    }

    private void ScheduleChestRewardNotifications()
    {
        // True when the level number ends in 9, such as 9, 19 or 29, one short of a multiple of
        // ten; the reminder follows six hours later.
        if (GameController.Instance.GetMatch3Level(actualLevel: false, isMainBrunch: true) % ChestLevelStep == ChestLevelStep - 1)
            Schedule("ChestReward", Now + ChestReminderSeconds, GeneralIcon);
    }

    private void ScheduleDailyBonusNotification()
    {
        // The bonus is due a day after it was last shown; if that day is already over, no reminder
        // is made.
        var due = StorageController.Instance.Progress.LastDailyBonusShowTime + SecondsPerDay;
        if (Now < due)
            Schedule("DailyBonusReward", due, GeneralIcon);
    }

    /// <summary>
    /// The kind selects two texts, so "FeedPet" reads "FeedPet.Title" and "FeedPet.Text"; both must
    /// exist in the notifications sheet. They are looked up now, so a later change of language does
    /// not reach a reminder already scheduled.
    /// </summary>
    private void Schedule(string kind, int time, string? largeIcon) =>
        ScheduleLocalNotification(new LocalNotification(Language.Get(kind + ".Title", Sheet), Language.Get(kind + ".Text", Sheet), time), largeIcon);
}
