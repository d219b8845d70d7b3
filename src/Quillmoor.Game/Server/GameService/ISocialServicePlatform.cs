namespace Quillmoor.Server;

/// <summary>What the game asks of a platform's game service: a sign-in, a leaderboard and achievements.</summary>
public interface ISocialServicePlatform
{
    /// <summary>The signed-in player's id as the device remembers it; empty for none.</summary>
    string CacheLocalUserId { get; set; }

    void Init(Action<bool>? callback);

    void Authenticate(Action<bool>? callback);

    /// <summary>Signs out and forgets the remembered id.</summary>
    void Disconnect();

    bool IsAuthenticated();

    /// <summary>Whether the game counts the service as in use.</summary>
    bool IsActive();

    bool IsUserIdCached();

    string GetLocalUserId();

    /// <summary>Remembers the signed-in player's id.</summary>
    void CacheUser();

    void ReportScore(long score, string board, Action<bool>? callback);

    bool IsAchievementsSupported();

    bool IsLeaderboardSupported();

    void ReportProgress(Achievements.AchievementData achievement, Action<bool>? callback);

    /// <summary>Opens the service's own screen of the player's achievements, over the game.</summary>
    void ShowAchievementsUI();
}
