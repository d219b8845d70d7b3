namespace Quillmoor.Server;

/// <summary>
/// The server's clock. Between answers it follows the device's, but never strays far from the last time that the server told.
/// </summary>
public sealed class GameServerTimer
{
    private int _diff;

    /// <summary>The last time received, in seconds since 1970; 0 before the first.</summary>
    public int ServerTS { get; private set; }

    public void UpdateServerTS(long milliseconds)
    {
        ServerTS = (int)(milliseconds / TimeSpan.MillisecondsPerSecond);
        _diff = ServerTS - DateTimeUtils.GetCurrentTime();
    }

    public GameServerTimerResult GetCurrentServerTS()
    {
        var deviceTime = DateTimeUtils.GetCurrentTime();
        if (ServerTS == 0)
            return new(GameServerTimerStatus.NotConnected, deviceTime);

        var elapsed = deviceTime + _diff - ServerTS;
        var trusted = Math.Clamp(elapsed, -ConstantsNetwork.MAX_SERVER_TIME_SPAN, ConstantsNetwork.MAX_SERVER_TIME_SPAN);
        return new(trusted == elapsed ? GameServerTimerStatus.Reliable : GameServerTimerStatus.NotReliable, ServerTS + trusted);
    }
}
