/*
 * Builds boards whose cells hold more than plain chips (ground, a lawnmower, locks and bubbles)
 * and checks what stands in each cell once the board rests. Each test draws a plain board with
 * Level, changes single cells in its data and hands it to Play.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class GenerationTests : BoardFixture
{
    [Fact]
    public void Ground_and_the_power_up_under_bomb_ground_keep_their_ids_in_the_chip_grid()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        // The last line is the bottom row, so these two cells are (0, 0) and (1, 0) on the board.
        level.lines[2].cells[0] = new CellData { exists = true, ground = LevelData.GROUND_EMPTY };
        level.lines[2].cells[1] = new CellData { exists = true, ground = LevelData.GROUND_WITH_BOMB, exploidType = 2 };
        Play(level);

        Assert.All(Board.allSlots.Where(slot => slot.GetChip() != null),
            slot => Assert.Equal(slot.GetChip()!.id, Board.field!.chips[slot.x, slot.y]));
        Assert.Equal(12, Board.GetChip(0, 0)!.id);
    }

    [Fact]
    public void A_lawnmower_on_a_board_drives_its_row_to_the_edge_and_gives_the_board_back()
    {
        var level = Level([0, 1, 2], "0120", "1201", "2012");
        level.lines[1].cells[0] = new CellData { exists = true, color = 29, lawnmowerTargetColor = 13, lawnmowerBottleCount = 1, lawnmowerDirection = 3, lawnmowerSpeed = 10 };
        Play(level);
        var mower = (Lawnmower)Board.GetSlot(0, 1)!.GetBlock()!;

        // The one bottle the mower needs is filled by hand, in place of clearing chips beside it.
        mower.Bottle = 1;
        mower.Activate();
        RunSeconds(3);

        Assert.True(mower.SceneObject.IsDestroyed);
        Assert.Equal(0, Session.animate);
    }

    [Fact]
    public void Locks_and_bubbles_stand_on_their_own_cells_and_not_where_their_chips_came_from()
    {
        // Two locks go to (1, 1) and (3, 0) and a bubble to (2, 2), which makes the three covers
        // counted below.
        var level = Level(null, "oooo", "oooo", "oooo");
        (level.lines[1].cells[1].locks, level.lines[2].cells[3].locks, level.lines[0].cells[2].blister) = (1, 2, 1);
        Play(level);

        var covers = Board.allSlots.SelectMany(slot => new[] { (slot, slot.GetLock()?.Transform), (slot, slot.GetBlister()?.Transform) })
            .Where(cover => cover.Item2 != null).ToList();
        Assert.Equal(3, covers.Count);
        Assert.All(covers, cover => Assert.Equal(cover.slot.Transform.Position.XY, cover.Item2!.Position.XY));
    }
}
