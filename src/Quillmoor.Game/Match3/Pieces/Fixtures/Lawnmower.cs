namespace Quillmoor.Match3.Pieces;

/// <summary>A lawnmower that drives off along its line.</summary>
public sealed class Lawnmower : Block
{
    public int targetColor; // PENDING: unfinished
    public int activateCount; // PENDING: unfinished
    public float speed; // PENDING: unfinished
    public int direction; // PENDING: unfinished

    // PENDING: the lawnmower
}
