namespace Quillmoor.Match3.Pieces;

/// <summary>A quarter of a two-by-two big toy.</summary>
public sealed class BigToyPart : ChipBehaviour
{
    public override Chip? GetChip() => null; // PENDING: its own chip, where it has one

    public static void GenerateFullBigToy(int x, int y, int type, FieldAssistant field) { } // PENDING: the four quarters

    /// <summary>The quarter whose cell is the toy's lower left.</summary>
    public BigToyPart OriginBigToyPart => this; // PENDING: the toy's origin quarter

    /// <summary>Its flight to the goal panel.</summary>
    public LocalTweenSet FlySet = new(); // PENDING: tuned with the big toy
}
