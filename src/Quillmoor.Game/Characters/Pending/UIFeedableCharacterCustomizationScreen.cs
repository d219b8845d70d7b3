namespace Quillmoor.Characters;

// PENDING: the whole type.
public class UIFeedableCharacterCustomizationScreen : Component
{
    public void OnReceiveUIEvents(UIEventsArgs args) { } // PENDING: unfinished
}
