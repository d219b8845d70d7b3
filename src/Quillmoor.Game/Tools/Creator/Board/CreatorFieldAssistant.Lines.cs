namespace Quillmoor.Tools;

// Conveyor lines: rebuilt from a loaded level's cells, and dissolved when one of their conveyors goes.
public sealed partial class CreatorFieldAssistant
{
    private static TransporterLinesCore? Lines => TransporterLinesCore.Init;

    /// <summary>
    /// Lays a piece on every cell of each loaded line, in step order, and lets each line's counter go on from its highest step,
    /// so that a line extended after a load continues its count.
    /// </summary>
    public void GenerateTransportersLines()
    {
        if (Lines is not { } core)
            return;
        var lines = Enumerable.Range(0, core.LineIds.Length).Select(_ => new List<TransportLine>()).ToArray();
        for (var x = 0; x < field!.width; x++)
        {
            for (var y = 0; y < field.height; y++)
            {
                var cell = fieldData!.GetBoardCell(x, y);
                if (GetCreatorSlot(x, y) is not { } editor || cell.conveyerIdx < 1 || cell.conveyerStep < 1 || cell.conveyerIdx > lines.Length)
                    continue;
                var entry = new TransportLine(cell.conveyerIdx, cell.conveyerStep, editor.Slot, cell.conveerIsTile);
                transporterLines[x, y] = entry;
                lines[cell.conveyerIdx - 1].Add(entry);
            }
        }

        foreach (var line in lines.Where(line => line.Count > 0))
        {
            line.Sort((a, b) => a.step.CompareTo(b.step));
            for (var i = 0; i < line.Count; i++)
            {
                var template = LoadedPiece(core, i == 0 ? null : line[i - 1], line[i], i + 1 < line.Count ? line[i + 1] : null);
                LayLinePiece(template, line[i].slot!, line[i].id, line[i].step, line[i].locked);
            }

            core.LineIdSteps[line[0].id - 1] = Math.Max(core.LineIdSteps[line[0].id - 1], line[^1].step);
        }
    }

    private static SceneObject? LoadedPiece(TransporterLinesCore core, TransportLine? previous, TransportLine entry, TransportLine? next)
    {
        var (x, y) = (entry.slot!.x, entry.slot.y);
        if (next is { slot: { } n } && n.y == y && Math.Abs(n.x - x) <= 1)
            return previous == null ? (n.x > x ? core.horStartLRLine : core.horStartRLLine) : core.horLine;
        if (next is { slot: { } m } && m.x == x && Math.Abs(m.y - y) <= 1)
            return previous == null ? (m.y < y ? core.vertStartTBLine : core.vertStartBTLine) : core.vertLine;

        var (px, py) = previous is { slot: { } p } ? (p.x, p.y) : (0, 0);
        if (py == y && px != x)
            return px < x ? core.horFinalLRLine : core.horFinalRLLine;
        if (px == x && py != y)
            return py > y ? core.vertFinalTBLine : core.vertFinalBTLine;
        // A line of one cell, or one whose previous cell lies off its row and column, has no end of its own.
        return core.horLine;
    }

    /// <summary>A line piece on a cell, in the line's colour, showing its step.</summary>
    public static CreatorTransporterLine? LayLinePiece(SceneObject? template, Slot slot, int id, int step, bool locked)
    {
        if (template == null || Lines is not { } core)
            return null;
        var copy = template.Copy(slot.Transform.Position, slot.Transform.Rotation, slot.Transform);
        var piece = copy.GetOrAdd<CreatorTransporterLine>();
        var colour = id - 1 < core.LineColors.Length ? core.LineColors[id - 1] : Color.White;
        piece.SetParams(id, slot, colour, step, locked);
        return piece;
    }

    /// <summary>The line drawn over this cell goes from every cell it crosses; the conveyors stay.</summary>
    public void DissolveLine(int x, int y)
    {
        if (x >= transporterLines.GetLength(0) || y >= transporterLines.GetLength(1) || transporterLines[x, y].id is not (> 0 and var id))
            return;
        if (Lines is { } core && id - 1 < core.LineIdSteps.Length)
            core.LineIdSteps[id - 1] = 0;
        for (var i = 0; i < transporterLines.GetLength(0); i++)
        {
            for (var j = 0; j < transporterLines.GetLength(1); j++)
            {
                if (transporterLines[i, j].id != id)
                    continue;
                transporterLines[i, j].slot?.SceneObject.GetInChildren<CreatorTransporterLine>()?.SceneObject.DestroyNow();
                transporterLines[i, j] = default;
            }
        }
    }

    /// <summary>A cleared cell belongs to no line.</summary>
    public void ClearLineEntry(int x, int y)
    {
        if (x < transporterLines.GetLength(0) && y < transporterLines.GetLength(1))
            transporterLines[x, y] = default;
    }
}
