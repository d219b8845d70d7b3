namespace Quillmoor.Events;

// PENDING: the whole type.
public class LineEventPart
{
    public bool IsAvailable { get; set; } // PENDING: unfinished
}
