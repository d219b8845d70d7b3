using Quillmoor.Dev;

namespace Quillmoor.Game.Tests;

/// <summary>A short slice of each of <c>./dev stress</c>'s runs, each in processes of its own.</summary>
[Trait("Category", "Scenario")]
public class StressTests
{
    [Theory]
    [InlineData("games", "--count", "60", "--jobs", "3")]
    [InlineData("kills", "--count", "8")]
    [InlineData("damage", "--count", "15", "--jobs", "5")]
    [InlineData("clicks", "--count", "1200", "--session", "400", "--jobs", "3")]
    public void Breaks_nothing(params string[] run)
    {
        var (exitCode, output) = DevProcess.Run(["stress", .. run]);
        Assert.True(exitCode == 0, output);
        Assert.Contains(", 0 faults", output);
    }
}
