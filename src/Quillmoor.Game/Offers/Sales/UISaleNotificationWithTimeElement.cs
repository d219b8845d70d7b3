using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A badge that also counts down a timed offer; it goes when the offer runs out.</summary>
public sealed class UISaleNotificationWithTimeElement : UISaleNotificationElement
{
    private const float TickSeconds = 1;

    public UIUpdater? _timerUpdater;
    public Label? _timerTextElement;

    /// <summary>What the time is written on, which goes with it.</summary>
    public SceneObject? _timerPlate;

    protected override void OnOriginSet()
    {
        base.OnOriginSet();
        var timed = Origin.IsTimedOffer();
        _timerTextElement?.SceneObject.SetActive(timed);
        _timerPlate?.SetActive(timed);
        if (timed)
        {
            UpdateTimerText();
            _timerUpdater?.StartUpdater(UpdateTimerText, TickSeconds);
        }
        else
        {
            _timerUpdater?.StopUpdater();
        }
    }

    /// <summary>Minutes and seconds below an hour, else hours and minutes, all days counted in the hours.</summary>
    public void UpdateTimerText()
    {
        if (Origin.Expired)
        {
            SceneObject.SetActive(false);
            return;
        }

        var left = Origin.GetSecondsLeft();
        if (left < 0 || _timerTextElement == null)
            return;

        var time = TimeSpan.FromSeconds(left);
        _timerTextElement.Text = time.TotalHours < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", time.Minutes, time.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)time.TotalHours, time.Minutes);
    }
}
