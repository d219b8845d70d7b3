namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UINotificationsPanel : Component
{
    public UIMailNotificationElement mailsNotificationElement = null!;
}
