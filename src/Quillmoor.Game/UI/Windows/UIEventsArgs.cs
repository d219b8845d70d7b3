namespace Quillmoor.UI;

/// <summary>A notification that the window manager passes to every visible window.</summary>
public class UIEventsArgs(UIEventType eventType = default)
{
    public UIEventType eventType = eventType;
}
