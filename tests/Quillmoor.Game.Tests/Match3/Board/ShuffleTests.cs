namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class ShuffleTests : BoardFixture
{
    [Fact]
    public void A_dead_board_is_shuffled_with_the_same_chips()
    {
        Play(Level([0, 1, 2, 3], "0123", "2301", "0123", "2301"));
        var before = string.Concat(Rows()).Order();

        RunUntil(() => Session.ShufflesInARow > 0, 3);
        RunUntil(() => !ControlAssistant.IsInputLocked, 3);
        Settle();

        Assert.Equal(before, string.Concat(Rows()).Order());
        Assert.NotEqual(["0123", "2301", "0123", "2301"], Rows());
        Assert.False(ControlAssistant.IsInputLocked);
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
        Session.RestartHint(false);
        RunSeconds(2);
        Assert.Equal(0, Session.ShufflesInARow);
    }
}
