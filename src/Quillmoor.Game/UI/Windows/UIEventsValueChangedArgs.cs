namespace Quillmoor.UI;

/// <summary>A notification that a counter has a new value.</summary>
public class UIEventsValueChangedArgs(UIEventType eventType = default, int newValue = 0) : UIEventsArgs(eventType)
{
    public int newValue = newValue;
}
