namespace Quillmoor.Match3.Pieces;

/// <summary>A blister over a cell.</summary>
public class Blister : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public bool ProcessMatchIn() => false; // PENDING: the blister's hit

    public bool ProcessExplodeIn() => false; // PENDING: the blister's hit
}
