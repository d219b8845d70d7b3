/*
 * Checks pieces that act on the board over time: flowerbeds and wells that throw chips, conveyors
 * that shift a line after a move, and honey and big toys that meet them. Most tests edit the cells
 * of a Level, build it with Play, then cause a move by raising EventCount (for hits) or lowering
 * MovesCount (for belts). They then run frames until Session.CanIWait() and, for belts,
 * Session.transporting == 0 report that the board has come to rest. Level lines count from the top
 * while slot y counts from the bottom, so the last line is y = 0.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class FountainAndConveyorTests : BoardFixture
{
    [Fact]
    public void A_flowerbed_throws_five_chips_of_its_colour_at_its_third_hit_of_three_moves_and_spares_goal_and_bed_colours()
    {
        // Four colours are in play, of which 1 is the goal and 3 the bed's own, so chips of 0 and
        // 2 are left as targets.
        var level = Level([0, 1, 2, 3], "0123", "1230", "2301", "3012", "0123");
        level.lines[4].cells[0] = new CellData { exists = true, isChipsFountain = true, color = 3 };
        level.collectChip1 = new CollectChipTask1 { colorId = 1, count = 30 };
        Play(level);
        var bed = (Flowerbed)Board.GetSlot(0, 0)!.GetBlock()!;
        Assert.Equal(3, bed.Id);
        // Keyed by the chip object, so a thrown chip, which is a new object, can later be told
        // from one that was there from the start.
        var before = Board.allChips.Where(chip => chip.chipType == Chip.BERRY_CHIP_TYPE).ToDictionary(chip => chip, chip => chip.id);

        SessionAssistant.EventCount++;
        bed.TryCrush();
        // A second hit under the same EventCount must not count: the level stops at 2 and the
        // third mark goes dark.
        bed.TryCrush();
        Assert.Equal(2, bed.level);
        Assert.Equal([true, true, false], bed.levelSprites.Select(mark => mark.SceneObject.IsActiveSelf));
        SessionAssistant.EventCount++;
        bed.TryCrush();
        SessionAssistant.EventCount++;
        bed.TryCrush();
        Assert.Equal(0, bed.level);
        Assert.True(Session.matching > 0);
        SessionAssistant.EventCount++;
        // This hit comes in a new move but while the throw is still running. It must neither start
        // a second throw nor eat into the next charge, hence exactly five new chips and a full
        // level at the end.
        bed.TryCrush();

        RunUntil(() => Session.CanIWait(), 5);
        var converted = Board.allSlots.Select(slot => slot.GetChip()).OfType<Chip>()
            .Where(chip => chip.chipType == Chip.BERRY_CHIP_TYPE && !before.ContainsKey(chip)).ToList();
        Assert.Equal(5, converted.Count);
        Assert.All(converted, chip => Assert.Equal(3, chip.id));
        Assert.All(before.Where(pair => pair.Value is 1 or 3), pair => Assert.Same(pair.Key, pair.Key.GetSlot?.GetChip()));
        Assert.Equal(Flowerbed.FullCharge, bed.level);
    }

    [Fact]
    public void A_thrown_chip_whose_cell_honey_took_during_the_flight_stays_out_of_the_honey()
    {
        // Colour 3 is the bed's own, so the one chip of colour 0 is the only one it can aim at.
        var level = Level([0, 3], "333", "330");
        level.lines[1].cells[0] = new CellData { exists = true, isChipsFountain = true, color = 3 };
        Play(level);
        var bed = (Flowerbed)Board.GetSlot(0, 0)!.GetBlock()!;
        var target = Board.GetSlot(2, 0)!;
        for (var hit = 0; hit < Flowerbed.FullCharge; hit++)
        {
            SessionAssistant.EventCount++;
            bed.TryCrush();
        }

        // The throw has to be under way before the honey arrives; with the honey laid first, the
        // bed would have no free target and the landing would go untested.
        RunFrames();
        var honey = new SceneObject("Honey").Add(new Honey { slot = target });
        honey.Initialize();
        RunUntil(() => Session.CanIWait(), 5);

        Assert.Null(target.GetChip());
        Assert.Same(honey, target.GetHoney());
        Assert.True(target.locked);
        // A chip refused by the honey must not linger in allChips without a slot.
        Assert.All(Board.allChips, chip => Assert.NotNull(chip.GetSlot));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    public void A_flowerbed_takes_its_cell_s_colour_and_one_of_no_colour_throws_the_first(int cellColour, int thrown)
    {
        // The level lists colours 0 and 1 only. Colour 4 is kept all the same, while -1 falls back
        // to 0, the first of the list.
        var level = Level([0, 1], "01", "10");
        level.lines[1].cells[1] = new CellData { exists = true, isChipsFountain = true, color = cellColour };
        Play(level);

        var bed = Assert.IsType<Flowerbed>(Board.GetSlot(1, 0)!.GetBlock());
        Assert.Equal(thrown, bed.Id);
        Assert.Equal(1, Board.field!.blocks[1, 0]);
        Assert.False(Board.GetSlot(1, 0)!.gravity);
    }

    [Fact]
    public void A_well_throws_at_its_first_hit_and_then_after_every_third()
    {
        var level = Level([0, 1], "01", "10", "01");
        Play(level);
        var slot = Board.GetSlot(0, 0)!;
        var well = Templates.Get("Match3/Pieces/Well").Copy().Require<Well>();
        // The cell still holds the chip of the build, which has to go before the well takes its
        // place. Slot and Id are set before Initialize runs.
        slot.GetChip()!.HideChip();
        (well.slot, well.Id) = (slot, 1);
        slot.SetBlock(well);
        well.Initialize();

        SessionAssistant.EventCount++;
        well.TryCrush();
        // One hit empties a fresh well, and after the throw it refills to 3. The next hit leaves
        // 2, so from then on three hits are needed for each throw.
        Assert.Equal(0, well.level);
        RunSeconds(1);
        Assert.Equal(3, well.level);
        SessionAssistant.EventCount++;
        well.TryCrush();
        Assert.Equal(2, well.level);
    }

    [Fact]
    public void A_conveyor_row_points_its_way_and_after_a_move_slides_each_chip_on_and_brings_the_last_round()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        for (var x = 0; x < 3; x++)
            (level.lines[2].cells[x].conveyerIdx, level.lines[2].cells[x].conveyerStep) = (1, x + 1);
        Play(level);
        var tiles = Enumerable.Range(0, 3).Select(x => Board.GetSlot(x, 0)!.GetTransporter()!).ToList();
        Assert.Equal([Transporter.Directions.Right, Transporter.Directions.Right, Transporter.Directions.Right], tiles.Select(tile => tile.substrateDirection));
        // The sprite depends on the place in the line: index 1 for the first tile, 0 for the
        // middle one and 2 for the last.
        Assert.Equal([1, 0, 2], tiles.Select(tile => Array.IndexOf(tile.sprites, tile.Substrate!.Sprite)));
        Assert.True(tiles[0].Main);
        var chips = tiles.Select(tile => tile.GetChip()!).ToList();

        // A change of MovesCount is what starts the shift; two frames are enough for the belt to
        // notice it and raise transporting to 1.
        SessionAssistant.MovesCount--;
        RunFrames(2);
        Assert.Equal(1, Session.transporting);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);

        // The bottom row 2 0 1 becomes 1 2 0. Under the rows 0 1 2 and 1 2 0 that makes no three
        // in line, so no match takes chips away before they are compared.
        Assert.Equal([chips[2], chips[0], chips[1]], tiles.Select(tile => tile.GetChip()));
        Assert.All(tiles, tile => Assert.Equal(tile.slot.Transform.Position.X, tile.GetChip()!.Transform.Position.X, 3));
        Assert.False(ControlAssistant.IsSwapLocked);
    }

    [Fact]
    public void A_closed_conveyor_whose_tiles_stand_apart_builds_and_points_the_plain_way()
    {
        // The editor saves such a line when a cell in the middle of a conveyor is cleared: its two ends link to each other only.
        var level = Level([0, 1, 2], "012", "120", "201");
        (level.lines[2].cells[0].conveyerIdx, level.lines[2].cells[0].conveyerStep) = (1, 1);
        (level.lines[2].cells[2].conveyerIdx, level.lines[2].cells[2].conveyerStep) = (1, 2);
        Play(level);
        var ends = new[] { 0, 2 }.Select(x => Board.GetSlot(x, 0)!.GetTransporter()!).ToList();
        Assert.Same(ends[1], ends[0].Next);
        Assert.Same(ends[0], ends[1].Next);
        // Tiles two cells apart give no neighbouring step to derive a direction from, so both ends
        // must report Left.
        Assert.All(ends, end => Assert.Equal(Transporter.Directions.Left, end.GetSubstrateDirection()));
    }

    [Fact]
    public void Honey_laid_by_the_build_gives_its_cell_back_to_falls_once_broken()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        level.lines[2].cells[1].coral = 1;
        Play(level);
        var slot = Board.GetSlot(1, 0)!;
        Assert.NotNull(slot.GetHoney());

        // One blast breaks the honey. Settle then lets chips fall, so a chip in the cell proves
        // that gravity really came back and not just the flag.
        slot.ProcessExplode();
        Settle();

        Assert.Null(slot.GetHoney());
        Assert.Equal((true, false), (slot.gravity, slot.locked));
        Assert.NotNull(slot.GetChip());
    }

    [Fact]
    public void Honey_on_a_belt_keeps_its_cell_shut_and_holds_the_line_still()
    {
        var level = Level([0, 1, 2], "0120", "1202", "0110", "2011");
        Belt(level, 3);
        (level.lines[3].cells[1].coral, level.lines[3].cells[1].locks) = (1, 1);
        Play(level);
        var tiles = Enumerable.Range(0, 4).Select(x => Board.GetSlot(x, 0)!.GetTransporter()!).ToList();
        // The honey cell gives null, and that null stays in the list: the later comparison checks
        // the empty place along with the three chips.
        var chips = tiles.Select(tile => tile.GetChip()).ToList();
        Assert.Null(chips[1]);
        Assert.False(tiles[1].slot.gravity);

        SessionAssistant.MovesCount--;
        RunSeconds(1);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);

        Assert.Equal(chips, tiles.Select(tile => tile.GetChip()));
        Assert.False(ControlAssistant.IsSwapLocked);
    }

    [Fact]
    public void A_big_toy_rides_two_belts_side_by_side_whole_and_its_cells_go_with_it()
    {
        // Two belts side by side carry the toy one cell to the right, its quarters and their cells together.
        var level = Level([0, 1, 2], "0120", "1202", "0110", "2011");
        // Belt gives these lines the indexes 3 and 4, so they build as two separate belts at y = 1
        // and y = 0, one under each half of the toy.
        Belt(level, 2);
        Belt(level, 3);
        level.bigToys = [new BigToy { x = 0, y = 0, type = 90 }];
        Play(level);
        var origin = Board.allBigToyParts.Single(part => part.OriginBigToyPart == part);

        SessionAssistant.MovesCount--;
        RunSeconds(1);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);
        Assert.Equal((1, 0), (origin.chip.GetSlot!.x, origin.chip.GetSlot!.y));
        Assert.All(Board.allBigToyParts, part => Assert.Same(part, part.chip.GetSlot!.GetBigToyPart()));
        // Four cells, no more, may refer to a part. A fifth would mean that a cell the toy has
        // left still points to it.
        Assert.Equal(4, Board.allSlots.Count(slot => slot.GetBigToyPart() != null));
    }

    [Fact]
    public void A_big_toy_above_one_belt_stays_above_it_where_resting_half_on_it_would_tear_it_in_two()
    {
        var level = Level([0, 1, 2], "0120", "1202", "0110", "2011");
        Belt(level, 3);
        level.bigToys = [new BigToy { x = 1, y = 2, type = 90 }];
        Play(level);
        // The toy starts on rows 2 and 3. Clearing the two chips beneath it lets it drop one row,
        // to rows 1 and 2, right above the belt at y = 0.
        foreach (var x in new[] { 1, 2 })
            Board.GetChip(x, 1)!.HideChip();
        RunUntil(() => Session.CanIWait(), 5);
        SessionAssistant.MovesCount--;
        RunSeconds(1);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);
        Assert.All(Board.allBigToyParts, part => Assert.True(part.chip.GetSlot!.y >= 1));
        Assert.Equal([(1, 1), (1, 2), (2, 1), (2, 2)], Board.allBigToyParts.Select(part => (part.chip.GetSlot!.x, part.chip.GetSlot!.y)).Order());
    }

    [Fact]
    public void A_retry_in_a_level_with_belts_holds_no_shift_of_the_board_it_replaces()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        Belt(level, 2);
        Play(level);
        SessionAssistant.MovesCount--;
        RunSeconds(1);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);

        // The old board's first tile, still there in the frame of the retry, sees the new attempt's moves.
        Play(level);
        RunSeconds(1);
        // No move is spent after the second Play, so any shift counted here would have been
        // started by a tile of the replaced board.
        Assert.Equal(0, Session.transporting);
        Assert.False(ControlAssistant.IsSwapLocked);
    }

    [Fact]
    public void A_belt_whose_shift_was_stopped_on_the_way_lets_the_board_go_and_shifts_again_at_the_next_move()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        for (var x = 0; x < 3; x++)
            (level.lines[2].cells[x].conveyerIdx, level.lines[2].cells[x].conveyerStep) = (1, x + 1);
        Play(level);
        var tiles = Enumerable.Range(0, 3).Select(x => Board.GetSlot(x, 0)!.GetTransporter()!).ToList();
        var chips = tiles.Select(tile => tile.GetChip()!).ToList();

        SessionAssistant.MovesCount--;
        RunFrames(2);
        Assert.True(tiles[0].IsShifting);
        // The first tile runs the shift for the whole line, so stopping its routines cuts the
        // shift off midway. The counter and the swap lock must still be released, or the board
        // would wait for ever.
        tiles[0].StopAllRoutines();
        RunFrames();
        Assert.False(tiles[0].IsShifting);
        Assert.Equal(0, Session.transporting);
        Assert.False(ControlAssistant.IsSwapLocked);
        Assert.Equal(chips, tiles.Select(tile => tile.GetChip()));

        SessionAssistant.MovesCount--;
        RunFrames(2);
        Assert.Equal(1, Session.transporting);
        RunUntil(() => Session.transporting == 0 && Session.CanIWait(), 5);
        // The order is that of one full shift from the starting row, which shows that the stopped
        // one left no chip half moved.
        Assert.Equal([chips[2], chips[0], chips[1]], tiles.Select(tile => tile.GetChip()));
    }

    /// <summary>
    /// Turns a whole level line into one belt. Steps run from 1 on the left upwards, and the index
    /// is line + 1, so belts on different lines never share one.
    /// </summary>
    private static void Belt(FieldData level, int line)
    {
        foreach (var (cell, step) in level.lines[line].cells.Select((cell, x) => (cell, x + 1)))
            (cell.conveyerIdx, cell.conveyerStep, cell.conveerIsTile) = (line + 1, step, true);
    }
}
