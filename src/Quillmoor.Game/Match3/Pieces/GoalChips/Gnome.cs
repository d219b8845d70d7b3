namespace Quillmoor.Match3.Pieces;

/// <summary>A gnome hidden under jelly.</summary>
public sealed class Gnome : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
