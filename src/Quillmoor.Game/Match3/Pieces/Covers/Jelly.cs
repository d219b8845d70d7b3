namespace Quillmoor.Match3.Pieces;

/// <summary>Jelly under a cell's chip.</summary>
public class Jelly : ChipBehaviour
{
    public Slot? slot; // PENDING: the jelly's cell
    public int level; // PENDING: the jelly's levels

    public void Initialize() { } // PENDING: the jelly's art

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public bool ProcessMatchIn() => false; // PENDING: the jelly's hit

    public bool ProcessExplodeIn() => false; // PENDING: the jelly's hit
}
