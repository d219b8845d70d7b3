/*
 * Signs the player in through GamingService.Active and keeps their id in Preferences, where it
 * outlives the session. Authenticate gathers waiting callbacks, and OnAuthenticated answers them
 * together. Signing in does not store the id: CacheUser has to be called once the sign-in has
 * succeeded. Platform classes override the parts that differ, above all the support flags and
 * ReportProgress.
 */
namespace Quillmoor.Server;

/// <summary>What every platform's game service has in common: signing in and remembering who did.</summary>
public class EngineSocialServicesPlatform : ISocialServicePlatform
{
    private const string UserIdKey = "CacheLocalUserId";

    private bool _isAuthenticating;
    private Action<bool>? _authCallback;

    public virtual string CacheLocalUserId
    {
        get => Preferences.GetString(UserIdKey);
        set
        {
            Preferences.SetString(UserIdKey, value);
            Preferences.Save();
        }
    }

    public virtual void Init(Action<bool>? callback)
    {
    }

    /// <summary>Callers that come while a sign-in runs share its answer.</summary>
    public virtual void Authenticate(Action<bool>? callback)
    {
        if (IsAuthenticated())
        {
            callback?.Invoke(true);
            return;
        }

        // Queued before the check below, so a caller that arrives during a running sign-in is
        // answered too without starting a second one.
        _authCallback += callback;
        if (_isAuthenticating)
            return;

        // Set before the call, so that an answer arriving at once can still clear it.
        _isAuthenticating = true;
        GamingService.Active.Authenticate(OnAuthenticated);
    }

    public virtual void Disconnect() => CacheLocalUserId = "";

    public virtual bool IsAuthenticated() => GamingService.Active.IsAuthenticated;

    /// <summary>
    /// Goes by the remembered id and not by the live sign-in, so it can be true before Authenticate
    /// has run in this session.
    /// </summary>
    public virtual bool IsActive() => IsUserIdCached();

    public virtual bool IsUserIdCached() => CacheLocalUserId.Length > 0;

    public virtual string GetLocalUserId() => GamingService.Active.LocalUserId;

    public virtual void CacheUser()
    {
        // Without a sign-in the id remembered earlier stays as it is.
        if (IsAuthenticated())
            CacheLocalUserId = GetLocalUserId();
    }

    public virtual void ReportScore(long score, string board, Action<bool>? callback) =>
        GamingService.Active.ReportScore(score, board, callback);

    public virtual bool IsAchievementsSupported() => false;

    public virtual bool IsLeaderboardSupported() => false;

    /// <summary>
    /// Throws unless overridden, so ask IsAchievementsSupported first, as SocialServices does.
    /// </summary>
    public virtual void ReportProgress(Achievements.AchievementData achievement, Action<bool>? callback) =>
        throw new NotSupportedException("This platform has no achievements.");

    public virtual void ShowAchievementsUI() => GamingService.Active.ShowAchievements();

    private void OnAuthenticated(bool isSuccess, string message)
    {
        // Cleared before the callbacks run, so that one of them may start a new sign-in after a
        // failure.
        _isAuthenticating = false;
        if (!isSuccess)
            DebugHelper.Log($"ISocialServicePlatform.Authenticate: Could not authenticate: {message}", DebugLogType.Important);
        EventHelper.SafeCallAndRemove(ref _authCallback, isSuccess);
    }
}
