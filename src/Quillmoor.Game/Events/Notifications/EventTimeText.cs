using System.Globalization;

namespace Quillmoor.Events;

/// <summary>A countdown in its two largest units, as the event icons and popups show it.</summary>
public static class EventTimeText
{
    public static string Of(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var (key, first, second) = time switch
        {
            { TotalDays: >= 1 } => ("TimerFormat.Days", (int)time.TotalDays, time.Hours),
            { TotalHours: >= 1 } => ("TimerFormat.Hours", time.Hours, time.Minutes),
            _ => ("TimerFormat.Minutes", time.Minutes, time.Seconds),
        };
        return string.Format(CultureInfo.InvariantCulture, Language.Get(key, "Common"), first, second);
    }
}
