namespace Quillmoor.Match3.Board;

/// <summary>The drawing orders of the board's layers, bottom to top.</summary>
public static class BoardOrder
{
    public const int Background = -100;
    public const int Cell = -10;
    public const int CellShadow = -9;
    public const int Terrain = -5;

    /// <summary>The wood round the board, over the cells' edges so that its shadow falls on them; its corners and nails lie above it.</summary>
    public const int Frame = -3;
    public const int Chip = 10;
    public const int ChipIcon = 12;
    public const int Wall = 30;

    /// <summary>
    /// The object layer of what flies from the board into a counter of the HUD and lands there: the board's camera draws it after
    /// the HUD, so that it is not cut by the panel it flies to.
    /// </summary>
    public const string OverHudLayer = "OverHud";
}
