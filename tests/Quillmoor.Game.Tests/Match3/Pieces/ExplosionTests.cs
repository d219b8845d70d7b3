/*
 * Checks the explosions that BoostManager runs: which cells they hit, in what order, and what they
 * leave locked or counted afterwards. Most tests build a TestBoard, start a single routine on
 * board.Boost and let game time pass before they compare the picture, in which '*' is a cell that
 * was hit. A few set destroing or the session's counters by hand, to put the board into a state
 * that would otherwise need a longer game. Rows are written top first, while Slot and ChipAt count
 * y from the bottom.
 */
namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class ExplosionTests : GameFixture
{
    private const float Step = 0.05f;

    [Fact]
    public void The_alternating_offsets_run_one_way_then_the_other()
    {
        // Two indexes in a row share a distance, the even one going the positive way: 2 gives 2
        // and 3 gives -2.
        Assert.Equal([1, -1, 2, -2, 3, -3], Enumerable.Range(0, 6).Select(BoostManager.CalculateMultiplier));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_line_clears_its_row_both_ways_the_far_side_a_step_behind_and_takes_the_board_width_in_steps(int column)
    {
        var board = TestBoard.Build("abcdefabc", "abcdefabc", "abcdefabc");
        // Holds the step at which each column was first seen going away, or null while it stands.
        var hitAtStep = new int?[9];
        var routine = board.Boost.StartRoutine(board.Boost.LineExplodeRoutine(board.Slot(column, 1), BombLine.Directions.Horisontal, BoosterType.Bomb_line, Step, 1));
        var steps = 0;
        for (var frame = 0; frame < 100 && !routine.IsDone; frame++)
        {
            // Recorded before the frame runs, so the first pass sees what StartRoutine did at
            // once, as step 0. Frames become steps by rounding, because dividing the two floats
            // may not give whole numbers.
            Record(board, hitAtStep, (int)MathF.Round(frame * GameTime.Step / Step));
            RunFrames();
            steps = (int)MathF.Round((frame + 1) * GameTime.Step / Step);
        }

        // The loop leaves as soon as the routine is done, so hits made in its last frame are
        // picked up here.
        Record(board, hitAtStep, steps);
        Assert.Equal(["abcdefabc", "*********", "abcdefabc"], board.Picture());
        Assert.Equal(9, steps);
        for (var x = 0; x < 9; x++)
        {
            var offset = x - column;
            // From column 4, column 6 is two to the right and hit at step 1, while column 2 is two
            // to the left and hit at step 2. The tapped cell shares step 0 with its right
            // neighbour.
            var expected = offset == 0 ? 0 : offset > 0 ? offset - 1 : -offset;
            Assert.True(expected == hitAtStep[x], $"Column {x} was hit at step {hitAtStep[x]}, not {expected}.");
        }
    }

    [Fact]
    public void A_line_of_depth_two_also_clears_the_row_above()
    {
        var board = TestBoard.Build("aaaaa", "bbbbb", "ccccc", "ddddd");
        // Slot (2, 1) is in the row of c, the second from the bottom, so depth 2 adds the row of b
        // over it.
        board.Boost.StartRoutine(board.Boost.LineExplodeRoutine(board.Slot(2, 1), BombLine.Directions.Horisontal, BoosterType.Bomb_line, Step, 2));
        RunSeconds(0.5f);
        Assert.Equal(["aaaaa", "*****", "*****", "ddddd"], board.Picture());
    }

    [Fact]
    public void Two_cross_bombs_clear_the_five_by_five_square_without_its_corners_and_straight_tips()
    {
        var board = TestBoard.Build("aaaaaaa", "aaaaaaa", "aaaaaaa", "aaaXaaa", "aaaaaaa", "aaaaaaa", "aaaaaaa");
        var bomb = (BombBase)board.ChipAt(3, 3)!.ChipBehaviour!;
        // The routine is started directly here, so the test itself has to mark the bomb as going
        // away.
        bomb.chip.destroing = true;
        board.Boost.StartRoutine(board.Boost.Cross_Cross_BombExploudeRoutine(bomb));
        RunSeconds(1);
        // Of the 25 cells, four corners and the four straight tips stay, which leaves 16 hits
        // around the bomb's own cell.
        Assert.Equal(["aaaaaaa", "aa*a*aa", "a*****a", "aa*_*aa", "a*****a", "aa*a*aa", "aaaaaaa"], Masked(board, 3, 3));
        Assert.Equal(0, board.Session.animate);
    }

    /// <summary>
    /// The shares come to 0.8, 1.75 and 7.5 chips, which give 0, 1 and 7 hits.
    /// </summary>
    [Theory]
    [InlineData(4, 0.2f, 0)]
    [InlineData(7, 0.25f, 1)]
    [InlineData(30, 0.25f, 7)]
    public void A_tornado_hits_its_share_of_the_plain_chips_rounded_down(int plain, float share, int hits)
    {
        var rows = Enumerable.Range(0, 6).Select(_ => new char[6]).ToArray();
        for (var i = 0; i < 36; i++)
            rows[i / 6][i % 6] = i < plain ? "abcdef"[i % 6] : '.';
        // The last place of the last row is the tornado's own cell, Slot (5, 0), and is no plain
        // chip.
        rows[5][5] = '_';
        var board = TestBoard.Build(rows.Select(row => new string(row)).ToArray());

        var tornado = board.Slot(5, 0);
        board.Boost.StartRoutine(board.Boost.RandomExplodeRoutine(tornado, share, BoosterType.Tornado, Step));
        RunSeconds(1);
        Assert.Equal(hits, board.Picture().Sum(row => row.Count(cell => cell == '*')));
    }

    /// <summary>
    /// Kinds 1 and 2 are both lines and count as the same partner, 3 is the cross and 4 the
    /// tornado.
    /// </summary>
    [Theory]
    [InlineData(1, 1, BoostManager.LineLineEffect)]
    [InlineData(2, 1, BoostManager.LineLineEffect)]
    [InlineData(3, 3, BoostManager.CrossCrossEffect)]
    [InlineData(4, 4, BoostManager.TornadoTornadoEffect)]
    [InlineData(1, 3, BoostManager.LineCrossEffect)]
    [InlineData(3, 2, BoostManager.LineCrossEffect)]
    [InlineData(1, 4, BoostManager.LineTornadoEffect)]
    [InlineData(4, 2, BoostManager.LineTornadoEffect)]
    [InlineData(3, 4, BoostManager.CrossTornadoEffect)]
    [InlineData(4, 3, BoostManager.CrossTornadoEffect)]
    public void A_pair_makes_the_combination_of_its_two_kinds_in_either_order(int first, int second, int combination)
    {
        var a = Templates.Get<BombBase>("Match3/Pieces/Bomb" + first);
        var b = Templates.Get<BombBase>("Match3/Pieces/Bomb" + second);
        Assert.Equal(combination, BoostManager.CombinationOf(a, b));
        Assert.Equal(-1, BoostManager.CombinationOf(null, b));
        // Kind 5 makes no combination, and like a missing partner it gives -1.
        Assert.Equal(-1, BoostManager.CombinationOf(Templates.Get<BombBase>("Match3/Pieces/Bomb5"), b));
    }

    [Fact]
    public void An_activation_holds_the_input_until_its_tail_but_takes_no_lock_once_the_level_has_finished()
    {
        var board = TestBoard.Build("aaaaa", "aaHaa", "aaaaa");
        var bomb = (BombLine)board.ChipAt(2, 1)!.ChipBehaviour!;
        board.Boost.StartRoutine(board.Boost.ActivateExploudeForBomb(bomb));
        // No frame has run yet: the lock is taken within StartRoutine itself, which leaves no
        // moment for a second tap.
        Assert.True(ControlAssistant.IsInputLocked);
        RunSeconds(1.2f);
        Assert.False(ControlAssistant.IsInputLocked);
        Assert.Equal(0, board.Session.animate);
    }

    [Fact]
    public void The_power_ups_a_combination_leaves_go_off_once_the_board_is_quiet_but_not_one_that_came_back_from_its_pool_as_another()
    {
        var board = TestBoard.Build("aaaaa", "aHaVa", "aaaaa");
        var (left, right) = (board.ChipAt(1, 1)!, board.ChipAt(3, 1)!);
        // A raised animate counter keeps the board busy, so the routine has to wait and neither
        // power-up may go off yet.
        board.Session.animate++;
        board.Boost.StartRoutine(board.Boost.CollapsePowerups([left, right]));
        RunFrames(2);
        Assert.False(right.destroing);

        // The left one went off meanwhile, and its pool lent it out again as a new power-up of a later tap.
        left.ParentRemove();
        // The count moves on before the chip leaves the pool, so it comes back under a later event
        // than the one the routine was started in.
        SessionAssistant.EventCount++;
        ((BombBase)left.ChipBehaviour!).OnPoolExit();
        board.Slot(0, 0).SetChip(left);
        board.Session.animate--;
        RunFrames(2);

        Assert.True(right.destroing);
        Assert.False(left.destroing);
    }

    [Fact]
    public void A_power_up_on_its_way_out_is_drawn_into_no_pair_and_stays_a_plain_power_up_when_it_comes_back()
    {
        var board = TestBoard.Build("aaaaa", "aHVaa", "aaaaa");
        var (tapped, passing) = (board.ChipAt(1, 1)!, (BombBase)board.ChipAt(2, 1)!.ChipBehaviour!);

        // The neighbour is passing through a portal, which marks it as going away until it comes out.
        passing.chip.destroing = true;
        tapped.DestroyChip();
        RunSeconds(0.3f);
        // Checked while the neighbour is still marked, since this is when a pair would have been
        // formed.
        Assert.False(passing.mixToCombo);
        passing.chip.destroing = false;
        RunSeconds(2);

        Assert.Same(passing.chip, board.ChipAt(2, 1));
        // A partner drawn into a pair would have left its cell, so the position is compared as
        // well as the slot.
        Assert.Equal(board.Slot(2, 1).Transform.Position, passing.Transform.Position);
        Assert.Null(tapped.parentSlot);
    }

    /// <summary>The picture with the bomb's own cell shown as '_', whatever became of it.</summary>
    private static string[] Masked(TestBoard board, int x, int y)
    {
        var rows = board.Picture();
        var line = board.Height - 1 - y;
        rows[line] = rows[line][..x] + "_" + rows[line][(x + 1)..];
        return rows;
    }

    private static void Record(TestBoard board, int?[] hitAtStep, int step)
    {
        for (var x = 0; x < hitAtStep.Length; x++)
        {
            // The null check keeps the first step, since a chip may stay marked for several
            // frames. An empty cell does not match the pattern, so a chip has to be seen while it
            // is going away.
            if (hitAtStep[x] == null && board.ChipAt(x, 1) is { destroing: true })
                hitAtStep[x] = step;
        }
    }
}
