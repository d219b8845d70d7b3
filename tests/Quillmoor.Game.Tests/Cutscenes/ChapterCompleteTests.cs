namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class ChapterCompleteTests : Quests.MapFixture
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
        Assert.Equal(0, closed);
    }
}
