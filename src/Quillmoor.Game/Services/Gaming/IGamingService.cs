namespace Quillmoor.Services;

/// <summary>A platform's service for player profiles, leaderboards and achievements. It answers on a later frame.</summary>
public interface IGamingService
{
    bool IsAuthenticated { get; }

    string LocalUserId { get; }

    /// <summary>The callback gets whether it worked and, if not, why.</summary>
    void Authenticate(Action<bool, string> callback);

    void SignOut();

    void ReportScore(long score, string board, Action<bool>? callback);

    void ReportProgress(string achievementId, double percent, Action<bool>? callback);

    /// <summary>Shows the service's own screen of the signed-in player's achievements.</summary>
    void ShowAchievements();
}
