namespace Quillmoor.Events;

// PENDING: the whole type.
public class LineEventItem : SpecialEventItem
{
    public int CurrentLevel { get; set; } // PENDING: unfinished
    public int MaxLevel { get; set; } // PENDING: unfinished
    public bool IsPresentReceived { get; set; } // PENDING: the line's present flag, saved as isPresentReceived
    public LineEventPart? GetActivePart() => null; // PENDING: unfinished
}
