namespace Quillmoor.World;

/// <summary>Where at the screen's edges a place for live-event notifications lies.</summary>
public enum NotificationAnchor
{
    LeftBottom,
    LeftMiddle,
    RightBottom,
    RightMiddle,
    CenterTop,
}
