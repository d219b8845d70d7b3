/*
 * Checks the weight corrections directly on the static ChipSet, which SetWeights fills before a
 * pattern is matched and its command done.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class NormaliserTests : GameFixture
{
    /// <summary>
    /// The lightest weight loses a quarter: 100 becomes 75, and 20 of 320 becomes 15, while 10 of
    /// 310 is under five percent and stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 100, 100, 100 }, 75)]
    [InlineData(new[] { 20, 100, 100, 100 }, 15)]
    [InlineData(new[] { 10, 100, 100, 100 }, 10)]
    public void The_rarest_colour_is_made_rarer_unless_it_is_below_a_twentieth(int[] weights, int lightest)
    {
        SetWeights(weights);

        new CorrectBerryMinWeightPattern().Match()?.Do();

        Assert.Equal(lightest, ChipSet.chipsProbability.Min(entry => entry.probability));
    }

    [Fact]
    public void A_goal_colour_comes_half_again_as_often_when_the_level_spawns_it()
    {
        SetWeights([100, 101, 100]);
        var pattern = new CorrectBerryWeightPattern(1, new CorrectBerryWeightCommand(1, 1.5f));

        pattern.Match()!.Do();

        // 101 times 1.5 is 151.5, and the fraction is dropped.
        Assert.Equal(151, ChipSet.GetProbability(1));
        // Colour 5 has no weight here, so there is nothing to match.
        Assert.Null(new CorrectBerryWeightPattern(5, new CorrectBerryWeightCommand(5, 1.5f)).Match());
        Assert.Equal("CorrectBombWeightPattern", new CorrectBombWeightPattern().ToString());
    }

    private static void SetWeights(int[] weights)
    {
        ChipSet.Clear();
        for (var id = 0; id < weights.Length; id++)
            ChipSet.AddChip(id, weights[id]);
    }
}
