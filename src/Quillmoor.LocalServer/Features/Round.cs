/*
 * Derives the running tournaments from the given time alone; board and start identify a round, and
 * its exclusive end follows from them.
 */
namespace Quillmoor.LocalServer;

/// <summary>One tournament: a calendar day, a week from Monday or a month, in UTC.</summary>
internal sealed record Round(string Board, DateTimeOffset Start)
{
    private const int DaysPerWeek = 7;

    public string Id => $"{Board}-{Start:yyyyMMdd}";

    public DateTimeOffset End => Board switch
    {
        "day" => Start.AddDays(1),
        "week" => Start.AddDays(DaysPerWeek),
        _ => Start.AddMonths(1),
    };

    public static Round[] RunningAt(DateTimeOffset now)
    {
        var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        // Sunday is 0 in DayOfWeek, so adding 7 avoids a negative remainder: (0 - 1 + 7) % 7 = 6
        // days back to Monday.
        var daysSinceMonday = (today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return [new("day", today), new("week", today.AddDays(-daysSinceMonday)), new("month", today.AddDays(1 - today.Day))];
    }
}
