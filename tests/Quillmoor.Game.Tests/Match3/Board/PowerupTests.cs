namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class PowerupTests : BoardFixture
{
    /// <summary>
    /// The tapped group has 5, 7 and 9 chips in turn: 5 give kind 1 or 2, 7 give kind 3 and 9 give
    /// kind 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { "11111", "23232", "32323" }, 1, 2)]
    [InlineData(new[] { "11111", "11232", "32323" }, 3, 3)]
    [InlineData(new[] { "11111", "11112", "32323" }, 4, 4)]
    public void A_large_group_leaves_its_power_up_in_the_tapped_cell(string[] rows, int least, int most)
    {
        Play(Level([1, 2, 3], rows));

        Tap(0, 2);
        // The group's chips fly into the tapped cell first; the power-up made there then falls into the emptied column.
        RunUntil(() => Board.allBombs.Count == 1 && Session.CanIWait(), 5);

        var bomb = Board.allBombs.Single();
        // The column alone is checked, because the power-up may have fallen from the tapped row by
        // now.
        Assert.Equal(0, bomb.GetChip()!.parentSlot!.slot.x);
        Assert.InRange(bomb.ExplodeType, least, most);
        Assert.Equal(19, SessionAssistant.MovesCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_line_goes_the_way_its_group_s_marks_showed(int marked)
    {
        Play(Level([1, 2, 3], "11111", "23232", "32323"));
        // Marking the whole group by hand settles the direction, so both ways are tested whichever
        // the level had chosen for itself.
        foreach (var x in Enumerable.Range(0, 5))
            Board.GetChip(x, 2)!.SetSpriteByPowerup(marked);
        Assert.Equal(marked, Board.GetChip(0, 2)!.ShownPowerup);

        Tap(0, 2);
        RunUntil(() => Board.allBombs.Count == 1 && Session.CanIWait(), 5);

        Assert.Equal(marked, Board.allBombs.Single().ExplodeType);
    }

    [Fact]
    public void A_group_s_line_marks_keep_their_way_from_rest_to_rest_while_the_group_stands()
    {
        Play(Level([1, 2, 3], "11111", "23232", "32323"));
        Session.ShowWayForBoosterHint();
        var shown = Board.GetChip(0, 2)!.ShownPowerup;
        Assert.InRange(shown, 1, 2);

        // The marks are drawn again at every rest and after every tip; each time they must tell the same.
        for (var rest = 0; rest < 12; rest++)
        {
            Session.ShowWayForBoosterHint();
            Assert.All(Enumerable.Range(0, 5), x => Assert.Equal(shown, Board.GetChip(x, 2)!.ShownPowerup));
        }
    }

    [Fact]
    public void Four_leave_no_power_up()
    {
        Play(Level([1, 2, 3], "11112", "23232", "32323"));

        Tap(0, 2);
        // There is no event to wait for when nothing is made, so a power-up gets a full second to
        // appear.
        RunSeconds(1);

        Assert.Empty(Board.allBombs);
    }

    [Fact]
    public void A_power_up_shut_in_a_box_is_no_partner_and_stays_in_its_box()
    {
        // A power-up of kind 1 goes into the bottom left, and one of kind 3 beside it, shut in a
        // box of three levels.
        var level = Level([1, 2, 3], "123", "231", "312");
        (level.lines[2].cells[0].exploidType, level.lines[2].cells[1].exploidType) = (1, 3);
        (level.lines[2].cells[1].box, level.lines[2].cells[1].boxLevel) = ("BOX", 3);
        Play(level);
        var boxed = Board.GetChip(1, 0)!;
        var box = Board.GetSlot(1, 0)!.GetBlock()!;

        Tap(0, 0);
        RunUntil(() => Session.CanIWait() && !ControlAssistant.IsInputLocked, 5);

        Assert.Same(boxed, Board.GetChip(1, 0));
        Assert.False(((BombBase)boxed.ChipBehaviour!).mixToCombo);
        // The blast along the row still costs the box one level, from 3 to 2, though the chip
        // inside is neither set off nor paired.
        Assert.Equal(2, box.level);
    }

    [Theory]
    [InlineData(1, LevelData.BOX_WITH_CHIP)]
    [InlineData(2, LevelData.BOX_WITH_CHIP)]
    [InlineData(3, LevelData.BOX_WITH_CHIP)]
    [InlineData(1, LevelData.BOX_EMPTY)]
    public void A_blast_breaks_a_level_of_a_box_whether_or_not_a_crop_is_shut_inside(int kind, string box)
    {
        // The power-up in the bottom left reaches the box in the bottom middle along its row, or up its column for a vertical line.
        var level = Level([1, 2, 3], "123", "231", "312");
        level.lines[2].cells[0].exploidType = kind;
        var (x, line) = kind == 2 ? (0, 0) : (1, 2);
        (level.lines[line].cells[x].box, level.lines[line].cells[x].boxLevel) = (box, 2);
        Play(level);
        var crate = Board.GetSlot(x, 2 - line)!.GetBlock()!;
        Assert.Equal(box == LevelData.BOX_WITH_CHIP, Board.GetChip(x, 2 - line) != null);

        Tap(0, 0);
        RunUntil(() => Session.CanIWait() && !ControlAssistant.IsInputLocked, 5);

        Assert.Equal(1, crate.level);
    }

    [Fact]
    public void A_level_s_radius_bomb_breaks_the_crates_two_cells_off_and_stays_quiet_in_its_pool()
    {
        // The bomb in the middle of a 5x5 board, crates at its sides two cells off and one off the diagonal; a corner is out of reach.
        var level = Level([1, 2, 3], "12312", "23123", "31231", "12312", "23123");
        level.lines[2].cells[2].exploidType = 5;
        foreach (var (x, line) in new[] { (0, 2), (4, 2), (3, 1), (0, 0) })
            (level.lines[line].cells[x].box, level.lines[line].cells[x].boxLevel) = (LevelData.BOX_EMPTY, 1);
        var failures = new List<LogEntry>();
        // Subscribed before Play, so failures while the level is built are caught too. The handler
        // comes off again in the finally block, or it would go on collecting during later tests;
        // the removal works because both delegates name the same list and method.
        Log.Failed += failures.Add;
        try
        {
            Play(level);
            var bomb = Assert.IsType<Bomb>(Board.GetChip(2, 2)!.ChipBehaviour);
            // Radius is not the reach in cells: at radius 1 the crates two cells off to the sides
            // break as well.
            Assert.Equal(1, bomb.Radius);

            Tap(2, 2);
            RunUntil(() => Session.CanIWait() && !ControlAssistant.IsInputLocked, 5);

            Assert.Null(Board.GetSlot(0, 2)!.GetBlock());
            Assert.Null(Board.GetSlot(4, 2)!.GetBlock());
            Assert.Null(Board.GetSlot(3, 3)!.GetBlock());
            Assert.NotNull(Board.GetSlot(0, 4)!.GetBlock());
            Assert.DoesNotContain(bomb, Board.allBombs);
            Assert.Equal(19, SessionAssistant.MovesCount);
        }
        finally
        {
            Log.Failed -= failures.Add;
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void A_rocket_beside_a_radius_bomb_still_clears_its_line()
    {
        // The crate at the row's far end is beyond the radius bomb's reach: only the rocket's line gets there.
        var level = Level([1, 2, 3], "1231231", "2312312", "3123123");
        (level.lines[1].cells[1].exploidType, level.lines[1].cells[2].exploidType) = (1, 5);
        (level.lines[1].cells[6].box, level.lines[1].cells[6].boxLevel) = (LevelData.BOX_EMPTY, 1);
        Play(level);

        Tap(1, 1);
        RunUntil(() => Session.CanIWait() && !ControlAssistant.IsInputLocked, 5);

        Assert.Empty(Board.allBombs);
        // The crate in column 6 is four cells from the radius bomb and five from the tapped
        // rocket.
        Assert.Null(Board.GetSlot(6, 1)!.GetBlock());
    }
}
