namespace Quillmoor.Match3.Pieces;

/// <summary>A lawnmower that drives off along its line.</summary>
public sealed class Lawnmower : Block
{
    // PENDING: the lawnmower
}
