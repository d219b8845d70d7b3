using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Lives without limit for a number of minutes.</summary>
public sealed class UnlimitedLivesReward(int amount, CurrencySource? source = null) : BaseReward(amount, source)
{
    private const int MinutesPerHour = 60;

    public override void ReceiveReward() => Game.AddUnlimitedLives(_amount * MinutesPerHour, Source ?? CurrencySource.None);

    public override string GetUIPrefabName() => "unlimited_lives";

    public override string GetUIText() => GetLeftTime(_amount);

    public override Sprite? GetIcon() => GameIconsSettings.Asset?.UlimitedLifes;

    /// <summary>A duration in minutes, as hours and minutes. Whole days count as hours, so a day reads as 24 hours.</summary>
    public static string GetLeftTime(int minutes)
    {
        if (minutes < 0)
            return "";

        var (hours, rest) = (minutes / MinutesPerHour, minutes % MinutesPerHour);
        return (hours, rest) switch
        {
            (> 0, > 0) => Format("TimerFormat.Hours", hours, rest),
            (> 0, _) => Format("TimerFormat.OnlyHours", hours),
            _ => Format("TimerFormat.OnlyMinutes", rest),
        };
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Language.Get(key, "Common"), values);
}
