/*
 * Gathers the rate of each frame and, once updateInterval has run out, writes their mean and
 * begins a new interval.
 */
namespace Quillmoor.Core;

/// <summary>Shows testers the mean frame rate.</summary>
public sealed class FpsCounterC : Component
{
    public Label Text = null!;
    public float updateInterval = 0.5f;

    private float accum;
    private float frames;
    private float timeleft;

    protected override void OnFirstFrame()
    {
        timeleft = updateInterval;
        Enabled = Text.Enabled = ResourceManager.GetGeneralSettings().ShowsDebugDisplays;
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the reading true when the game's own time is slowed.
        timeleft -= GameTime.UnscaledDelta;
        // The mean is of rates, not of frames over time: frames of 10 ms and 30 ms give 100 and
        // 33, shown as 67.
        accum += 1 / GameTime.UnscaledDelta;
        frames++;
        if (timeleft > 0)
            return;

        Text.Text = $"{Maths.Round(accum / frames)} FPS";
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
