namespace Quillmoor.Match3.Pieces;

/// <summary>A sky lantern that breaks in steps.</summary>
public sealed class SkyLanterns : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one
}
