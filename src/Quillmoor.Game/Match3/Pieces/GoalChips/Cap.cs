namespace Quillmoor.Match3.Pieces;

/// <summary>A cap that gives extra moves when broken.</summary>
public sealed class Cap : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
