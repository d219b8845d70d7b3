/*
 * Checks how conveyor lines are drawn, numbered, saved and removed. TransporterAction lays the
 * conveyors, and TransporterLine then takes two clicks, a start and an end, and numbers the cells
 * between them. Entry reads a cell's line id and step, with id 0 for no line; Piece reads the name
 * of the part drawn on it.
 */
using ChipKinds = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Tools;

public sealed class TransporterLineTests : EditorFixture
{
    private static TransportLine Entry(int x, int y) => Board.transporterLines[x, y];

    private static string Piece(int x, int y) => Cell(x, y).Slot.SceneObject.GetInChildren<CreatorTransporterLine>()!.Name;

    [Fact]
    public void A_line_runs_along_free_conveyors_and_a_second_one_continues_its_count()
    {
        Apply(new TransporterAction(), [.. Enumerable.Range(0, 7).Select(x => (x, 2)), (7, 3)]);
        var line = new TransporterLine { LineId = 2 };

        // A start and an end on the same cell make no line.
        Apply(line, (5, 2), (5, 2));
        Assert.Equal(0, Entry(5, 2).id);
        Apply(line, (5, 2), (2, 2));
        Assert.Equal([1, 2, 3, 4], new[] { 5, 4, 3, 2 }.Select(x => Entry(x, 2).step));
        Assert.Equal(["StartRL", "Straight", "FinalRL"], new[] { 5, 4, 2 }.Select(x => Piece(x, 2)));

        // This run would enter the cells already taken by the line, so nothing is laid, not even
        // on its free part.
        Apply(line, (0, 2), (3, 2));
        Assert.Equal(0, Entry(0, 2).id);
        // These two conveyors share neither row nor column, so no line joins them.
        Apply(line, (7, 3), (6, 2));
        Assert.Equal(0, Entry(7, 3).id);
        // The same line id goes on counting: its first part ended at step 4, so these cells get 5
        // and 6.
        Apply(line, (0, 2), (1, 2));
        Assert.Equal((5, 6), (Entry(0, 2).step, Entry(1, 2).step));

        Apply(new TransporterLineLocked { creatorActionType = CreatorActionType.Add }, (4, 2));
        Assert.False(Entry(4, 2).locked);

        var level = SaveAndRead();
        var cell = level.GetBoardCell(4, 2);
        Assert.Equal((2, 2, false), (cell.conveyerIdx, cell.conveyerStep, cell.conveerIsTile));
    }

    [Fact]
    public void A_loaded_line_is_laid_in_step_order_and_drawing_on_goes_on_from_its_last_step()
    {
        Apply(new TransporterAction(), (0, 0), (1, 0), (2, 0), (4, 0), (5, 0));
        Apply(new TransporterLine { LineId = 1 }, (0, 0), (2, 0));
        SaveAndRead(901);

        Board.LoadLevel(901, "");
        Assert.Equal(["StartLR", "Straight", "FinalLR"], new[] { 0, 1, 2 }.Select(x => Piece(x, 0)));

        // The conveyors at (4, 0) and (5, 0) belonged to no line and did not come back from the
        // file, so they are laid again.
        Assert.Equal(0, Grids.transporters[4, 0]);
        Apply(new TransporterAction(), (4, 0), (5, 0));
        Apply(new TransporterLine { LineId = 1 }, (4, 0), (5, 0));
        Assert.Equal((4, 5), (Entry(4, 0).step, Entry(5, 0).step));

        // Using the conveyor tool on one cell of a line removes the line from its whole run, while
        // the neighbouring conveyor stays.
        Apply(new TransporterAction(), (1, 0));
        Assert.Equal([0, 0, 0], new[] { 0, 1, 2 }.Select(x => Entry(x, 0).id));
        Assert.Equal(1, Grids.transporters[0, 0]);
    }
}
