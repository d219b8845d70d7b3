namespace Quillmoor.Match3.Pieces;

/// <summary>The base of fixtures bound to one cell.</summary>
public abstract class Immovable : ChipBehaviour
{
    public Slot? slot; // PENDING: the fixtures' shared state
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
