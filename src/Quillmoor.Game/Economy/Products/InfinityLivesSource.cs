using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Lives without limit, for a count of minutes.</summary>
public sealed class InfinityLivesSource : ProductSource
{
    private const int MinutesPerHour = 60;

    public override void DoAction(int count)
    {
        if (count > 0)
            Game.AddUnlimitedLives(count * MinutesPerHour, Source);
    }

    public override BaseReward? ConvertToBaseReward(int value, CurrencySource? source = null) => new UnlimitedLivesReward(value, source);

    /// <summary>The hours alone when there are any, else the minutes; whole days count as hours.</summary>
    public override string GetUIText(int count)
    {
        if (count < 0)
            return "";

        var (key, value) = count >= MinutesPerHour ? ("TimerFormat.OnlyHours", count / MinutesPerHour) : ("TimerFormat.OnlyMinutes", count);
        return string.Format(CultureInfo.InvariantCulture, Language.Get(key, "Common"), value);
    }

    public override string ConvertProductValueToText(int value) => UnlimitedLivesReward.GetLeftTime(value);
}
