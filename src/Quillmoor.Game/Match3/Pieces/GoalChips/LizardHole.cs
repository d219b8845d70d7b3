namespace Quillmoor.Match3.Pieces;

/// <summary>The hole that lizards come from.</summary>
public sealed class LizardHole : ChipBehaviour
{
    public Slot? slot; // PENDING: the hole's births
    public int color; // PENDING: unfinished
    public bool plus; // PENDING: unfinished

    public void Initialize() { } // PENDING: the hole's art

    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
