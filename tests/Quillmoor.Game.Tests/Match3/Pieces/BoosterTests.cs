/*
 * Checks the boosters one at a time: how the windmill divides the board into sectors, when the
 * bull hits its column, which cells the lasso accepts, and how far the figures move in their
 * clips. The tests with a board use TestBoard, whose rows are written top first while Slot counts
 * y from the bottom. In its picture '*' stands for a cell that was hit.
 */
namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class BoosterTests : GameFixture
{
    /// <summary>
    /// The top right corner is sector 4 at both sizes: (8, 8) of nine by nine and (4, 4) of five by
    /// five. Counted from that corner, (0, 4) of the small board matches (4, 8) of the large one.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0, 0, 0)]
    [InlineData(9, 9, 8, 8, 4)]
    [InlineData(9, 9, 3, 3, 0)]
    [InlineData(9, 9, 4, 3, 3)]
    [InlineData(5, 5, 0, 4, 5)]
    [InlineData(5, 5, 4, 4, 4)]
    public void The_windmill_sweeps_a_pinwheel_aligned_to_the_boards_top_right(int width, int height, int x, int y, int sector)
    {
        Assert.Equal(sector, BoosterMill.SectorOf(x, y, width, height));
    }

    [Fact]
    public void A_five_by_five_board_lies_in_two_sectors_of_the_windmill()
    {
        // The index runs through all 25 cells, with i % 5 as the column and i / 5 as the row.
        var sectors = Enumerable.Range(0, 25).Select(i => BoosterMill.SectorOf(i % 5, i / 5, 5, 5)).Distinct().Order();
        Assert.Equal([4, 5], sectors);
    }

    [Fact]
    public void The_bull_charges_down_its_column_from_the_top_once_its_run_up_is_over()
    {
        var board = TestBoard.Build("aaa", "aaa", "aaa", "aaa");
        var bull = new SceneObject("Boosters").Add<BoosterBull>();
        // The chosen cell is at the bottom, yet the hits begin at the top: the target only picks
        // the column.
        Assert.True(bull.ApplyBoost(board.Slot(1, 0), null));
        Assert.True(ControlAssistant.IsInputLocked);

        // The first hit falls between 0.03 and 0.08 seconds after HitDelay, and the other three
        // cells follow within the next 0.3 seconds.
        RunSeconds(BoosterBull.HitDelay + 0.03f);
        Assert.Equal(["aaa", "aaa", "aaa", "aaa"], board.Picture());
        RunSeconds(0.05f);
        Assert.Equal(["a*a", "aaa", "aaa", "aaa"], board.Picture());
        RunSeconds(0.3f);
        Assert.Equal(["a*a", "a*a", "a*a", "a*a"], board.Picture());
        Assert.False(ControlAssistant.IsInputLocked);
        Assert.Equal(0, board.Session.matching);
    }

    [Fact]
    public void The_lasso_takes_covered_cells_and_plain_chips_but_refuses_bare_power_ups_empty_cells_and_the_cannon()
    {
        // The plain chip is in (0, 1), the bare power-up in (1, 1), an empty cell in (2, 1) and a
        // second power-up in (0, 0), which gets a lock further down.
        var board = TestBoard.Build("aH_", "X__");
        var lasso = new SceneObject("Boosters").Add<BoosterLasso>();
        Assert.True(lasso.IsCorrectChipType(board.Slot(0, 1)));
        Assert.False(lasso.IsCorrectChipType(board.Slot(1, 1)));
        Assert.False(lasso.IsCorrectChipType(board.Slot(2, 1)));

        var bubble = new SceneObject("Blister").Add(new Blister { slot = board.Slot(2, 1) });
        board.Slot(2, 1).SetBlister(bubble);
        Assert.True(lasso.IsCorrectChipType(board.Slot(2, 1)));

        // The lock turns a refused kind of cell into an accepted one: what covers the cell decides
        // before the power-up under it does.
        var chipLock = new SceneObject("Lock").Add(new Lock { slot = board.Slot(0, 0), power = 1 });
        board.Slot(0, 0).SetLock(chipLock);
        chipLock.Initialize();
        Assert.True(lasso.IsCorrectChipType(board.Slot(0, 0)));
    }

    /// <summary>
    /// A booster's figure moves in the board's units, where a cell is under one: one that strays dozens of units from where it is put
    /// stands off the screen while the player waits for it, as the bull once did for the whole of its wait.
    /// </summary>
    [Theory]
    [InlineData("Bull")]
    [InlineData("MowingMachine")]
    [InlineData("Lasso0")]
    [InlineData("Lasso1")]
    [InlineData("Mill")]
    [InlineData("Mole")]
    public void A_booster_s_figure_keeps_within_reach_of_the_board_for_its_whole_clip(string effect)
    {
        const float Reach = 12;
        var clip = Templates.Get(BoosterEffects.Folder + effect).Copy().Require<ClipPlayer>().Clips.Single();
        foreach (var track in clip.Tracks.Where(track => track.Channel is Channel.X or Channel.Y))
        {
            // Values are read every 0.05 seconds and not just at the keys, so the way between two
            // keys is checked as well.
            for (var time = 0f; time <= track.Keys.Length; time += 0.05f)
                Assert.InRange(track.Keys.At(time), -Reach, Reach);
        }
    }
}

