namespace Quillmoor.Match3.Board;

/// <summary>
/// The board's outline: closed loops through the corners of its cells, one around each island of cells and one inside each hole,
/// each going clockwise with the cells on its right. Cells that meet only at a corner keep loops of their own.
/// </summary>
public static class FrameOutline
{
    /// <summary>
    /// A point where an outline turns, on the grid of cell corners: (x, y) is the lower left corner of cell (x, y). A convex turn goes
    /// round the outside of a cell; a concave one goes into a notch or round a hole.
    /// </summary>
    public readonly record struct Turn(int X, int Y, bool Convex);

    /// <summary>The loops of turns around the cells of a board whose rows count up from the bottom.</summary>
    public static List<Turn[]> Trace(int width, int height, Func<int, int, bool> isCell)
    {
        var steps = SidesFacingNoCell(width, height, isCell);
        var loops = new List<Turn[]>();
        while (steps.Count > 0)
            loops.Add(Walk(steps, steps.Min()));

        return loops;
    }

    /// <summary>Each side of a cell that faces no cell, as a step from one corner to the next, clockwise round the cell.</summary>
    private static SortedSet<Step> SidesFacingNoCell(int width, int height, Func<int, int, bool> isCell)
    {
        bool At(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && isCell(x, y);

        var steps = new SortedSet<Step>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!At(x, y))
                    continue;
                if (!At(x, y + 1))
                    steps.Add(new Step(x, y + 1, 1, 0));
                if (!At(x + 1, y))
                    steps.Add(new Step(x + 1, y + 1, 0, -1));
                if (!At(x, y - 1))
                    steps.Add(new Step(x + 1, y, -1, 0));
                if (!At(x - 1, y))
                    steps.Add(new Step(x, y, 0, 1));
            }
        }

        return steps;
    }

    /// <summary>
    /// Follows the steps from one back round to it. Where two loops touch at a corner, the right turn keeps to the cells it came along.
    /// </summary>
    private static Turn[] Walk(SortedSet<Step> steps, Step first)
    {
        var turns = new List<Turn>();
        var step = first;
        do
        {
            steps.Remove(step);
            var (x, y) = (step.X + step.Dx, step.Y + step.Dy);
            Step[] choices = [new(x, y, step.Dy, -step.Dx), new(x, y, step.Dx, step.Dy), new(x, y, -step.Dy, step.Dx)];
            var next = choices.FirstOrDefault(choice => choice == first || steps.Contains(choice));
            if (next == default)
                break;
            if (next.Dx != step.Dx || next.Dy != step.Dy)
                turns.Add(new Turn(x, y, Convex: next == choices[0]));
            step = next;
        }
        while (step != first);

        return [.. turns];
    }

    /// <summary>A move of one cell's side from a corner, in a direction along a row or a column.</summary>
    private readonly record struct Step(int X, int Y, int Dx, int Dy) : IComparable<Step>
    {
        public int CompareTo(Step other) =>
            (Y, X, Dx, Dy).CompareTo((other.Y, other.X, other.Dx, other.Dy));
    }
}
