/*
 * Checks the pieces that close a cell over a chip (box, crate, stone, lock and ice shell) by
 * hitting them directly or through their slot, then reading levels, lock flags and the field
 * arrays. Each test builds a small board from rows of letters, the last string being row y = 0,
 * and most pieces go onto it through Place. Where a piece takes one level a move, raising
 * SessionAssistant.EventCount stands for the next move, so its place among the hits decides the
 * result.
 */
namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class FixtureTests : GameFixture
{
    [Fact]
    public void A_coloured_box_breaks_only_beside_its_own_colour_but_to_any_blast_and_frees_the_chip_inside()
    {
        var board = TestBoard.Build("aba", "cac");
        var box = Place(board, new Block { level = 3, color = 1 }, 1, 0);
        var inside = board.ChipAt(1, 0)!;
        Assert.True(inside.lockMatch && inside.lockGravity && !board.Slot(1, 0).gravity);

        // Cell (0, 0) holds c and is refused; (1, 1) holds b, which is colour 1, the box's own.
        // That match takes the level from 3 to 2 and the blast from 2 to 1, and field.blocks has
        // to follow the piece.
        Assert.False(box.ProcessMatchNear(board.ChipAt(0, 0)!));
        Assert.True(box.ProcessMatchNear(board.ChipAt(1, 1)!));
        Assert.True(box.ProcessExplodeIn());
        Assert.Equal((1, 1), (box.level, board.Field.field!.blocks[1, 0]));

        board.Slot(1, 0).ProcessExplode();
        Assert.True(box.destroyed);
        Assert.False(inside.lockMatch || inside.lockSwap || inside.lockGravity || inside.lockReplace);
        Assert.True(board.Slot(1, 0).gravity);

        // In its last second it still stands in the cell, but leaves near hits to the chip it freed.
        Assert.False(box.ProcessMatchNear(board.ChipAt(1, 1)!));
        RunSeconds(1.1f);
        Assert.Null(board.Slot(1, 0).GetBlock());
    }

    [Theory]
    [InlineData(Quillmoor.Match3.Constants.BLOCK)]
    [InlineData(Quillmoor.Match3.Constants.STONE)]
    public void A_crate_or_a_stone_keeps_its_look_through_each_hit_but_its_last(string template)
    {
        var board = TestBoard.Build("aba", "cac");
        var slot = board.Slot(1, 0);
        var crate = Templates.Get(FixtureTemplates.Folder + template).Copy().Require<Block>();
        crate.Transform.Position = slot.Transform.Position;
        (crate.slot, crate.level) = (slot, 2);
        crate.Initialize();
        slot.SetBlock(crate);
        RunSeconds(0.5f);

        SessionAssistant.EventCount++;
        slot.ProcessBooster(BoosterType.Mill, false);
        RunSeconds(1);
        // One hit on level 2 leaves 1, so the crate must still be drawn. The second that has
        // passed gives any fade started by the hit time to show up in the alpha.
        Assert.Equal(1, crate.level);
        Assert.Equal(1, crate.sr!.Color.A, 2);
        Assert.True(crate.sr.SceneObject.IsActive);
    }

    [Fact]
    public void A_stone_takes_one_level_a_move_is_reached_from_beside_only_at_its_last_and_frees_a_chip_inside()
    {
        var board = TestBoard.Build("aaa", "aba");
        var stone = Place(board, new Stone { level = 2 }, 1, 0);
        var inside = board.ChipAt(1, 0)!;

        SessionAssistant.EventCount++;
        Assert.False(stone.ProcessMatchNear(board.ChipAt(0, 0)!));
        // Both blasts fall under one EventCount, so the level goes from 2 to 1 and the second
        // blast is ignored.
        stone.ProcessExplodeIn();
        stone.ProcessExplodeIn();
        Assert.Equal(1, stone.level);

        SessionAssistant.EventCount++;
        Assert.True(stone.ProcessMatchNear(board.ChipAt(0, 0)!));
        Assert.True(stone.destroyed);
        Assert.True(inside.artRoot!.IsActive);
        Assert.False(inside.lockMatch || inside.lockGravity);
        Assert.True(board.Slot(1, 0).gravity);
    }

    [Fact]
    public void A_two_level_lock_breaks_in_two_hits_takes_no_third_and_gives_back_the_chip_and_the_cell()
    {
        var board = TestBoard.Build("aaa");
        var chipLock = Place(board, new Lock { power = 2 }, 1, 0);
        var chip = board.ChipAt(1, 0)!;
        Assert.True(chip.lockSwap && chip.lockDestroy && !board.Slot(1, 0).gravity);

        Assert.False(chipLock.ProcessMatchNear(board.ChipAt(0, 0)!));
        board.Slot(1, 0).ProcessExplode();
        Assert.Equal((1, 1), (chipLock.power, board.Field.field!.lockchip[1, 0]));
        Assert.False(chip.IsDestroing);

        // The first blast takes the power from 1 to 0 and removes the lock. The second finds no
        // lock, and lockchip must stay at 0 instead of going below it.
        board.Slot(1, 0).ProcessExplode();
        board.Slot(1, 0).ProcessExplode();
        Assert.Equal(0, board.Field.field.lockchip[1, 0]);
        Assert.False(chip.lockSwap || chip.lockDestroy || chip.lockGravity || chip.lockReplace);
        Assert.True(board.Slot(1, 0).gravity);
        Assert.Null(board.Slot(1, 0).GetLock());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lock_over_a_box_keeps_the_cell_closed_until_both_are_gone_whichever_goes_first(bool lockFirst)
    {
        var board = TestBoard.Build("a");
        var slot = board.Slot(0, 0);
        var box = Place(board, new Block { level = 1 }, 0, 0);
        var chipLock = Place(board, new Lock { power = 1 }, 0, 0);
        var chip = board.ChipAt(0, 0)!;

        // Box and lock hold the same chip and cell shut, so breaking one must not clear the flags
        // the other still needs. The state is read between the two breaks, once for each order.
        if (lockFirst)
            chipLock.ProcessExplodeIn();
        else
            box.ProcessExplodeIn();
        Assert.False(slot.gravity);
        Assert.True(chip.lockGravity);

        if (lockFirst)
            box.ProcessExplodeIn();
        else
            chipLock.ProcessExplodeIn();
        Assert.True(slot.gravity);
        Assert.False(chip.lockGravity || chip.lockSwap || chip.lockReplace || chip.lockDestroy || chip.lockMatch);
    }

    [Fact]
    public void An_ice_shell_loses_one_level_a_move_and_its_chip_survives_the_hit_that_frees_it()
    {
        var board = TestBoard.Build("a");
        var chip = board.ChipAt(0, 0)!;
        var ice = new SceneObject("Ice").Add(new Shell());
        ice.SetPower(2);
        chip.SetShell(ice);
        SessionAssistant.EventCount++;

        // Two blasts in one move cost one level, 2 to 1, and the blast after the next EventCount
        // removes the shell. None of the three may reach the chip.
        board.Slot(0, 0).ProcessExplode();
        board.Slot(0, 0).ProcessExplode();
        Assert.Equal(1, ice.power);
        SessionAssistant.EventCount++;
        board.Slot(0, 0).ProcessExplode();
        Assert.Null(chip.shell);
        Assert.False(chip.IsDestroing || chip.lockDestroy);
    }

    /// <summary>
    /// Stands a piece on its cell, then links piece and slot both ways before Initialize, which
    /// closes the cell and locks the chip in it. A type that matches neither case gets a position
    /// and nothing more, so a new kind of fixture needs its own case.
    /// </summary>
    private static T Place<T>(TestBoard board, T piece, int x, int y) where T : ChipBehaviour
    {
        var slot = board.Slot(x, y);
        new SceneObject(typeof(T).Name).Add(piece).Transform.Position = slot.Transform.Position;
        switch (piece)
        {
            case Block block:
                block.slot = slot;
                slot.SetBlock(block);
                block.Initialize();
                break;
            case Lock chipLock:
                chipLock.slot = slot;
                slot.SetLock(chipLock);
                chipLock.Initialize();
                break;
        }

        return piece;
    }
}
