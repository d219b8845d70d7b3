using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class HoneyTests : BoardFixture
{
    private const int HoneyGoal = (int)Quillmoor.Match3.Constants.ChipType.Honey;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    public void Honey_spreads_after_a_move_that_wiped_none_until_its_goal_is_met(int wiped, int honeyAfter)
    {
        // Honey in two corners of the bottom row; the goal asks for two of it.
        var level = Level([1, 2, 3], "1231", "2312", "3123");
        level.lines[2].cells[0].coral = level.lines[2].cells[3].coral = 1;
        level.collectOccupants = new CollectOccupants { need = 2 };
        Play(level);
        var goal = SessionAssistant.logic!.GetTask(HoneyGoal)!;
        goal.Collected = wiped;

        // A move that reaches no honey.
        SessionAssistant.MovesCount--;
        RunSeconds(2);

        Assert.Equal(honeyAfter, Board.allOccupant.Count(honey => honey != null));
    }
}
