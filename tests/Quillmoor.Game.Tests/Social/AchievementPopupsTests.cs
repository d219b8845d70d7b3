using Quillmoor.Game.Tests.Quests;

namespace Quillmoor.Game.Tests.Social;

public sealed class AchievementPopupsTests : MapFixture
{
    private static Achievements Tracker => Achievements.Instance;

    private static UIAchievementUnlockedPopup Popup =>
        UIMainController.Instance.GetWindow<UIAchievementUnlockedPopup>(UIConstants.POPUP_ACHIEVEMENT_UNLOCKED)!;

    [Fact]
    public void AQueueWorkedOffWhileEmptyStillLetsALaterQueueRun()
    {
        // The intro film asks for the queue at a new player's start, when nothing is in it yet.
        Tracker.ProcessPopupsQueue();
        // Before the first quest a reached step waits in the queue.
        Tracker.OpenAchievementUnlockedPopup(Tracker.GetOrCreateAchievement(AchievementId.BuyLive)!);

        Tracker.ProcessPopupsQueue();

        var title = Language.Get($"{AchievementId.BuyLive}.Title", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS);
        RunUntil(() => Popup.IsWindowCompletelyOpen() && Popup.AchievementTitleText.Text == title);
    }
}
