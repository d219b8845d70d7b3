namespace Quillmoor.Match3.Pieces;

/// <summary>A whole big toy, once its four parts have come together.</summary>
public sealed class BigToyFull : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip and its behaviour
}
