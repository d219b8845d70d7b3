/*
 * Turns clicks on conveyor cells into numbered pieces of one line. DoAction gathers StartPoint and
 * FinishPoint, derives the direction and asks TransporterLineClearWay; only on a yes does Lay
 * place the pieces and enter them in Board.transporterLines, the grid that the next check reads.
 * The step counters live in TransporterLinesCore, so a line can be continued by further pairs of
 * clicks.
 */
namespace Quillmoor.Tools;

/// <summary>
/// Draws one conveyor line over conveyor cells: a first click picks where it starts, a second where it ends. A way along one row
/// or column that crosses only free conveyor cells is laid, its steps going on from the line's count so far.
/// </summary>
public sealed class TransporterLine : BaseCreatorAction
{
    /// <summary>
    /// Counts from 1, as 0 means no line in the grid; colours and step counters are therefore
    /// indexed by LineId - 1.
    /// </summary>
    public int LineId = 1;
    public Color LineColor = Color.White;
    [NotCopied] public Slot? StartPoint;
    [NotCopied] public Slot? FinishPoint;
    [NotCopied] public LineDirection CurrentLineDirection;

    private static TransporterLinesCore? Core => TransporterLinesCore.Init;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Core is not { } core || LineId < 1)
            return;
        // An id beyond the colour table keeps the LineColor already set.
        if (LineId - 1 < core.LineColors.Length)
            LineColor = core.LineColors[LineId - 1];
        defaultColor = LineColor;
        if (sprite != null)
            sprite.Color = LineColor;
    }

    public override void ActiveHover()
    {
        isActive = true;
        if (sprite != null && Core is { } core && LineId - 1 < core.LightLineColors.Length)
            sprite.Color = core.LightLineColors[LineId - 1];
    }

    public override void DisActiveHover()
    {
        isActive = false;
        if (sprite != null)
            sprite.Color = LineColor;
    }

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var cell = slot.Slot;
        // Both ends pass this test on their own click, which is why TransporterLineClearWay checks
        // only the cells between them for a conveyor.
        if (Grids.GetTransporters(cell.x, cell.y) < 1)
            return;
        if (StartPoint == null)
        {
            StartPoint = cell;
            return;
        }

        // Both ends stay set after a line is laid or refused, so the third click begins a new
        // line.
        if (FinishPoint != null)
        {
            (StartPoint, FinishPoint) = (cell, null);
            return;
        }

        FinishPoint = cell;
        // A diagonal pair matches neither branch and keeps the previous direction; the check below
        // refuses it, since both row and column differ.
        if (StartPoint.y == FinishPoint.y)
            CurrentLineDirection = FinishPoint.x < StartPoint.x ? LineDirection.RightToLeft : LineDirection.LeftToRight;
        else if (StartPoint.x == FinishPoint.x)
            CurrentLineDirection = FinishPoint.y > StartPoint.y ? LineDirection.BottomToTop : LineDirection.TopToBottom;
        if (!TransporterLineClearWay(CurrentLineDirection, StartPoint, FinishPoint, Grids, Board.transporterLines))
            return;
        Lay(StartPoint, FinishPoint);
    }

    private void Lay(Slot start, Slot finish)
    {
        if (Core is not { } core)
            return;
        var horizontal = CurrentLineDirection is LineDirection.LeftToRight or LineDirection.RightToLeft;
        var (first, middle, last) = CurrentLineDirection switch
        {
            LineDirection.LeftToRight => (core.horStartLRLine, core.horLine, core.horFinalLRLine),
            LineDirection.RightToLeft => (core.horStartRLLine, core.horLine, core.horFinalRLLine),
            LineDirection.TopToBottom => (core.vertStartTBLine, core.vertLine, core.vertFinalTBLine),
            _ => (core.vertStartBTLine, core.vertLine, core.vertFinalBTLine),
        };
        // Both ends count: from x 5 to x 2 gives 4 cells with dx -1, visited as 5, 4, 3, 2. The
        // ends differ, so there are at least two cells and the first and last pieces never
        // coincide.
        var count = horizontal ? Math.Abs(finish.x - start.x) + 1 : Math.Abs(finish.y - start.y) + 1;
        var (dx, dy) = (Math.Sign(finish.x - start.x), Math.Sign(finish.y - start.y));
        for (var k = 0; k < count; k++)
        {
            var (x, y) = (start.x + dx * k, start.y + dy * k);
            if (Board.GetCreatorSlot(x, y) is not { } editor)
                continue;
            // Raised before use, so a fresh line starts at step 1 and one that stands at 3 goes on
            // with 4. A cell without an editor slot uses up no step. ResetLines sets the counters
            // back to zero.
            var step = ++core.LineIdSteps[LineId - 1];
            CreatorFieldAssistant.LayLinePiece(k == 0 ? first : k == count - 1 ? last : middle, editor.Slot, LineId, step, true);
            Board.transporterLines[x, y] = new TransportLine(LineId, step, editor.Slot, true);
        }
    }

    /// <summary>Whether a line can run from start to finish: along one row or column, over free conveyor cells only.</summary>
    public static bool TransporterLineClearWay(LineDirection direction, Slot start, Slot finish, Field field, TransportLine[,] lines)
    {
        if (start == finish || (start.x == finish.x && start.y == finish.y) || lines[start.x, start.y].id >= 1 || lines[finish.x, finish.y].id >= 1)
            return false;
        var horizontal = direction is LineDirection.LeftToRight or LineDirection.RightToLeft;
        if (horizontal ? start.y != finish.y : start.x != finish.x)
            return false;
        var (dx, dy) = (Math.Sign(finish.x - start.x), Math.Sign(finish.y - start.y));
        // Visits only the cells strictly between the ends: from (2,4) to (5,4) it tests x 3 and 4,
        // and for neighbours nothing. The checks above leave one of dx and dy at zero, without
        // which the walk could miss the finish and never stop.
        for (var (x, y) = (start.x + dx, start.y + dy); (x, y) != (finish.x, finish.y); (x, y) = (x + dx, y + dy))
        {
            if (lines[x, y].id >= 1 || field.GetTransporters(x, y) < 1)
                return false;
        }

        return true;
    }
}
