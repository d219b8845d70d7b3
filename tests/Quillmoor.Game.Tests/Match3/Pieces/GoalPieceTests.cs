/*
 * Checks pieces that are counted or collected (timer bombs, jelly, honey, slices, lanterns,
 * lizards and ground) and the portals that carry chips. Pieces are copied from templates or built
 * by hand, put on a small TestBoard and hit through their slot, as a match or blast would do it.
 * Pooled pieces get OnPoolExit before they are placed, because Copy alone does not put them in
 * play. Several tests also read the session counters and locks afterwards, since one left raised
 * would hold up the board.
 */
namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class GoalPieceTests : GameFixture
{
    [Fact]
    public void A_timer_bomb_counts_down_with_the_moves_and_explodes_at_zero_only_while_moves_remain()
    {
        var board = TestBoard.Build("a");
        var bomb = TimerBombAt(board, 2);
        // Any change of the count is one tick, whatever its size: setting 10 takes the bomb from 2
        // to 1, and setting 0 takes it from 1 to 0. That second tick must not set it off, as no
        // moves remain.
        SessionAssistant.MovesCount = 10;
        RunFrames(2);
        Assert.Equal(1, bomb.MovesLeft);

        board.Logic.MovesCount = 1;
        SessionAssistant.MovesCount = 0;
        RunFrames(2);
        Assert.Equal(0, bomb.MovesLeft);
        Assert.False(ControlAssistant.IsInputLocked);

        // Gives the spent bomb one more move, so that the next change brings it to zero again,
        // this time with 5 moves remaining.
        bomb.AddExtraMoves(1);
        SessionAssistant.MovesCount = 5;
        RunFrames(2);
        Assert.True(ControlAssistant.IsInputLocked);
        Assert.Equal(1, board.Session.animate);
        RunSeconds(1);
        // The explosion holds animate while it plays and has to hand it back.
        Assert.Equal(0, board.Session.animate);
    }

    [Fact]
    public void A_broken_timer_bomb_leaves_the_list_of_bombs_on_the_board()
    {
        var board = TestBoard.Build("a");
        var bomb = TimerBombAt(board, 5);
        Assert.Contains(bomb, board.Field.allTimerBombs);
        bomb.chip.DestroyChip();
        RunSeconds(1);
        Assert.DoesNotContain(bomb, board.Field.allTimerBombs);
        Assert.Equal(0, board.Session.timerBomb);
    }

    [Fact]
    public void Jelly_under_a_cleared_chip_loses_a_level_and_the_neighbours_still_feel_the_match()
    {
        var board = TestBoard.Build("aaa", "bab");
        var jelly = new SceneObject("Jelly").Add(new Jelly { slot = board.Slot(1, 0), level = 2 });
        board.Slot(1, 0).SetJelly(jelly);
        // The neighbour is a b beside a matched a, so colour cannot be what destroys it; being
        // friable is what lets it feel the match through the jelly's cell.
        board.ChipAt(0, 0)!.friable = true;

        board.Slot(1, 0).ProcessMatch(near: true);
        RunFrames();
        Assert.Equal(1, jelly.level);
        Assert.True(board.ChipAt(0, 0)!.IsDestroing);
    }

    [Fact]
    public void Honey_with_two_stones_and_a_lock_breaks_at_the_third_hit_and_gives_the_cell_back()
    {
        var board = TestBoard.Build("a");
        var slot = board.Slot(0, 0);
        // The lock goes on first, so the honey is initialized over a cell that is already locked,
        // and giving the cell back has to undo both.
        var chipLock = new SceneObject("Lock").Add(new Lock { slot = slot, power = 2 });
        slot.SetLock(chipLock);
        chipLock.Initialize();
        var honey = new SceneObject("Honey").Add(new Honey { slot = slot, LockPower = 2 });
        honey.Initialize();
        Assert.True(slot.locked);
        Assert.Null(slot.GetChip());

        slot.ProcessExplode();
        slot.ProcessExplode();
        Assert.Null(slot.GetLock());
        Assert.Same(honey, slot.GetHoney());
        // LockPower 2 absorbs two hits and the third breaks the honey. EventCount stays the same
        // throughout, so these hits are not limited to one a move.
        slot.ProcessExplode();
        Assert.Null(slot.GetHoney());
        Assert.False(slot.locked);
        Assert.True(slot.gravity);
    }

    [Fact]
    public void A_slice_takes_one_hit_a_move_and_breaks_at_its_last()
    {
        var board = TestBoard.Build("a");
        var slice = Templates.Get("Match3/Pieces/Slice0").Copy().Require<Slice>();
        slice.OnPoolExit();
        Place(board, slice.GetChip()!);
        Assert.Equal(3, slice.HitPoints);

        board.Slot(0, 0).ProcessExplode();
        // The first hit shuts the slice to damage, so this one is lost and the points stay at 2.
        // Each EnableDamage in the loop lets one more through: 2, 1, 0.
        board.Slot(0, 0).ProcessExplode();
        Assert.Equal(2, slice.HitPoints);
        for (var move = 0; move < 2; move++)
        {
            slice.EnableDamage();
            board.Slot(0, 0).ProcessExplode();
        }

        Assert.Equal(0, slice.HitPoints);
        Assert.True(slice.GetChip()!.IsDestroing);
    }

    [Theory]
    [InlineData("Match3/Pieces/Slice0", 2)]
    [InlineData("Match3/Pieces/SkyLanterns2", 1)]
    public void A_slice_may_take_a_hit_again_once_its_squeeze_has_played_a_lantern_only_after_the_next_move(string template, int lost)
    {
        var board = TestBoard.Build("a");
        var piece = Templates.Get(template).Copy().Require<ChipBehaviour>();
        piece.OnPoolExit();
        Place(board, piece.GetChip()!);
        // The two types share no member for hit points here, so the piece is read through its own
        // type.
        int HitPoints() => piece is Slice slice ? slice.HitPoints : ((SkyLanterns)piece).HitPoints;
        var full = HitPoints();
        RunSeconds(0.6f);

        board.Slot(0, 0).ProcessExplode();
        // Time passes but no move does. That is enough to open the slice again, so it loses 2,
        // while the lantern refuses the second hit and loses 1.
        RunSeconds(0.6f);
        board.Slot(0, 0).ProcessExplode();
        Assert.Equal(full - lost, HitPoints());
    }

    [Fact]
    public void A_coloured_lantern_feels_only_its_own_colour_beside_it()
    {
        var board = TestBoard.Build("ca", "bc");
        var lantern = Templates.Get("Match3/Pieces/SkyLanterns2").Copy().Require<SkyLanterns>();
        lantern.OnPoolExit();
        Place(board, lantern.GetChip()!);
        var full = lantern.HitPoints;

        // The chip at (0, 1) is c, colour 2 like the lantern, so the match beside it costs a
        // point.
        board.Slot(0, 1).ProcessMatch(near: true);
        Assert.Equal(full - 1, lantern.HitPoints);
        // Without this the lantern would refuse the next hit for being shut to damage, and the
        // check on colour would pass for the wrong reason.
        lantern.EnableDamage();
        board.ChipAt(1, 0)!.id = 1;
        RunFrames();
        board.Slot(1, 0).ProcessMatch(near: true);
        Assert.Equal(full - 1, lantern.HitPoints);
    }

    [Fact]
    public void A_portal_passes_a_resting_chip_to_its_exit_and_an_entry_without_one_passes_nothing()
    {
        var board = TestBoard.Build("__", "a_");
        var entry = new SceneObject("Entry").Add(new Portal { id = -1, slot = board.Slot(0, 0) });
        var exit = new SceneObject("Exit").Add(new Portal { id = 1, slot = board.Slot(1, 0) });
        entry.Initialize();
        exit.Initialize();
        // The entry has no partner yet, so the chip must still be in its cell after these frames.
        RunFrames(3);
        Assert.NotNull(board.ChipAt(0, 0));

        (entry.Connected, exit.Connected) = (exit, entry);
        var chip = board.ChipAt(0, 0)!;
        RunFrames(3);
        Assert.Same(chip, board.ChipAt(1, 0));
        Assert.Null(board.ChipAt(0, 0));
        // The chip belongs to the exit slot before its rise has ended. After a second the slot
        // must have dropped both its wait and its lock.
        RunSeconds(1);
        Assert.False(chip.IsDestroing);
        Assert.Equal((0, false), (board.Slot(1, 0).waitChip, board.Slot(1, 0).locked));
    }

    [Fact]
    public void Honey_that_reaches_a_portal_exit_while_a_chip_rises_into_it_keeps_the_cell_shut()
    {
        var board = TestBoard.Build("__");
        var entry = new SceneObject("Entry").Add(new Portal { id = -1, slot = board.Slot(0, 0) });
        var exit = new SceneObject("Exit").Add(new Portal { id = 1, slot = board.Slot(1, 0) });
        (entry.Connected, exit.Connected) = (exit, entry);
        entry.Initialize();
        exit.Initialize();
        var chip = Templates.Get(ChipTemplates.Path + "0").Copy().Require<SimpleChip>().GetChip()!;
        chip.Transform.Position = board.Slot(0, 0).Transform.Position;
        board.Slot(0, 0).SetChip(chip);
        chip.SetMove(false);
        RunFrames(2);
        Assert.Same(chip, board.ChipAt(1, 0));

        var honey = new SceneObject("Honey").Add(new Honey { slot = board.Slot(1, 0) });
        honey.Initialize();
        // The rise would normally end by unlocking the exit. Here the wait must go back to 0 while
        // the lock stays, because the honey now owns it.
        RunSeconds(1);
        Assert.Equal((0, true), (board.Slot(1, 0).waitChip, board.Slot(1, 0).locked));
        Assert.Null(board.ChipAt(1, 0));

        board.Slot(1, 0).ProcessExplode();
        Assert.False(board.Slot(1, 0).locked);
    }

    [Fact]
    public void A_lizard_stands_once_in_the_cache_of_lizards_and_only_while_it_is_on_the_board()
    {
        var board = TestBoard.Build("a");
        var lizard = Templates.Get("Match3/Pieces/Lizard0").Copy().Require<Lizard>();
        // The copy exists but has not left the pool, so it does not count yet. OnPoolExit must
        // then add it once, not twice.
        Assert.Equal(0, board.Field.GetCachedItemsCount(typeof(Lizard)));
        lizard.OnPoolExit();
        Assert.Equal(1, board.Field.GetCachedItemsCount(typeof(Lizard)));
        lizard.OnPoolEnter();
        Assert.Equal(0, board.Field.GetCachedItemsCount(typeof(Lizard)));
    }

    [Fact]
    public void Ground_loses_its_stones_one_a_hit_then_breaks_and_frees_its_cell()
    {
        var board = TestBoard.Build("a");
        var ground = Templates.Get("Match3/Pieces/Ground").Copy().Require<Ground>();
        ground.lockPower = 2;
        Place(board, ground.GetChip()!);
        // The field entry is set before Initialize so that the final check has a value to see
        // cleared.
        board.Field.field!.blocks[0, 0] = 1;
        ground.Initialize();

        board.Slot(0, 0).ProcessExplode();
        board.Slot(0, 0).ProcessExplode();
        // Two hits use up the two stones with the chip still standing; the third breaks the ground
        // itself, and the second of running time lets it leave.
        Assert.Equal(0, ground.LockPower);
        Assert.NotNull(board.ChipAt(0, 0));
        board.Slot(0, 0).ProcessExplode();
        RunSeconds(1);
        Assert.Null(board.ChipAt(0, 0));
        Assert.Equal(0, board.Field.field.blocks[0, 0]);
    }

    /// <summary>
    /// Replaces whatever is in cell (0, 0), which may be empty. SetMove(false) follows SetChip so
    /// that the piece starts at rest and can be hit at once.
    /// </summary>
    private static void Place(TestBoard board, Chip chip)
    {
        var slot = board.Slot(0, 0);
        slot.GetChip()?.HideChip();
        chip.Transform.Position = slot.Transform.Position;
        slot.SetChip(chip);
        chip.SetMove(false);
    }

    /// <summary>
    /// Puts a bomb with the given count in cell (0, 0). The count is set after OnPoolExit, so it is
    /// the one the test starts from whatever leaving the pool sets up.
    /// </summary>
    private static TimerBomb TimerBombAt(TestBoard board, int moves)
    {
        var bomb = Templates.Get("Match3/Pieces/TimerBomb0").Copy().Require<TimerBomb>();
        bomb.OnPoolExit();
        bomb.SetMovesCount(moves);
        var slot = board.Slot(0, 0);
        slot.GetChip()?.HideChip();
        bomb.Transform.Position = slot.Transform.Position;
        slot.SetChip(bomb.chip);
        bomb.chip.SetMove(false);
        return bomb;
    }
}
