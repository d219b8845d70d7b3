namespace Quillmoor.World;

/// <summary>A place at the screen's edge where live-event notifications are put.</summary>
public sealed class UINotificationAnchor : Component
{
    public NotificationAnchor anchor;
    public LayoutRect root = null!;
    public UIElementBaseAnimation? anchorAnimation;
}
