namespace Quillmoor.Game;

/// <summary>Unlimited lives or a buff: a period in seconds, and the time at which it was granted.</summary>
public readonly record struct TimedGrant(int Period, int AddedTime)
{
    /// <summary>Seconds left, negative once over. A clock that was set back to before the grant leaves none.</summary>
    public int TimeLeft(int now, bool trustClock) => now < AddedTime && !trustClock ? 0 : AddedTime + Period - now;

    /// <summary>Whether the clock has not been set back since the grant.</summary>
    public bool AgreesWith(int now) => now >= 1 && now >= AddedTime;

    /// <summary>Lengthens a running grant, or starts an ended one afresh.</summary>
    public TimedGrant Extended(int seconds, int now, bool trustClock) =>
        TimeLeft(now, trustClock) > 0 ? this with { Period = Period + seconds } : new TimedGrant(seconds, now);
}
