namespace Quillmoor.World;

/// <summary>A place on the map screen that holds event icons.</summary>
// PENDING: the map screen's anchors, placed in its template.
public sealed class UINotificationAnchor : Component
{
    public NotificationAnchor anchor;
    public LayoutRect root = null!;
    public UIElementBaseAnimation? anchorAnimation;
}
