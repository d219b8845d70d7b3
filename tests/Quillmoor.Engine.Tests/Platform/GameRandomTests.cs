/*
 * Checks the ends of the ranges that GameRandom draws from, by swapping its source for one that
 * gives the lowest or the highest draw every time.
 */
namespace Quillmoor.Engine.Tests.Platform;

public sealed class GameRandomTests : IDisposable
{
    /// <summary>
    /// The source is static, so a fresh seed follows each case.
    /// </summary>
    public void Dispose() => GameRandom.Seed(1);

    [Theory]
    [InlineData(false, 0f, 0, 3)]
    [InlineData(true, 1f, 9, 7)]
    public void Fractions_reach_both_ends_and_whole_numbers_stay_below_the_top(bool highest, float unit, int digit, int inEmpty)
    {
        GameRandom.Source = new Extreme(highest);

        Assert.Equal(unit, GameRandom.Value);
        Assert.Equal(2 + unit * 3, GameRandom.Range(2f, 5f));
        Assert.Equal(digit, GameRandom.Range(0, 10));
        Assert.Equal(3, GameRandom.Range(3, 3));
        // Here the top is 3 or 7, so no number lies between, and the bottom is returned.
        Assert.Equal(7, GameRandom.Range(7, inEmpty));
    }

    /// <summary>Always draws the lowest or the highest value that it may.</summary>
    private sealed class Extreme(bool highest) : Random
    {
        public override int Next(int maxValue) => highest ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;
    }
}
