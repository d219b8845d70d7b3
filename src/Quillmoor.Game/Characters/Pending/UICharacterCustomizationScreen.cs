namespace Quillmoor.Characters;

// PENDING: the whole type.
public class UICharacterCustomizationScreen : Component
{
    public void OnReceiveUIEvents(UIEventsArgs args) { } // PENDING: unfinished
}
