namespace Quillmoor.Match3.Board;

/// <summary>The board's toolbox: waits for a quiet board, the geometry of sides, border masks and drawing depth.</summary>
public static partial class Utils
{
    public static readonly Side[] allSides = [Side.Top, Side.Bottom, Side.Right, Side.Left, Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];

    public static Side MirrorSide(Side side) => side switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        Side.Left => Side.Right,
        Side.TopRight => Side.BottomLeft,
        Side.TopLeft => Side.BottomRight,
        Side.BottomRight => Side.TopLeft,
        Side.BottomLeft => Side.TopRight,
        _ => Side.Null,
    };

    public static int SideOffsetX(Side side) => side switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => 1,
        Side.Left or Side.TopLeft or Side.BottomLeft => -1,
        _ => 0,
    };

    public static int SideOffsetY(Side side) => side switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => 1,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>The left or right part of a side, or none.</summary>
    public static Side SideHorizontal(Side side) => SideOffsetX(side) switch
    {
        1 => Side.Right,
        -1 => Side.Left,
        _ => Side.Null,
    };

    /// <summary>The top or bottom part of a side, or none.</summary>
    public static Side SideVertical(Side side) => SideOffsetY(side) switch
    {
        1 => Side.Top,
        -1 => Side.Bottom,
        _ => Side.Null,
    };
}
