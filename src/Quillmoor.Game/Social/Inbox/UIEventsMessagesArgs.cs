namespace Quillmoor.Social;

/// <summary>Tells the windows how many requests and gifts wait in the inbox.</summary>
public sealed class UIEventsMessagesArgs() : UIEventsArgs(UIEventType.MessagesCounterUpdated)
{
    public int count;
}
