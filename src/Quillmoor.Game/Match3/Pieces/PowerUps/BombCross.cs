namespace Quillmoor.Match3.Pieces;

/// <summary>The cross bomb: clears the arms around its cell, one side after another.</summary>
public class BombCross : BombBase
{
    public enum Directions
    {
        Right = 0,
        Up = 1,
        Left = 2,
        Down = 3,
    }

    /// <summary>The order in which the arms go off.</summary>
    public Directions[] prioritySideExplode = [Directions.Right, Directions.Up, Directions.Left, Directions.Down];

    /// <summary>Cells in each arm.</summary>
    public int Radius = 1;
}
