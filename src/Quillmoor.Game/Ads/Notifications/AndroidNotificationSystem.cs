/*
 * Delivers reminders through the local notification package. Scheduling turns an absolute due time
 * into a delay from now and takes a fresh id from a counter in Preferences, so numbering continues
 * after a restart.
 */
using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>Hands reminders to the device's notification package, each with an id that keeps growing across runs.</summary>
public sealed class AndroidNotificationSystem : INotificationSystem
{
    public const string PP_ANDROID_LAST_NOTIFICATION_ID = "AndroidLastNotificationId";
    public const string PP_ANDROID_FIRST_NOTIFICATION_ID = "AndroidFirstNotificationId";
    private const int MillisecondsPerSecond = 1000;

    private static ILocalNotifications Package => LocalNotifications.Active;

    public void RegisterForNotifications()
    {
    }

    public void CancelAllLocalNotifications() => Package.CancelAll();

    /// <summary>A reminder that is due now, or was due, is dropped.</summary>
    public void ScheduleLocalNotification(LocalNotification notification, string? largeIcon)
    {
        // Both times are in seconds: a reminder due in 90 gives 90 here and is sent as 90,000
        // milliseconds.
        var ahead = notification.scheduledTime - DateTimeUtils.GetCurrentTime();
        if (ahead < 1)
            return;

        if (ResourceManager.GetGeneralSettings().DebugLocalNotify)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[NotificationSystem.ScheduleLocalNotification] {0}.{1} {2}",
                notification.notificationTitle, notification.notificationText, ahead));
        }

        // The cast to long must come before the multiplication, because an int product would
        // overflow beyond 2,147,483 seconds, about 24.8 days.
        Package.Schedule(new ScheduledNotification(
            GetNextId(), notification.notificationTitle, notification.notificationText, (long)ahead * MillisecondsPerSecond, "small_icon", "background", CustomLayout: true));
    }

    public static int GetNextId()
    {
        // The first id is 1. The new id is stored before it is returned, so the next call goes on
        // from it.
        var id = Preferences.HasKey(PP_ANDROID_LAST_NOTIFICATION_ID) ? Preferences.GetInt(PP_ANDROID_LAST_NOTIFICATION_ID) + 1 : 1;
        Preferences.SetInt(PP_ANDROID_LAST_NOTIFICATION_ID, id);
        return id;
    }

    /// <summary>
    /// A result of -1 means that no first id has been stored.
    /// </summary>
    public static int GetFirstId() => Preferences.GetInt(PP_ANDROID_FIRST_NOTIFICATION_ID, -1);

    public static void SetFirstId(int id) => Preferences.SetInt(PP_ANDROID_FIRST_NOTIFICATION_ID, id);

    public static int GetLastId() => Preferences.GetInt(PP_ANDROID_LAST_NOTIFICATION_ID, 1);
}
