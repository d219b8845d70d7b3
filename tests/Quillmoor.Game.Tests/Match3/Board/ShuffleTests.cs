/*
 * Plays dead boards and reads Session.ShufflesInARow to learn whether the session shuffled them.
 * The search starts by itself as time passes, so a test either waits for the count to rise or lets
 * two seconds go by and expects it to stay at 0.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class ShuffleTests : BoardFixture
{
    [Fact]
    public void A_dead_board_is_shuffled_with_the_same_chips()
    {
        Play(Level([0, 1, 2, 3], "0123", "2301", "0123", "2301"));
        // Sorting the letters drops their places and keeps their number, so equal sequences mean
        // the same chips are on the board.
        var before = string.Concat(Rows()).Order();

        RunUntil(() => Session.ShufflesInARow > 0, 3);
        RunUntil(() => !ControlAssistant.IsInputLocked, 3);
        Settle();

        Assert.Equal(before, string.Concat(Rows()).Order());
        Assert.NotEqual(["0123", "2301", "0123", "2301"], Rows());
        Assert.False(ControlAssistant.IsInputLocked);
    }

    [Fact]
    public void A_shuffle_moves_plain_chips_among_themselves_however_many_pieces_stand_between_them()
    {
        // Earth all round two lone chips: a partner drawn among every piece would nearly always be earth, and nothing would move.
        var level = Level([0, 1, 2, 3], "ooooo", "oo0oo", "ooooo", "oo1oo", "ooooo");
        foreach (var (line, x) in from line in Enumerable.Range(0, 5) from x in Enumerable.Range(0, 5) where (x, line) is not (2, 1) and not (2, 3) select (line, x))
            level.lines[line].cells[x].ground = "GROUND_EMPTY";
        Play(level);
        var (top, bottom) = (Board.GetChip(2, 3)!, Board.GetChip(2, 1)!);
        // This guards the setup: with the two chips at the front of the list, the test would not
        // show that the pieces ahead of them are passed over.
        Assert.True(Board.allChips.IndexOf(top) > 2 && Board.allChips.IndexOf(bottom) > 2);

        RunUntil(() => Session.ShufflesInARow > 0, 3);

        // Two plain chips can only change places with each other, so the one from (2, 3) must now
        // be in (2, 1) and the other way round.
        Assert.Equal((Board.GetSlot(2, 1), Board.GetSlot(2, 3)), (top.parentSlot?.slot, bottom.parentSlot?.slot));
    }

    [Fact]
    public void A_usable_power_up_keeps_a_dead_board_as_it_is()
    {
        Play(Level([0, 1, 2, 3], "0123", "2301", "0123", "2301"));
        Board.AddPowerup(0, 0, 3);
        Settle();
        var board = Rows();

        RunSeconds(2);

        Assert.Equal(0, Session.ShufflesInARow);
        Assert.Equal(board, Rows());
    }

    [Fact]
    public void A_reset_forgets_the_shuffles_and_a_paused_session_looks_for_none()
    {
        Play(Level([0, 1, 2, 3], "0123", "2301", "0123", "2301"));
        RunUntil(() => Session.ShufflesInARow > 0, 3);

        SessionAssistant.Reset();
        Assert.Equal(0, Session.ShufflesInARow);

        Session.PauseSession();
        // Restarting the hint makes a new search due, which the paused session has to leave
        // undone.
        Session.RestartHint(false);
        RunSeconds(2);
        Assert.Equal(0, Session.ShufflesInARow);
    }
}
