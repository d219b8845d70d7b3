/*
 * Plays out the end of a chapter: the reward letter whose continue button counts the coins off,
 * the picture window that takes over the letter's close, the clouds over the map and the analytics
 * event that says the chapter is restored. The tests call the windows' button handlers directly
 * and then advance game time with RunSeconds or RunUntil, so each assertion depends on the waits
 * before it. The first test opens the letter itself, while the other two go through an
 * ActionChapterReward whose quest is picked by the id of its parent chapter.
 */
namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class ChapterCompleteTests : MapFixture
{
    [Fact]
    public void Continuing_counts_the_coins_off_with_a_jump_of_coins_and_hands_the_close_over_to_the_chapter_s_picture()
    {
        var mail = GameController.Instance.MailSystem.GetMailById("trainingReward")!;
        var popup = ActionChapterReward.FindPopup(mail)!;
        var closed = 0;
        popup.OpenMailPopup(mail, "training", _ => closed++, showCh1: true, showCh2: true);
        RunSeconds(4);

        popup.ButtonContinueAction();
        RunSeconds(0.5f);
        Assert.True(popup.CoinJump!.SceneObject.IsActive && popup.CoinJump.IsPlaying, "the coins jump as they are counted off");
        RunSeconds(3);

        var screenshot = Windows.RequireWindow<UILocationScreenshotPopup>(UIConstants.POPUP_LOCATION_SCREEN);
        Assert.True(screenshot.IsWindowVisible());
        // The letter's callback has not run yet, because the picture window now stands between the
        // continue button and the end of the close.
        Assert.Equal(0, closed);
        Assert.Equal("trainingScreenshot", screenshot.mailImage.Sprite?.Name);
        RunSeconds(1.5f);
        Assert.Equal(0, screenshot.mailImage.Material!.GetFloat("_CutOff")); // developed whole

        // The picture is let go once the window has closed, and the next opening shows its own.
        screenshot.OnContinueButtonClick();
        RunUntil(() => screenshot.CurrentState == UIBaseWindow.WindowState.Closed, seconds: 3);
        Assert.Null(screenshot.mailImage.Sprite);
        screenshot.OpenPopup(null, "orchardScreenshot.png");
        RunSeconds(1);
        Assert.Equal("orchardScreenshot", screenshot.mailImage.Sprite?.Name);
    }

    [Fact]
    public void The_map_s_clouds_wait_hidden_until_a_chapter_s_reward_plays_them_once()
    {
        var clouds = ParticleController.Instance.particles[0];
        Assert.False(clouds.SceneObject.IsActive);

        var quest = QuestSystem.Instance.AllQuests.Values.First(quest => quest.ParentDay?.ParentChapter?.Id == "training");
        new ActionChapterReward { ParentStage = new ActionStage { ParentQuest = quest } }.Start();
        RunSeconds(0.5f);
        Assert.True(clouds.SceneObject.IsActive && clouds.ParticleCount > 0, "the clouds part over the ranch");
        RunSeconds(4);
        Assert.False(clouds.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chapter_is_reported_restored_once_its_letter_is_closed_even_after_a_forced_finish(bool forced)
    {
        var quest = QuestSystem.Instance.AllQuests.Values.First(quest => quest.ParentDay?.ParentChapter?.Id == "training");
        var action = new ActionChapterReward { ParentStage = new ActionStage { ParentQuest = quest } };
        var restored = new List<object>();
        // The name is tested first because the indexer throws for a missing key, and other events
        // need not carry an action_id.
        void Heard(string name, Dictionary<string, object> parameters)
        {
            if (name == "location" && parameters["action_id"] is "restored")
                restored.Add(parameters["location_id"]);
        }

        // The event is static, so the handler is removed in the finally block; otherwise a failed
        // assertion would leave it listening during later tests.
        QuillmoorAnalyticsController.OnTrackedEvent += Heard;
        try
        {
            if (forced)
                action.ForceFinish();
            else
                action.Start();
            RunSeconds(4);
            ActionChapterReward.FindPopup(GameController.Instance.MailSystem.GetMailById("trainingReward")!)!.ButtonContinueAction();
            RunSeconds(3);
            Windows.RequireWindow<UILocationScreenshotPopup>(UIConstants.POPUP_LOCATION_SCREEN).ClosePopupAccepted();
            RunSeconds(1);
        }
        finally
        {
            QuillmoorAnalyticsController.OnTrackedEvent -= Heard;
        }

        // Comparing the whole list also catches a second report: two events would give two entries
        // and fail, in the forced case as in the plain one.
        Assert.Equal(["training"], restored);
        Assert.True(action.IsCompleted);
    }
}
