/*
 * Shows the lives count, the infinity sign and the recovery countdown from what GameController
 * reports. UpdateHeartsCount, run on the HUD's first frame and again when the hearts change,
 * writes the number and starts timerUpdater with TickLives. The tick then swaps number and sign
 * and rewrites the countdown, so the end of unlimited lives shows without a hearts event.
 */
using System.Globalization;
namespace Quillmoor.Match3.Presentation;

public sealed partial class HUDController
{
    private const float LivesTick = 1;

    public void UpdateHeartsCount()
    {
        var game = GameController.Instance;
        if (!game.IsUnlimitedLivesActive())
            heartsCountTextElement?.Text = game.GetHearts().ToString(CultureInfo.InvariantCulture);
        timerUpdater.StartUpdater(TickLives, LivesTick);
    }

    /// <summary>The lives number, or the infinity sign while unlimited lives run.</summary>
    public void UpdateInfinityLives()
    {
        var unlimited = GameController.Instance.IsUnlimitedLivesActive();
        // The number is wrong exactly when its visibility equals the unlimited flag, so SetActive
        // runs only on a change.
        if (heartsCountTextElement is { } count && count.SceneObject.IsActiveSelf == unlimited)
            count.SceneObject.SetActive(!unlimited);
        if (heartsInfinitySign is { } sign && sign.IsActiveSelf != unlimited)
            sign.SetActive(unlimited);
    }

    /// <summary>The time until the next life, or until unlimited lives end; hours are shown only from one hour on, and not wrapped.</summary>
    public static string GetHeartRecoveryTimeLeftString()
    {
        var game = GameController.Instance;
        var seconds = game.IsUnlimitedLivesActive() ? game.UnlimitedLivesTimeLeft : game.GetHeartRecoveryTimeLeft();
        return FormatRecovery(seconds);
    }

    internal static string FormatRecovery(int seconds)
    {
        // For example, 3725 seconds give 1 hour, 62 % 60 = 2 minutes and 5 seconds, "01:02:05";
        // 3599 stays "59:59".
        var hours = (int)Math.Floor(seconds / 3600.0);
        var minutes = (seconds / 60) % 60;
        var rest = seconds % 60;
        var culture = CultureInfo.InvariantCulture;
        return hours < 1
            ? string.Format(culture, "{0:00}:{1:00}", minutes, rest)
            : string.Format(culture, "{0:00}:{1:00}:{2:00}", hours, minutes, rest);
    }

    private void TickLives()
    {
        UpdateInfinityLives();
        var game = GameController.Instance;
        if (heartsFullTextElement is not { } full || heartsTimerTextElement is not { } timer)
            return;

        // Unlimited lives win over a full count: their countdown shows even at the limit.
        if (!game.IsHeartsLimitReached() || game.IsUnlimitedLivesActive())
        {
            full.SceneObject.SetActive(false);
            timer.Text = GetHeartRecoveryTimeLeftString();
        }
        else
        {
            timer.Text = "";
            full.SceneObject.SetActive(true);
        }
    }
}
