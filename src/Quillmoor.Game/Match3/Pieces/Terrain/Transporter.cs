namespace Quillmoor.Match3.Pieces;

/// <summary>One tile of a conveyor.</summary>
public sealed class Transporter : Component
{
    public int TransportId; // PENDING: the conveyor's moves
    public Slot? slot; // PENDING: unfinished
    public Transporter? Prev, Next; // PENDING: unfinished
    public bool Main; // PENDING: unfinished

    public void Initialize() { } // PENDING: the belt's art
}
