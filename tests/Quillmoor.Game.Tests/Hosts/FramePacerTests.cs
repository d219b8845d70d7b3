/*
 * Drives FramePacer with a scripted clock, so that frame times are exact, and checks how many game
 * steps fall due after each frame.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Game.Tests.Hosts;

public class FramePacerTests
{
    private readonly ScriptedClock _clock = new();

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void ASecondHasSixtyStepsOnAnyDisplay(int hertz) =>
        Assert.InRange(Steps(Enumerable.Repeat(1000.0 / hertz, hertz * 10)).Sum(), 599, 601);

    [Fact]
    public void JitterDoesNotStutterAndAStallIsNotMadeUpFor()
    {
        Assert.Equal([1, 1, 1, 1], Steps([15, 18.3, 14.5, 18.8]));
        // Five seconds hold 300 steps, yet only 6 are taken, and the next ordinary frame takes 1:
        // the rest is dropped, not carried over.
        Assert.Equal([6, 1], Steps([5000, 16.7]));
    }

    private List<int> Steps(IEnumerable<double> frameMilliseconds)
    {
        var pacer = new FramePacer(_clock);
        var steps = new List<int>();
        foreach (var milliseconds in frameMilliseconds)
        {
            _clock.Skip(TimeSpan.FromMilliseconds(milliseconds));
            steps.Add(pacer.TakeDueSteps());
        }

        return steps;
    }
}
