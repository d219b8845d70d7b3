namespace Quillmoor.Desktop;

/// <summary>A clock that follows the frames instead of real time, and that a script can move.</summary>
public sealed class ScriptedClock(DateTimeOffset? start = null) : TimeProvider
{
    /// <summary>A Monday morning.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly double _framesBegan = GameTime.UnscaledElapsed;
    private DateTimeOffset _start = start ?? DefaultStart;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(GameTime.UnscaledElapsed - _framesBegan);

    public override long GetTimestamp() => GetUtcNow().UtcTicks;

    /// <summary>Moves the date and the time of day, forwards or backwards, without running any frames.</summary>
    public void Skip(TimeSpan time) => _start += time;
}
