namespace Quillmoor.Match3.Pieces;

/// <summary>A cover that a chip carries, such as ice or soil.</summary>
public class Shell : ChipBehaviour
{
    public int power; // PENDING: the shell's levels and art
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public void SetChip(Chip chip) { } // PENDING: remembers its chip

    public bool ProcessMatchIn() => false; // PENDING: the shell's hit

    public bool ProcessMatchNear(Chip near) => false; // PENDING: the shell's near hit

    public bool ProcessExplodeIn() => false; // PENDING: the shell's hit
}
