namespace Quillmoor.Match3.Pieces;

/// <summary>A well of one colour.</summary>
public sealed class Well : Block
{
    // PENDING: the well
}
