/*
 * Checks which reminders are scheduled when the player leaves and that they are gone on return.
 * Each test sets the player's progress first, because the scheduler derives delays and conditions
 * from it, and then reads the pending list of the active notification service.
 */
namespace Quillmoor.Game.Tests.Ads;

public sealed class NotificationsTests : EconomyFixture
{
    private static IReadOnlyList<ScheduledNotification> Pending => LocalNotifications.Active.Pending();

    [Fact]
    public void RemindersAreScheduledOnceForEachPauseAndClearedOnReturn()
    {
        // The bonus returns after 24 hours; with 23 gone, one hour or 3,600,000 milliseconds
        // remains.
        Game.GetProgress().LastDailyBonusShowTime = DateTimeUtils.GetCurrentTime() - 23 * 3600;
        var reminders = Game.Notifications;

        reminders.ScheduleAllLocalNotifications();
        // A second call without a cancel between must not add a second reminder.
        reminders.ScheduleAllLocalNotifications();
        var daily = Assert.Single(Pending, reminder => reminder.Title == "Daily Bonus");
        Assert.Equal(3600 * 1000, daily.DelayMilliseconds);

        reminders.CancelAllLocalNotifications();
        Assert.Empty(Pending);

        reminders.ScheduleAllLocalNotifications();
        // A reminder scheduled after a cancel gets a higher id than the one it replaces.
        Assert.True(Assert.Single(Pending).Id > daily.Id);
    }

    /// <summary>
    /// Levels 19 and 29 bring the reminder, six hours on; level 20 itself does not.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(29, true)]
    [InlineData(20, false)]
    public void TheChestIsRemindedOneLevelAhead(int level, bool reminded)
    {
        Game.GetProgress().Match3Level = level;
        Game.GetProgress().LastDailyBonusShowTime = 0;

        Game.Notifications.ScheduleAllLocalNotifications();

        Assert.Equal(reminded, Pending.Any(reminder => reminder.Title == "A Chest Awaits" && reminder.DelayMilliseconds == 6 * 3600 * 1000));
    }
}
