namespace Quillmoor.Match3.Pieces;

/// <summary>A whole beehive, once its four parts have come together.</summary>
public sealed class BeehiveFull : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip and its behaviour
}
