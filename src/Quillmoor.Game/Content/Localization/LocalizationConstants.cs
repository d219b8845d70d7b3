namespace Quillmoor.Content;

/// <summary>The keys of the formats that timers share.</summary>
public static class LocalizationConstants
{
    public const string TIME_FORMAT_DAYS = "TimerFormat.Days";
    public const string TIME_FORMAT_HOURS = "TimerFormat.Hours";
    public const string TIME_FORMAT_MINUTES = "TimerFormat.Minutes";
}
