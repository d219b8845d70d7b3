using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Content;

/// <summary>Texts that are put together while the game runs.</summary>
public static class TextUtils
{
    public const string TIME_FORMAT_DAYS = LocalizationConstants.TIME_FORMAT_DAYS;
    public const string TIME_FORMAT_HOURS = LocalizationConstants.TIME_FORMAT_HOURS;
    public const string TIME_FORMAT_MINUTES = LocalizationConstants.TIME_FORMAT_MINUTES;
    public const string TIME_FORMAT_SECONDS = "TimerFormat.Seconds";
    private const string TIME_FORMAT_ONLY_HOURS = "TimerFormat.OnlyHours";
    private const string TIME_FORMAT_ONLY_MINUTES = "TimerFormat.OnlyMinutes";
    private const int SecondsPerMinute = 60;
    private const int MinutesPerHour = 60;

    private static readonly Regex _dialogueRegex = new(@"%(\w+)%");

    /// <summary>A length of time in its two largest units.</summary>
    public static string SecondsToText(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var (key, larger, smaller) = time switch
        {
            { Days: >= 1 } => (TIME_FORMAT_DAYS, time.Days, time.Hours),
            { Hours: >= 1 } => (TIME_FORMAT_HOURS, time.Hours, time.Minutes),
            { Minutes: >= 1 } => (TIME_FORMAT_MINUTES, time.Minutes, time.Seconds),
            _ => (TIME_FORMAT_SECONDS, time.Seconds, 0),
        };
        return Format(key, larger, smaller);
    }

    /// <summary>
    /// How long something lasts, rather than how long is left: whole hours or minutes read as such ("2h", "1h 30m", "15 min"), any other
    /// length as a timer does.
    /// </summary>
    public static string DurationToText(int seconds)
    {
        if (seconds % SecondsPerMinute != 0)
            return SecondsToText(seconds);

        var (hours, minutes) = Math.DivRem(seconds / SecondsPerMinute, MinutesPerHour);
        return (hours, minutes) switch
        {
            (> 0, > 0) => Format(TIME_FORMAT_HOURS, hours, minutes),
            (> 0, _) => Format(TIME_FORMAT_ONLY_HOURS, hours),
            _ => Format(TIME_FORMAT_ONLY_MINUTES, minutes),
        };
    }

    /// <summary>Replaces each %word% by what the player entered under that word; without an input, by the word or by nothing.</summary>
    public static string ReplaceDialogueTextByUserInput(string text, bool replaceEmpty = false) => _dialogueRegex.Replace(text, match =>
    {
        var word = match.Groups[1].Value;
        return UserInput(word) is { Length: > 0 } input ? input : replaceEmpty ? "" : word;
    });

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON), values);

    internal static string UserInput(string key) => (GameController.HasInstance ? GameController.Instance.GetUserInput(key) : null) ?? "";
}
