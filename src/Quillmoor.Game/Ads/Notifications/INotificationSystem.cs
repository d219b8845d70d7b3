/*
 * Lets NotificationsController clear and schedule reminders without knowing which package delivers
 * them.
 */
namespace Quillmoor.Ads;

/// <summary>The device's reminders.</summary>
public interface INotificationSystem
{
    void RegisterForNotifications();

    void CancelAllLocalNotifications();

    void ScheduleLocalNotification(LocalNotification notification, string? largeIcon);
}
