/*
 * Checks the link built for a completed location, and that posting it goes ahead when the sign-in
 * is refused.
 */
namespace Quillmoor.Game.Tests.Social;

public sealed class SharingTests : ServerFixture
{
    private readonly ScriptedFacebook _network = new();

    public SharingTests()
    {
        FacebookSdk.Active = _network;
        LogIn();
    }

    [Fact]
    public void ALocationSharesItsLinkInThePlayersLanguage()
    {
        var share = ResourceManager.GetSocialSettings().GetSocialShareParams(SocialShareType.LocationCompleted, "training", LanguageCode.EN);

        Assert.Equal(ConstantsNetwork.GetBaseURL() + "/share/training?lang=en", share.GetFBShareLink());
        // For this kind of share the subject and the body are the same text.
        Assert.Equal(share.GetLocalizedSubject(), share.GetLocalizedBody());
    }

    [Fact]
    public void AShareAfterAFailedSignInStillOpensItsDialogAFrameLater()
    {
        var sharing = SharingManager.CreateInstance();
        sharing.ShareParams = ResourceManager.GetSocialSettings().GetSocialShareParams(SocialShareType.LocationCompleted, "training");
        _network.AcceptsLogin = false;
        var called = 0;

        sharing.PostToFacebook(() => called++);
        // The callback runs after the sign-in has been turned down, so the test waits for it; the
        // dialog has opened by then, with the player still signed out.
        RunUntil(() => called == 1);

        Assert.Single(_network.Shared);
        Assert.False(FacebookActions.IsFacebookLoggedIn());
    }
}
