/*
 * Checks the edges of the weighted draw in RandFuncs.Sample by putting a Random with a fixed
 * result into the shared GameRandom, which Dispose seeds again after each case.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class ChanceTests : IDisposable
{
    public void Dispose() => GameRandom.Seed(1);

    [Theory]
    [InlineData(new[] { 1f, 3f }, 0.24, 0)]
    [InlineData(new[] { 1f, 3f }, 0.25, 1)]
    [InlineData(new[] { 0f, 0f, 5f }, 0, 2)]
    [InlineData(new[] { 5f, 0f }, 1, 0)]
    [InlineData(new[] { 0f, 0f }, 0.5, 1)]
    [InlineData(new float[0], 0.5, -1)]
    public void A_weighted_draw_never_picks_a_weightless_item_while_another_has_weight(float[] weights, double draw, int expected)
    {
        GameRandom.Source = new FixedDraw(draw);
        Assert.Equal(expected, RandFuncs.Sample(weights));
    }

    private sealed class FixedDraw(double share) : Random
    {
        /// <summary>
        /// A share of 0 gives the lowest number and 1 the highest allowed, maxValue - 1, so the
        /// cases reach both ends of the range.
        /// </summary>
        public override int Next(int maxValue) => (int)(share * (maxValue - 1));
    }
}
