using System.Text.Json.Nodes;

namespace Quillmoor.Dev;

/// <summary>
/// When the live events of the local server's schedule (assets/server/events.json) next begin and end after a moment: each entry has
/// fixed dates, or a first start, a length and a period, all in hours.
/// </summary>
internal static class EventDates
{
    /// <summary>An event's next stretch, and the ids of the events that share it.</summary>
    public sealed record Stretch(string Events, DateTimeOffset Start, DateTimeOffset End);

    /// <summary>The next stretch of each event that begins after <paramref name="after"/>, those of the same dates together, soonest first.</summary>
    public static List<Stretch> Next(string root, DateTimeOffset after)
    {
        var schedule = JsonNode.Parse(File.ReadAllText(Path.Combine(root, "assets", "server", "events.json")))!.AsArray();
        return [.. schedule.OfType<JsonObject>()
            .Select(entry => (Id: (string)entry["id"]!, Dates: Dates(entry, after)))
            .Where(entry => entry.Dates is not null)
            .GroupBy(entry => entry.Dates!.Value)
            .Select(group => new Stretch(string.Join("+", group.Select(entry => entry.Id)), group.Key.Start, group.Key.End))
            .OrderBy(stretch => stretch.Start)];
    }

    private static (DateTimeOffset Start, DateTimeOffset End)? Dates(JsonObject entry, DateTimeOffset after)
    {
        if (entry["recurs"] is JsonObject recurs)
        {
            var (from, length, period) = (DateTimeOffset.Parse((string)recurs["from"]!, System.Globalization.CultureInfo.InvariantCulture),
                TimeSpan.FromHours((double)recurs["hours"]!), TimeSpan.FromHours((double)recurs["everyHours"]!));
            var periods = Math.Max(0, Math.Ceiling((after - from) / period));
            var start = from + period * periods;
            return (start, start + length);
        }

        var (begins, ends) = (DateTimeOffset.FromUnixTimeSeconds((long)entry["s"]!), DateTimeOffset.FromUnixTimeSeconds((long)entry["e"]!));
        // One that began before is running on the usual dates already.
        return begins > after ? (begins, ends) : null;
    }
}
