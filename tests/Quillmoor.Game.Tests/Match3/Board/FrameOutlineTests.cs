using Quillmoor.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>
/// The board's wooden frame follows the outline of its cells: boards are drawn as rows of letters, top row first, 'x' a cell and '.'
/// none; a loop is its turns from the lowest, "x,y+" for a convex turn at that corner and "x,y-" for a concave one.
/// </summary>
public sealed class FrameOutlineTests
{
    public static TheoryData<string[], string[]> Boards => new()
    {
        { ["xx", "xx"], ["0,0+ 0,2+ 2,2+ 2,0+"] },
        // A hole gets a loop of its own, turning the other way round.
        { ["xxx", "x.x", "xxx"], ["0,0+ 0,3+ 3,3+ 3,0+", "1,1- 2,1- 2,2- 1,2-"] },
        // A notch turns in and out again.
        { ["x.x", "xxx"], ["0,0+ 0,2+ 1,2+ 1,1- 2,1- 2,2+ 3,2+ 3,0+"] },
        // Cells that meet only at a corner are framed apart.
        { ["x.", ".x"], ["1,0+ 1,1+ 2,1+ 2,0+", "0,1+ 0,2+ 1,2+ 1,1+"] },
        // A cell left alone beside a hole in a row of three.
        { ["x.x"], ["0,0+ 0,1+ 1,1+ 1,0+", "2,0+ 2,1+ 3,1+ 3,0+"] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheFrameGoesRoundEveryIslandAndInsideEveryHole(string[] rows, string[] loops)
    {
        var height = rows.Length;
        var traced = FrameOutline.Trace(rows[0].Length, height, (x, y) => rows[height - 1 - y][x] == 'x');

        Assert.Equal(loops, traced.Select(Describe));
    }

    private static string Describe(FrameOutline.Turn[] loop)
    {
        var lowest = Array.IndexOf(loop, loop.MinBy(turn => (turn.Y, turn.X)));
        return string.Join(' ', loop[lowest..].Concat(loop[..lowest]).Select(turn => $"{turn.X},{turn.Y}{(turn.Convex ? '+' : '-')}"));
    }
}
