namespace Quillmoor.Dev;

/// <summary>
/// A platform's game service, stood in for on this computer with a player who signs in when asked: every score and achievement's
/// progress is taken, and kept for a script to look at. Answers come on the next frame, as the real service's do.
/// </summary>
public sealed class LocalGamingService : IGamingService
{
    private const string PlayerId = "g-rancher-1";

    public bool IsAuthenticated { get; private set; }

    public string LocalUserId => IsAuthenticated ? PlayerId : "";

    /// <summary>The scores reported, by board, the last one kept.</summary>
    public Dictionary<string, long> Scores { get; } = [];

    /// <summary>The progress reported of each achievement, the last one kept.</summary>
    public Dictionary<string, double> Progress { get; } = [];

    /// <summary>How many times the service's achievements screen was asked for while signed in.</summary>
    public int AchievementsShown { get; private set; }

    public void Authenticate(Action<bool, string> callback) => FrameLoop.Post(() =>
    {
        IsAuthenticated = true;
        callback(true, "");
    });

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(long score, string board, Action<bool>? callback) => Taken(() => Scores[board] = score, callback);

    public void ReportProgress(string achievementId, double percent, Action<bool>? callback) =>
        Taken(() => Progress[achievementId] = percent, callback);

    public void ShowAchievements()
    {
        if (!IsAuthenticated)
            return;
        AchievementsShown++;
        Log.Info($"The game service shows {PlayerId}'s achievements ({Progress.Count} with progress).");
    }

    private void Taken(Action keep, Action<bool>? callback) => FrameLoop.Post(() =>
    {
        if (IsAuthenticated)
            keep();
        callback?.Invoke(IsAuthenticated);
    });
}
