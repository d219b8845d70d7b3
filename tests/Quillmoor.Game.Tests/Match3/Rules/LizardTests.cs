/*
 * Plays a small board where a lizard climbs past a chip, destroys one of the two on the way, and
 * checks that the board's invariants hold at rest. Both cases share the setup and differ only in
 * which one is hit.
 */
using Quillmoor.Dev;
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class LizardTests : BoardFixture
{
    private const float ClimbStart = 0.5f;

    [Theory]
    [InlineData("the chip above")]
    [InlineData("the lizard")]
    public void A_chip_hit_while_a_lizard_climbs_past_it_leaves_both_cells_sound(string hit)
    {
        var level = Level([0, 1, 2], "012", "120", "201", "012");
        level.lines[3].cells[1].climberBornPoint = true;
        level.lines[3].cells[1].climberColor = 3;
        level.jellyfishOptions = new JellyfishOptions { bornMovesCount = 1, reBornMovesCount = 1, squidLevelTarget = 1, maxOnField = 1 };
        Play(level);
        var lizard = Board.GetChip(1, 0)!;
        Assert.IsType<Lizard>(lizard.ChipBehaviour);
        var above = Board.GetChip(1, 1)!;

        // A move spent lets the lizard climb: it changes places with the chip above, and either is hit half-way.
        SessionAssistant.logic!.MovesCount--;
        // Waits until the lizard is over 0.2 units off its cell, as a hit before it sets off would
        // not test the climb.
        RunUntil(() => Vector3.Distance(lizard.Transform.Position, Board.GetSlot(1, 0)!.Transform.Position) > 0.2f, 2);
        (hit == "the lizard" ? lizard : above).DestroyChip();
        RunSeconds(ClimbStart + 2);
        Settle();

        Assert.Empty(BoardInvariants.AtRest(Board));
    }
}
