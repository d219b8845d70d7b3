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
        return string.Format(CultureInfo.InvariantCulture, Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON), larger, smaller);
    }

    /// <summary>Replaces each %word% by what the player entered under that word; without an input, by the word or by nothing.</summary>
    public static string ReplaceDialogueTextByUserInput(string text, bool replaceEmpty = false) => _dialogueRegex.Replace(text, match =>
    {
        var word = match.Groups[1].Value;
        return UserInput(word) is { Length: > 0 } input ? input : replaceEmpty ? "" : word;
    });

    internal static string UserInput(string key) => (GameController.HasInstance ? GameController.Instance.GetUserInput(key) : null) ?? "";
}
