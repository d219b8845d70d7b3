namespace Quillmoor.Desktop;

/// <summary>Turns real time into whole steps of a sixtieth of a second, whatever the display's rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>After a longer stall the game drops the rest rather than race to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    /// <summary>On a 60 Hz display frames arrive a little early or late; without slack they would alternate between no step and two.</summary>
    private const double Slack = 0.25;

    private long lastAsked = clock.GetTimestamp();
    private double stepsOwed;

    public TimeSpan UntilNextStep => Step * Math.Max(0, 1 - stepsOwed);

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        stepsOwed = Math.Min(stepsOwed + clock.GetElapsedTime(lastAsked, now) / Step, MostStepsAtOnce);
        lastAsked = now;

        var due = (int)(stepsOwed + Slack);
        stepsOwed -= due;
        return due;
    }
}
