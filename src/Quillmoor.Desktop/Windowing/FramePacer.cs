namespace Quillmoor.Desktop;

/// <summary>Turns real time into whole steps of a sixtieth of a second, whatever the display's rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>After a longer stall the game drops the rest rather than race to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    /// <summary>
    /// On a 60 Hz display frames arrive a little early or late; without slack they would alternate between no step and two.
    /// </summary>
    private const double Slack = 0.25;

    private long _lastAsked = clock.GetTimestamp();
    private double _stepsOwed;

    public TimeSpan UntilNextStep => Step * Math.Max(0, 1 - _stepsOwed);

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        _stepsOwed = Math.Min(_stepsOwed + clock.GetElapsedTime(_lastAsked, now) / Step, MostStepsAtOnce);
        _lastAsked = now;

        var due = (int)(_stepsOwed + Slack);
        _stepsOwed -= due;
        return due;
    }
}
