namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class PowerupTests : BoardFixture
{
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
        Assert.Equal(0, bomb.GetChip()!.parentSlot!.slot.x);
        Assert.InRange(bomb.ExplodeType, least, most);
        Assert.Equal(19, SessionAssistant.MovesCount);
    }

    [Fact]
    public void Four_leave_no_power_up()
    {
        Play(Level([1, 2, 3], "11112", "23232", "32323"));

        Tap(0, 2);
        RunSeconds(1);

        Assert.Empty(Board.allBombs);
    }
}
