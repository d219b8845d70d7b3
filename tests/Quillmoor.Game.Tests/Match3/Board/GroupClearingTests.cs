namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class GroupClearingTests : BoardFixture
{
    [Fact]
    public void A_built_board_holds_its_chips_where_the_file_puts_them()
    {
        Play(Level(null, "011", "120", "201"));

        Assert.Equal(["011", "120", "201"], Rows());
        Assert.Equal(9, Board.allChips.Count);
        Assert.All(Board.allSlots, slot => Assert.Equal(slot.GetChip()!.id, Board.field!.chips[slot.x, slot.y]));
        Assert.Equal(0, Session.gravity);
    }

    [Fact]
    public void A_tapped_group_clears_for_one_move_and_the_column_refills()
    {
        Play(Level(null, "123", "003", "012"), moves: 5);

        Tap(0, 0);
        Assert.Equal(4, SessionAssistant.MovesCount);
        Settle();

        Assert.Equal(9, Board.allChips.Count);
        Assert.DoesNotContain('-', string.Concat(Rows()));
        Assert.Equal('3', Rows()[1][2]);
    }

    [Fact]
    public void A_lone_chip_is_refused_and_spends_no_move()
    {
        Play(Level(null, "011", "120", "201"), moves: 5);

        Tap(1, 1);
        RunSeconds(0.5f);

        Assert.Equal(5, SessionAssistant.MovesCount);
        Assert.Equal(["011", "120", "201"], Rows());
    }
}
