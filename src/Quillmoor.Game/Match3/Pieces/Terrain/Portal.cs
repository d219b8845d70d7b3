namespace Quillmoor.Match3.Pieces;

/// <summary>One end of a pair of portals.</summary>
public sealed class Portal : Component
{
    public int id; // PENDING: the portal's passage
    public Slot? slot; // PENDING: unfinished
    public Portal? Connected; // PENDING: unfinished

    public void Initialize() { } // PENDING: the portal's art
}
