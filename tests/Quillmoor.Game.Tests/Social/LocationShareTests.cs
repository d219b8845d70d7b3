/*
 * Walks one chapter's reward from its mail popup to the location screenshot and on to the link
 * that reaches the network.
 */
namespace Quillmoor.Game.Tests.Social;

/// <summary>A restored location's reward leaves its share with the sharing manager, and the screenshot's share button posts it.</summary>
public sealed class LocationShareTests : EconomyFixture
{
    /// <summary>
    /// Initialised from the start, because the test shares without ever calling InitFbSdk.
    /// </summary>
    private readonly ScriptedFacebook _network = new() { IsInitialized = true };

    public LocationShareTests() => FacebookSdk.Active = _network;

    [Fact]
    public void The_chapters_reward_stores_its_share_and_the_screenshot_posts_its_link()
    {
        var mail = GameController.Instance.MailSystem.GetMailById("trainingReward")!;
        var reward = ActionChapterReward.FindPopup(mail)!;
        reward.OpenMailPopup(mail, "training", null, showCh1: false, showCh2: false);
        RunSeconds(3);
        reward.ButtonContinueAction();
        var screenshot = UIMainController.Instance.RequireWindow<UILocationScreenshotPopup>(UIConstants.POPUP_LOCATION_SCREEN);
        // The screenshot window opens some time after the button's action, so the test waits for
        // it before reading the share or the picture.
        RunUntil(() => screenshot.IsWindowVisible(), 15);

        var share = SharingManager.Instance.ShareParams;
        Assert.Equal((SocialShareType.LocationCompleted, "training"), (share.GetShareType(), share.GetShareId()));
        Assert.NotNull(screenshot.mailImage.Sprite);

        screenshot.OnShareButtonClick();
        RunUntil(() => _network.Shared.Count > 0, 10);
        Assert.Equal(share.GetFBShareLink(), _network.Shared.Single().ToString());
        // The check above only shows that the stored link was posted; this one pins the location's
        // id and the language in it.
        Assert.EndsWith("/share/training?lang=en", _network.Shared.Single().ToString(), StringComparison.Ordinal);
    }
}
