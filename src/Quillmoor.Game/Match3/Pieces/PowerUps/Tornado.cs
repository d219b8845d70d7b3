namespace Quillmoor.Match3.Pieces;

/// <summary>The tornado: hits a share of the board's plain chips at random.</summary>
public class Tornado : BombBase
{
    /// <summary>The share of plain chips it hits.</summary>
    public float percent = 0.2f;
}
