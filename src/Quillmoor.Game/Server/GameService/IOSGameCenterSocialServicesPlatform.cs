namespace Quillmoor.Server;

/// <summary>Game Center, which the game uses only to sign in.</summary>
public sealed class IOSGameCenterSocialServicesPlatform : EngineSocialServicesPlatform
{
    public override void ReportProgress(Achievements.AchievementData achievement, Action<bool>? callback) => callback?.Invoke(true);
}
