/*
 * Keeps the lives counter, its countdown and the infinity sign in step with the game controller.
 * UpdateHearts writes the number and hands RefreshHearts to the updater, which then redraws the
 * countdown and swaps the number for the sign while unlimited lives run.
 */
using System.Globalization;

namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    public void UpdateHearts()
    {
        if (!Game.IsUnlimitedLivesActive())
            heartsCountTextElement?.Text = Game.GetHearts().ToString(CultureInfo.InvariantCulture);
        heartsTimerUpdater.OrNull()?.StartUpdater(RefreshHearts, HeartsRefreshSeconds);
    }

    public void UpdateInfinityLives()
    {
        var unlimited = Game.IsUnlimitedLivesActive();
        // The number should show exactly when lives are limited, so equal values mean it is out of
        // step. It is rewritten before it returns, because UpdateHearts skips it during unlimited
        // lives.
        if (heartsCountTextElement is { } count && count.SceneObject.IsActiveSelf == unlimited)
        {
            if (!unlimited)
                count.Text = Game.GetHearts().ToString(CultureInfo.InvariantCulture);
            count.SceneObject.SetActive(!unlimited);
        }

        if (heartsInfinitySign != null && heartsInfinitySign.IsActiveSelf != unlimited)
            heartsInfinitySign.SetActive(unlimited);
    }

    /// <summary>"mm:ss" under an hour, else "hh:mm:ss", the hours running past 23.</summary>
    public string GetHeartRecoveryTimeLeftString() =>
        FormatLeft(Game.IsUnlimitedLivesActive() ? Game.UnlimitedLivesTimeLeft : Game.GetHeartRecoveryTimeLeft());

    internal static string FormatLeft(int seconds)
    {
        // Negative time counts as zero: -5 gives "00:00", 3599 gives "59:59" and 90000 gives
        // "25:00:00".
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var hours = (int)Math.Floor(span.TotalHours);
        return hours < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, span.Minutes, span.Seconds);
    }

    private void RefreshHearts()
    {
        UpdateInfinityLives();
        // Unlimited lives keep the countdown visible even at full hearts, as it then shows their
        // own time left.
        var full = Game.IsHeartsLimitReached() && !Game.IsUnlimitedLivesActive();
        heartsFullTextElement.OrNull()?.SceneObject.SetActive(full);
        heartsTimerTextElement?.Text = full ? "" : GetHeartRecoveryTimeLeftString();
    }
}
