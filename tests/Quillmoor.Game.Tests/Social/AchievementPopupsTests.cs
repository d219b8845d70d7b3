using System.Globalization;
using Quillmoor.Match3.Presentation;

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

    [Fact]
    public void A_step_reached_while_another_window_is_open_is_announced_once_that_window_has_closed()
    {
        // A window that a win or a scene opened, such as the horse trail's.
        var other = LoadPopup("Other");
        other.OpenPopup();
        RunSeconds(0.5f);
        Tracker.OpenAchievementUnlockedPopup(Tracker.GetOrCreateAchievement(AchievementId.BuyLive)!);
        Tracker.ProcessPopupsQueue();
        RunSeconds(2);
        Assert.True(Popup.IsWindowCompletelyClosed(), "the announcement stood over another window");

        other.CloseWindow();
        RunUntil(() => Popup.IsWindowCompletelyOpen());
    }

    [Fact]
    public void A_booster_given_as_the_pre_level_window_opens_is_announced_after_that_window_not_under_it()
    {
        var game = GameController.Instance;
        game.CustomTempLevel = null;
        StorageController.Instance.Progress.UnlockedPrelevelBoosters.Clear();
        while (game.GetMatch3Level(false, true) < game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Bomb_line))
            game.CompleteMatch3Level(0, 0);
        // A player past the first quest, whose rocket is given by the pre-level window rather than the win before it.
        StorageController.Instance.SavesData.questData.quests.Add(new QuestData.SQuest { Name = "barn", State = Quest.State.Building });

        var preLevel = UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        preLevel.OpenWindow();
        RunSeconds(2);
        Assert.True(Popup.IsWindowCompletelyClosed(), "the announcement opened under the pre-level window");

        preLevel.CloseWindow();
        RunUntil(() => Popup.IsWindowCompletelyOpen());
    }

    [Fact]
    public void A_step_waiting_to_be_told_when_a_level_starts_is_told_back_on_the_map_not_over_the_board()
    {
        // Reached before the first quest, it waits in the queue; the player starts a level before the queue is worked off.
        Tracker.OpenAchievementUnlockedPopup(Tracker.GetOrCreateAchievement(AchievementId.BuyLive)!);
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsLive, 20);

        Tracker.ProcessPopupsQueue();
        RunSeconds(3);
        Assert.True(Popup.IsWindowCompletelyClosed(), "the announcement stood over the level's board");

        SceneStack.Unload(SceneNames.Level);
        RunUntil(() => Popup.IsWindowCompletelyOpen(), 10);
    }

    [Fact]
    public void The_announcement_says_what_the_step_reached_was_for_not_what_the_next_step_asks()
    {
        var rockets = Tracker.GetOrCreateAchievement(AchievementId.Cidermania)!;
        rockets.ProgressRaw = rockets.Data.Tasks[0].Target;

        Popup.SetData(rockets);

        // "Set off 10 cider rockets.", where the record's own target has moved on to the next step's 50.
        var expected = string.Format(CultureInfo.InvariantCulture, Language.GetCounted($"{AchievementId.Cidermania}.Description",
            Constants.LOCALIZATION_SHEET_ACHIEVEMENTS, rockets.Data.Tasks[0].Target), rockets.Data.Tasks[0].Target);
        Assert.Equal((expected, rockets.Data.Tasks[1].Target), (Popup.DescriptionText.Text, rockets.TaskTarget));
        Assert.Contains("10", Popup.DescriptionText.Text, StringComparison.Ordinal);
    }
}
