namespace Quillmoor.Server;

// The periodic check, which brings the counts of the inbox and sets the server clock.
public sealed partial class GameServer
{
    private const float Never = float.MaxValue;

    private readonly GameServerTimer _gsTimer = new();

    public event Action<ResponseCheck>? OnGetServerCheckData;

    /// <summary>Seconds from one answer to the next check; 0 or less switches the checks off.</summary>
    public int AutoCheckerInterval { get; private set; }

    /// <summary>In game time.</summary>
    public float NextCheckTime { get; private set; } = Never;

    public bool IsAutoCheckerEnabled => AutoCheckerInterval > 0;

    public GameServerTimerResult GetServerTime() => _gsTimer.GetCurrentServerTS();

    /// <summary>The time in the last answer, or 0 before the first.</summary>
    public int GetServerTS() => _gsTimer.ServerTS;

    public void EnableAutoChecker(int seconds = ConstantsNetwork.AUTO_CHECKER_DEFAULT_INTERVAL)
    {
        AutoCheckerInterval = seconds;
        CheckServer();
    }

    public void DisableAutoChecker()
    {
        AutoCheckerInterval = 0;
        NextCheckTime = Never;
    }

    public void DelayedCheck(float seconds) => NextCheckTime = GameTime.Now + seconds;

    public void CheckServer() => Check(OnCheckServer);

    public void CheckServer(Action<ServerError?, ResponseCheck>? callback)
    {
        if (callback is not null)
            Check(OnCheckServer + callback);
    }

    private void Check(Action<ServerError?, ResponseCheck> onAnswer)
    {
        if (!_currentAccount.IsAuthorized)
        {
            ScheduleNextCheck();
            return;
        }

        NextCheckTime = Never;
        ServerAPI.Check(onAnswer);
    }

    private void OnCheckServer(ServerError? error, ResponseCheck answer)
    {
        ScheduleNextCheck();
        if (error is not null)
            return;

        _isOnline = true;
        OnGetServerCheckData?.Invoke(answer);
        _gsTimer.UpdateServerTS(answer.Timestamp);
    }

    private void ScheduleNextCheck()
    {
        if (IsAutoCheckerEnabled)
            DelayedCheck(AutoCheckerInterval);
    }
}
