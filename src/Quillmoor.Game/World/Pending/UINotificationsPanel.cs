namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UINotificationsPanel : Component
{
    public UIMailNotificationElement mailsNotificationElement = null!;

    public void UpdateHeartsNotifications(int count) { } // PENDING: count the lives requests with the mail
}
