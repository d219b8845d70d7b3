/*
 * Signs in, signs out and reports achievements for Google Play Games, leaving scores and the
 * remembered id to the base class. Sign-in goes through GplayServices instead of the base class's
 * queue, while IsAuthenticated still asks GamingService. Both support flags are true, which lets
 * SocialServices pass on levels and achievements.
 */
namespace Quillmoor.Server;

/// <summary>Google Play Games, which has both a leaderboard and achievements.</summary>
public sealed class AndroidGooglePlaySocialServicesPlatform : EngineSocialServicesPlatform
{
    private const double CompletePercent = 100;

    public override void Authenticate(Action<bool>? callback)
    {
        DebugHelper.Log($"Authenticate IsAuthenticated() {IsAuthenticated()}", DebugLogType.Important);
        if (IsAuthenticated())
            callback?.Invoke(true);
        else
            GplayServices.InitAndConnect(callback);
    }

    public override void Disconnect()
    {
        // Forgets the remembered id through the base class before the service itself is
        // disconnected.
        base.Disconnect();
        GplayServices.Disconnect();
    }

    public override bool IsAchievementsSupported() => true;

    public override bool IsLeaderboardSupported() => true;

    /// <summary>
    /// Reports the full 100 percent at once, under the achievement's GplayId, so partial progress
    /// is never sent.
    /// </summary>
    public override void ReportProgress(Achievements.AchievementData achievement, Action<bool>? callback) =>
        GamingService.Active.ReportProgress(achievement.GplayId, CompletePercent, callback);
}
