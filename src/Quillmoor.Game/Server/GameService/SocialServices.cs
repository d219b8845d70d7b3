namespace Quillmoor.Server;

/// <summary>Reports levels and achievements to the platform's game service.</summary>
public static class SocialServices
{
    public static ISocialServicePlatform SocialServicesPlatform => field ??= GetDefaultSocialServicesPlatform();

    private static string LevelsBoard => ConstantsNetwork.GetPlatform() switch
    {
        Platform.IOS => ConstantsSocial.LEADERBOARD_LEVELS_ID_IOS,
        Platform.Android => ConstantsSocial.LEADERBOARD_LEVELS_ID_ANDROID,
        _ => "",
    };

    public static ISocialServicePlatform GetDefaultSocialServicesPlatform() => new AndroidGooglePlaySocialServicesPlatform();

    /// <summary>Without a sign-in or a leaderboard nothing happens, and the callback is not called.</summary>
    public static void PostLevelToLeaderBoard(int level, Action<bool>? callback = null)
    {
        if (SocialServicesPlatform.IsAuthenticated() && SocialServicesPlatform.IsLeaderboardSupported())
            SocialServicesPlatform.ReportScore(level, LevelsBoard, callback);
    }

    /// <summary>On a platform without achievements the callback is not called.</summary>
    public static void TrySendCompleteAchievement(Achievements.AchievementData achievement, Action<bool>? callback)
    {
        DebugHelper.Log($"TrySendCompleteAchievement {achievement.Id}", DebugLogType.Achievement);
        if (!SocialServicesPlatform.IsAchievementsSupported())
            return;

        if (SocialServicesPlatform.IsAuthenticated())
            SocialServicesPlatform.ReportProgress(achievement, callback);
        else
            callback?.Invoke(false);
    }
}
