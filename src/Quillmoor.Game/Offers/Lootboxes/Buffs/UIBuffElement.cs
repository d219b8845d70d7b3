using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A running buff's badge: its multiplier and its time left; it goes when the buff ends.</summary>
public sealed class UIBuffElement : Component
{
    private const float TickSeconds = 1;

    public Label? multiplierText;
    public UIUpdater? _timerUpdater;
    public Label? _timerTextElement;
    public BuffType type;

    public BuffType Type => type;

    private static GameController Game => GameController.Instance;

    public void Init(BuffType buff, string multiplier)
    {
        type = buff;
        multiplierText?.Text = multiplier;
        UpdateTimerElemets();
    }

    public void UpdateTimerElemets()
    {
        UpdateTimerText();
        if (Game.IsBuffActive(type))
            _timerUpdater?.StartUpdater(UpdateTimerText, TickSeconds);
        else
            _timerUpdater?.StopUpdater();
    }

    /// <summary>Minutes and seconds below an hour, else hours, minutes and seconds, the hours not wrapped at a day.</summary>
    public void UpdateTimerText()
    {
        if (!Game.IsBuffActive(type))
        {
            SceneObject.SetActive(false);
            return;
        }

        var left = Game.BuffTimeLeft(type);
        if (left < 0 || _timerTextElement == null)
            return;

        _timerTextElement.Text = TextOf(left);
    }

    public static string TextOf(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.TotalHours < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", time.Minutes, time.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)time.TotalHours, time.Minutes, time.Seconds);
    }
}
