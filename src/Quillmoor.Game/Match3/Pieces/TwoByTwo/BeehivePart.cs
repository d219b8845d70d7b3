namespace Quillmoor.Match3.Pieces;

/// <summary>A quarter of a two-by-two beehive.</summary>
public sealed class BeehivePart : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public static void GenerateFullBeehive(int x, int y, FieldAssistant field) { } // PENDING: the four quarters

    public bool ProcessBooster(BoosterType booster) => false; // PENDING: the hive's booster hit
}
