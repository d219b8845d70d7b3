/*
 * Checks what the editor writes to level files and to the balance index, and what it keeps when a
 * load fails. Tests edit the board with tools or set its field data directly, then save and read
 * the file back, by default as level 900. The balance record is static and shared by loading,
 * clearing and saving, so several tests look at what one step leaves in it for the next.
 */
using ChipKinds = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Tools;

public sealed class EditorWriterTests : EditorFixture
{
    [Fact]
    public void A_crop_drops_missing_edges_shifts_placed_objects_and_a_second_save_still_finds_each_cell()
    {
        // On the nine by nine board this takes away columns 0 and 1 and the rest of row 0, leaving
        // cells from (2, 1) to (8, 8).
        Apply(new SlotAction(), [.. Enumerable.Range(0, 9).SelectMany(y => new[] { (0, y), (1, y) }), .. Enumerable.Range(2, 7).Select(x => (x, 0))]);
        Apply(new GnomeAction { type = 1 }, (3, 1));
        Apply(new ToggleBeehiveAction(), (5, 5));
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Eggplant }, (4, 6));
        Board.fieldData!.plague = new Plague();
        Board.fieldData.background = "meadow";

        var first = SaveAndRead();
        // Dropping two columns and one row gives 7 by 8 and moves placed objects by (-2, -1): the
        // gnome from (3, 1) to (1, 0), the beehive from (5, 5) to (3, 4), the chip from (4, 6) to
        // (2, 5).
        Assert.Equal((7, 8), (first.width, first.height));
        Assert.Equal((1, 0), (first.treasures!.Single().x, first.treasures!.Single().y));
        Assert.Equal((3, 4), (first.beehives!.Single().x, first.beehives!.Single().y));
        Assert.Equal(3, first.GetBoardCell(2, 5).color);
        Assert.NotNull(first.plague);
        Assert.Equal("meadow", first.background);

        // The crop applies to the file, while the open board keeps its own coordinates. Cell (8,
        // 8) is therefore still reachable and lands at (6, 7) in the second file.
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Cheeze }, (8, 8));
        var second = SaveAndRead();
        Assert.Equal(3, second.GetBoardCell(2, 5).color);
        Assert.Equal(4, second.GetBoardCell(6, 7).color);
    }

    [Fact]
    public void The_blister_goal_is_the_number_of_blisters_on_the_board_whatever_the_file_asked()
    {
        Board.ClearInitLevel();
        Apply(new AddBlisterAction(), (2, 2), (3, 3), (4, 4));
        // The stale goal of 1 must give way to the three blisters counted on the board.
        Board.fieldData!.collectBlisters = new CollectBlisters { need = 1 };

        Assert.Equal(3, SaveAndRead().collectBlisters!.need);
    }

    /// <summary>A new board, after a level whose record eases it and pays its own reward, or after none.</summary>
    [Theory]
    [InlineData(true, true, 30)]
    [InlineData(false, true, 25)]
    [InlineData(false, false, 30)]
    public void A_new_board_has_a_balance_record_of_its_own_with_the_limits_shown_and_nothing_of_the_file_before(bool starter, bool afterLevel, int moves)
    {
        Assert.True(Board.LoadLevel(3, ""));
        // These values are set on the live record so that any carried over to the new board can be
        // told apart from defaults.
        var shown = LevelLoadController.currLevelBalance!;
        (shown.dm, shown.movesLimit, shown.timeLimit, shown.levelDate) = (2, 25, 0, 20260105);
        if (!afterLevel)
            LevelLoadController.currLevelBalance = null;

        // A starter board takes 30 moves even after a level. A cleared one keeps the 25 on show,
        // or takes 30 when there was no record.
        if (starter)
            Board.ClearInitLevel();
        else
            Board.ClearLevel();

        var own = LevelLoadController.currLevelBalance;
        Assert.NotNull(own);
        Assert.NotSame(shown, own);
        Assert.Equal((0, 0, null, moves), (own.dm, own.levelDate, own.file, own.movesLimit));
    }

    [Fact]
    public void A_missing_or_bad_file_is_reported_and_the_board_and_its_balance_stay()
    {
        Assert.True(Board.LoadLevel(1, ""));
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Tomato }, (1, 1));
        var balance = LevelLoadController.currLevelBalance;
        // The unclosed tags make level 5 unreadable as XML, while level 777 has no file to read.
        File.WriteAllText(LevelFile(5), "<root><Level><Line>");

        ExpectError("Level 777 cannot be read");
        ExpectError("Level 5 cannot be read");
        Assert.False(Board.LoadLevel(777, ""));
        Assert.False(Board.LoadLevel(5, ""));

        // Both failed loads must leave the edit, its changed flag and the very same balance object
        // in place.
        Assert.True(Board.Ischanged);
        Assert.Equal(2, Cell(1, 1).color);
        Assert.Same(balance, LevelLoadController.currLevelBalance);
    }

    [Fact]
    public void A_level_saved_under_a_new_number_gets_its_own_balance_entry_and_the_index_keeps_the_old_one()
    {
        Board.LoadLevel(3, "");
        var moves = LevelLoadController.currLevelBalance!.movesLimit;
        SceneStack.Find<UILevelPanel>()!.movesField.Text = (moves + 5).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The first save adds an entry for st950; the second writes the same panel value to st003.
        // Both then carry the old moves plus 5, each under its own file name.
        SaveAndRead(950);
        Board.SaveLevel(3, "");

        var index = new LevelLoaderXML(Path.Combine(Levels.Folder, "Match3Levels.xml")).Load<LevelsBalance>();
        var levels = index.groups.Single(group => group.type == Match2Type.Default).levels;
        Assert.Equal(moves + 5, levels.Single(level => level.file == "st950").movesLimit);
        Assert.Equal(moves + 5, levels.Single(level => level.file == "st003").movesLimit);
        Assert.NotSame(LevelLoadController.currLevelBalance, levels.Single(level => level.file == "st003"));
    }

    [Fact]
    public void A_starter_board_spawns_from_its_top_row_with_a_first_goal_and_thirty_moves()
    {
        Board.ClearInitLevel();
        var level = SaveAndRead();

        // Chips are born in row 0 and not in the row under it.
        Assert.All(level.lines[0].cells, cell => Assert.True(cell.isBornPoint));
        Assert.DoesNotContain(level.lines[1].cells, cell => cell.isBornPoint);
        Assert.Equal((0, 100), (level.collectChip1!.colorId, level.collectChip1.count));
        Assert.Equal((30, 0), (LevelLoadController.currLevelBalance!.movesLimit, LevelLoadController.currLevelBalance.timeLimit));
        Assert.Equal(5, level.chipSet!.Length);

        // Level 14 is played against the clock: a starter made after it still counts moves.
        Assert.True(Board.LoadLevel(14, ""));
        // The time limit of level 14 must not reach the starter, which is saved with 30 moves and
        // no time.
        Board.ClearInitLevel();
        SaveAndRead(901);
        Assert.Equal((30, 0), (LevelLoadController.currLevelBalance!.movesLimit, LevelLoadController.currLevelBalance.timeLimit));
    }

    /// <summary>Shipped levels with power-ups buried in the ground, whose soil the cell's chip carries as a cover.</summary>
    [Theory]
    [InlineData(62)]
    [InlineData(95)]
    public void A_level_opened_and_saved_again_keeps_its_covers_and_buried_power_ups(int level)
    {
        // The level is read before the editor touches it and saved as 900, so the comparison is
        // between two separate files.
        var shipped = new LevelLoaderXML(LevelFile(level)).Load<LevelData>().levelData!;
        Assert.True(Board.LoadLevel(level, ""));
        var saved = SaveAndRead();

        var cells = shipped.lines!.SelectMany(line => line.cells!).ToList();
        var again = saved.lines!.SelectMany(line => line.cells!).ToList();
        // Guards the test itself: without a buried power-up in the level, the comparison below
        // would prove little.
        Assert.Contains(cells, cell => cell.HasBuriedPowerup);
        Assert.Equal(cells.Select(cell => (cell.ice, cell.ground, cell.exploidType)), again.Select(cell => (cell.ice, cell.ground, cell.exploidType)));
    }
}
