namespace Quillmoor.Game;

/// <summary>A look that the game wears for some seconds from a day of each year.</summary>
public record struct TematicGameSkin
{
    public string skinName;
    public int StartSkinDay;
    public int StartSkinMonth;
    public int TematicGameSkinDuration;

    /// <summary>A season that began last year may still be running.</summary>
    public readonly bool IsInSeason(DateTime now) =>
        StartSkinDay != 0 && StartSkinMonth != 0 && (RunsFrom(now.Year, now) || RunsFrom(now.Year - 1, now));

    private readonly bool RunsFrom(int year, DateTime now)
    {
        var start = new DateTime(year, StartSkinMonth, 1).AddDays(StartSkinDay - 1);
        return start <= now && now <= start.AddSeconds(TematicGameSkinDuration);
    }
}
