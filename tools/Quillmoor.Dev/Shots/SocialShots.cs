using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The achievements' and friends' windows, on the map.</summary>
internal static class SocialShots
{
    [Shot]
    private static void AchievementUnlocked(Player player)
    {
        LaunchToMap(player);
        var record = Achievements.Instance.GetOrCreateAchievement(AchievementId.CompletePomble)!;
        UIMainController.Instance.RequireWindow<UIAchievementUnlockedPopup>(POPUP_ACHIEVEMENT_UNLOCKED).SetData(record).OpenPopup();
        player.Wait(1.2f);
        player.Picture("social/achievement-unlocked");
    }

    internal static void LaunchToMap(Player player)
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        player.Launch();
        player.WaitUntil(() => GameController.HasInstance && !UIMainController.Instance.IsEscapeBlock, "the map");
        player.WaitUntilGone(WINDOW_SCENE_LOADING_SCREEN);
    }
}
