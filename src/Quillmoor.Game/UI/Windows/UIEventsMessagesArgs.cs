namespace Quillmoor.UI;

/// <summary>Tells the windows how many letters the player has waiting.</summary>
public sealed class UIEventsMessagesArgs(int count) : UIEventsArgs(UIEventType.MessagesCounterUpdated)
{
    public int count = count;
}
