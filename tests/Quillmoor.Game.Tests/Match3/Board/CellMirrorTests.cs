/*
 * Changes chips, honey and grass through their slots and pieces, then reads the field's grids to
 * see that they followed. Boards come from TestBoard, and pieces are made by hand and tied to a
 * slot. In the grids -1 stands for no chip and 0 for no grass.
 */
using Quillmoor.Game.Tests.Match3.Pieces;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>The field's grids mirror the cells in play: whatever changes a cell's chip, honey or grass is read back from the grid.</summary>
public sealed class CellMirrorTests : GameFixture
{
    [Fact]
    public void A_chip_that_moves_to_another_holder_leaves_its_old_cell_empty_in_the_grid()
    {
        var board = TestBoard.Build("a_");
        var chip = board.ChipAt(0, 0)!;
        Assert.Equal(chip.id, board.Field.field!.GetChip(0, 0));

        // The chip is handed straight to its new slot without being taken from the old one, so
        // SetChip itself has to empty the old cell in the grid.
        board.Slot(1, 0).SetChip(chip);
        Assert.Equal((-1, chip.id), (board.Field.field.GetChip(0, 0), board.Field.field.GetChip(1, 0)));
        board.Slot(1, 0).slotForChip.SetChip(null);
        Assert.Equal(-1, board.Field.field.GetChip(1, 0));
    }

    [Fact]
    public void Honey_stands_in_the_grid_from_its_placing_until_it_breaks()
    {
        var board = TestBoard.Build("a");
        var slot = board.Slot(0, 0);
        var honey = new SceneObject("Honey").Add(new Honey { slot = slot });
        honey.Initialize();
        Assert.True(board.Field.GetHoney(0, 0));

        slot.ProcessExplode();
        Assert.Null(slot.GetHoney());
        Assert.False(board.Field.GetHoney(0, 0));
    }

    [Fact]
    public void Grass_keeps_its_built_level_in_the_grid_until_its_last_level_goes()
    {
        var board = TestBoard.Build("aaa", "bab");
        var slot = board.Slot(1, 0);
        // The grid's level is written by hand, as the jelly is added to a board already built.
        board.Field.field!.jellies[1, 0] = 2;
        var jelly = Templates.Get("Match3/Pieces/Jelly").Copy().Require<Jelly>();
        (jelly.slot, jelly.level) = (slot, 2);
        slot.SetJelly(jelly);

        // The first match takes the piece from 2 to 1 while the grid still says 2, so the grid
        // tells that grass is there and how it was built, not how much is left. The second match
        // removes the piece and sets the grid to 0.
        slot.ProcessMatch(near: true);
        RunSeconds(1);
        Assert.Equal((1, 2), (jelly.level, board.Field.field.jellies[1, 0]));

        slot.ProcessMatch(near: true);
        RunSeconds(2);
        Assert.Null(slot.GetJelly());
        Assert.Equal(0, board.Field.field.jellies[1, 0]);
    }

    [Fact]
    public void Honey_or_grass_that_leaves_its_cell_by_another_way_than_its_break_leaves_the_grid_too()
    {
        var board = TestBoard.Build("ab");
        new SceneObject("Honey").Add(new Honey { slot = board.Slot(0, 0) }).Initialize();
        board.Slot(0, 0).SetHoney(null);
        Assert.False(board.Field.GetHoney(0, 0));

        board.Field.field!.jellies[1, 0] = 1;
        var jelly = Templates.Get("Match3/Pieces/Jelly").Copy().Require<Jelly>();
        jelly.slot = board.Slot(1, 0);
        board.Slot(1, 0).SetJelly(jelly);
        // Destroying the object goes round both the match and SetJelly, and the grid must still be
        // cleared.
        jelly.SceneObject.DestroyNow();
        Assert.Equal(0, board.Field.field.jellies[1, 0]);
    }
}
