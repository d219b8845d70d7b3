namespace Quillmoor.Match3.Pieces;

/// <summary>A line bomb, horizontal or vertical.</summary>
public sealed class BombLine : BombBase
{
    public void SetFlip(bool flip) { } // PENDING: the flip
}
