namespace Quillmoor.Match3.Board;

public static partial class Utils
{
    public const int LEFT_TILE = 1;
    public const int TOP_TILE = 2;
    public const int RIGHT_TILE = 4;
    public const int BOTTOM_TILE = 8;
    public const int TOP_LEFT_TILE = 16;
    public const int TOP_RIGHT_TILE = 32;
    public const int BOTTOM_LEFT_TILE = 64;
    public const int BOTTOM_RIGHT_TILE = 128;
    public const int CENTER_TILE = 256;

    /// <summary>The cell offset of each neighbour bit.</summary>
    public static readonly IReadOnlyList<(int Bit, int Dx, int Dy)> DirMap =
    [
        (LEFT_TILE, -1, 0), (RIGHT_TILE, 1, 0), (TOP_TILE, 0, 1), (BOTTOM_TILE, 0, -1),
        (TOP_LEFT_TILE, -1, 1), (TOP_RIGHT_TILE, 1, 1), (BOTTOM_LEFT_TILE, -1, -1), (BOTTOM_RIGHT_TILE, 1, -1),
    ];

    /// <summary>The position of a cell's open-side mask in this list is the index of its shadow sprite.</summary>
    public static readonly int[] SimpleSideMask = [0, 3, 2, 6, 4, 12, 8, 9, 1, 7, 13, 11, 14, 15, 10, 5];

    public static readonly int[] TransporterSideMask = [5, 10, 7, 13, 11, 14, 3, 9, 6, 12];

    public static readonly int[,] Dir8 = { { 1, 0 }, { 1, 1 }, { 0, 1 }, { -1, 1 }, { -1, 0 }, { -1, -1 }, { 0, -1 }, { 1, -1 } };

    /// <summary>The three neighbour bits that shape each corner of a bordered tile.</summary>
    public static readonly IReadOnlyDictionary<TileBorder, int[]> GroundBorderNears = new Dictionary<TileBorder, int[]>
    {
        [TileBorder.LeftTop] = [TOP_TILE, LEFT_TILE, TOP_LEFT_TILE],
        [TileBorder.LeftBottom] = [BOTTOM_TILE, LEFT_TILE, BOTTOM_LEFT_TILE],
        [TileBorder.RightTop] = [TOP_TILE, RIGHT_TILE, TOP_RIGHT_TILE],
        [TileBorder.RightBottom] = [BOTTOM_TILE, RIGHT_TILE, BOTTOM_RIGHT_TILE],
    };

    /// <summary>For each corner, the masks in the order of that corner's border sprites.</summary>
    public static readonly IReadOnlyDictionary<TileBorder, int[]> GroundBorderMasks = new Dictionary<TileBorder, int[]>
    {
        [TileBorder.LeftTop] = [19, 1, 17, 3, 2, 18],
        [TileBorder.LeftBottom] = [73, 8, 72, 9, 1, 65],
        [TileBorder.RightTop] = [38, 2, 34, 6, 4, 36],
        [TileBorder.RightBottom] = [140, 4, 132, 12, 8, 136],
    };
}

/// <summary>The four corners of a bordered tile.</summary>
public enum TileBorder
{
    LeftTop = 0,
    LeftBottom = 1,
    RightTop = 2,
    RightBottom = 3,
}
