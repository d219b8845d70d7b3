namespace Quillmoor.Ads;

// PENDING: the whole type.
public class NotificationsController
{
    public void RegisterForNotifications() { } // PENDING: unfinished
    public void ScheduleAllLocalNotifications() { } // PENDING: unfinished
    public void CancelAllLocalNotifications() { } // PENDING: unfinished
}
