namespace Quillmoor.Events;

/// <summary>Where an event's icon sits on the map screen.</summary>
public enum NotificationAnchor
{
    LeftBottom,
    LeftMiddle,
    RightBottom,
    RightMiddle,
    CenterTop,
}
