using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

/// <summary>A short slice of each of <c>./dev stress</c>'s runs, each in processes of its own.</summary>
[Trait("Category", "Scenario")]
public class StressTests
{
    [Theory]
    [InlineData("games", "--count", "60", "--jobs", "3")]
    [InlineData("kills", "--count", "8")]
    [InlineData("damage", "--count", "15", "--jobs", "5")]
    // Both sessions of these seeds once found a level whose way out was left half-done, and the map out of reach.
    [InlineData("clicks", "--count", "1000", "--session", "500", "--jobs", "2", "--seed", "3", "--from", "early")]
    // A level of a line event asks again before it is left; the way home once declined that question for ever.
    [InlineData("clicks", "--count", "1000", "--session", "1000", "--seed", "2", "--from", "late", "--date", "2026-12-15T00:02:00Z")]
    public void Breaks_nothing(params string[] run)
    {
        var (exitCode, output) = DevProcess.Run(["stress", .. run]);
        Assert.True(exitCode == 0, output);
        Assert.Contains(", 0 faults", output);
    }
}
