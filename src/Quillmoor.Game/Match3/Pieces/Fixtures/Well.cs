namespace Quillmoor.Match3.Pieces;

/// <summary>A well of one colour.</summary>
public sealed class Well : Block
{
    public int Id; // PENDING: the well's chips
}
