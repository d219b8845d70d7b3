namespace Quillmoor.Services;

/// <summary>Stands in where there is no gaming service: nobody can sign in, and nothing is reported.</summary>
public sealed class AbsentGamingService : IGamingService
{
    public bool IsAuthenticated => false;

    public string LocalUserId => "";

    public void Authenticate(Action<bool, string> callback) => FrameLoop.Post(() => callback(false, "This computer has no game service."));

    public void SignOut()
    {
    }

    public void ReportScore(long score, string board, Action<bool>? callback) => Refuse(callback);

    public void ReportProgress(string achievementId, double percent, Action<bool>? callback) => Refuse(callback);

    public void ShowAchievements()
    {
    }

    private static void Refuse(Action<bool>? callback) => FrameLoop.Post(() => callback?.Invoke(false));
}
