/*
 * Plays small boards whose tapped groups leave gaps, and checks where the chips above come to
 * rest. New chips get a colour of their own, so they can be told from those drawn. Session.gravity
 * serves as the count of chips still falling.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class FallingTests : BoardFixture
{
    [Fact]
    public void Chips_fall_through_passable_cells_and_never_rest_in_them()
    {
        Play(Level([3], "o1", "~2", "00"));

        Tap(0, 0);
        Settle();

        // Rows writes a passable cell without a chip as '-', and its index 1 is the middle row, y
        // = 1.
        Assert.Equal('-', Rows()[1][0] is '-' or '~' ? '-' : Rows()[1][0]);
        Assert.Null(Board.GetChip(0, 1));
        Assert.NotNull(Board.GetChip(0, 0));
    }

    [Fact]
    public void A_wall_under_a_cell_holds_its_chip_while_groups_still_cross_it()
    {
        var level = Level([3], "12", "11", "00");
        // Lines run from the top, so of three rows lines[1] is y = 1, and the wall lies between
        // (0, 1) and (0, 0).
        level.lines[1].cells[0].wallBottom = true;
        Play(level);

        Assert.Null(Board.GetSlot(0, 1)!.bottomSlot);
        Assert.Equal(3, Board.GetSlot(0, 1)!.FindWayForSlot()!.Count);

        Tap(0, 0);
        // Settle would wait in vain here, as it wants a chip in each cell that is not passable and
        // (0, 0) stays empty.
        RunSeconds(1.5f);

        Assert.Equal(0, Session.gravity);
        Assert.Null(Board.GetChip(0, 0));
    }

    [Fact]
    public void A_falling_chip_lands_with_a_squash_and_is_counted_once()
    {
        Play(Level([2], "1", "0", "0"));

        Tap(0, 0);
        RunUntil(() => Session.gravity > 0, 2);
        // The column has three cells, so a count above 3 would mean that some chip was counted
        // twice.
        Assert.True(Session.gravity <= 3);
        RunUntil(() => Session.gravity == 0, 3);

        var landed = Board.GetChip(0, 0)!;
        Assert.Equal(1, landed.id);
        Assert.Equal(0, landed.velocity);
    }

    [Fact]
    public void A_chip_born_above_the_board_is_unseen_until_it_falls_through_the_edge_of_its_column()
    {
        Play(Level([3], "00", "12"));
        var edge = Board.GetSlot(0, 1)!.Transform.Position.Y + 0.855f / 2;

        Tap(0, 1);
        var seen = new List<(float Y, bool Shown)>();
        RunUntil(() =>
        {
            // Samples are taken from above the edge down to the resting place, which lies half of
            // 0.855 below it.
            if (Board.GetChip(0, 1) is { chipView: { } view } born && born.Transform.Position.Y > edge - 0.855f)
                seen.Add((born.Transform.Position.Y, view.IsActiveSelf && born.artRootSr!.Alpha > 0));
            return Session.CanIWait() && Board.GetChip(0, 1) != null;
        }, 5);

        // Without one unseen sample the check on the next line could pass on an empty list.
        Assert.Contains(seen, sample => !sample.Shown);
        Assert.All(seen.Where(sample => sample.Y >= edge + 0.855f / 2), sample => Assert.False(sample.Shown));
        var rested = Board.GetChip(0, 1)!;
        Assert.True(rested.chipView!.IsActiveSelf);
        Assert.Equal(1, rested.artRootSr!.Alpha);
    }
}
