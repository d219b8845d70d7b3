namespace Quillmoor.LocalServer;

/// <summary>A stretch of <paramref name="Hours"/> that first starts at <paramref name="From"/> and comes back for ever.</summary>
internal sealed record Recurrence(DateTimeOffset From, double Hours, double EveryHours)
{
    /// <summary>The stretch that is running, or null between two of them.</summary>
    public (DateTimeOffset Start, DateTimeOffset End)? RunningAt(DateTimeOffset now)
    {
        var start = From.AddHours(Math.Floor((now - From).TotalHours / EveryHours) * EveryHours);
        var end = start.AddHours(Hours);
        return now < end ? (start, end) : null;
    }
}
