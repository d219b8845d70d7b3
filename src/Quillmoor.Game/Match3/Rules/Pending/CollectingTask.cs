namespace Quillmoor.Match3.Rules;

// PENDING: the whole class.
public class CollectingTask
{
    public int TargetId; // PENDING: unfinished
    public bool IsComplete => false; // PENDING: unfinished
    public int Collected { get; set; } // PENDING: unfinished
    public int Need { get; set; } // PENDING: unfinished
}
