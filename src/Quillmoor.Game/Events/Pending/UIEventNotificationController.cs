namespace Quillmoor.Events;

// PENDING: the live events' notifications on the map screen.
public sealed class UIEventNotificationController : Component
{
    /// <summary>The places at the screen's edges where the notifications sit.</summary>
    public List<UINotificationAnchor> placements = [];

    public void HideNotifications() { } // PENDING: hide the live-event notifications

    public void ShowNotifications() { } // PENDING: show the live-event notifications
}
