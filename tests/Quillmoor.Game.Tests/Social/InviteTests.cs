/*
 * Follows an invitation from the button that offers it to the request recorded by the scripted
 * network. One test starts signed out and passes through the sign-in popup; the others sign in
 * first and work from the ask-for-lives list. Friends' answers are scripted before the sign-in,
 * and the windows get time to animate before they are read or clicked.
 */
namespace Quillmoor.Game.Tests.Social;

/// <summary>The journal's invitation: its button offers the invites, and a player who never signed in signs in first.</summary>
public sealed class InviteTests : EconomyFixture
{
    private readonly ScriptedFacebook _network = new();

    public InviteTests() => FacebookSdk.Active = _network;

    [Fact]
    public void The_journals_invite_button_offers_the_invites_and_a_new_player_signs_in_before_the_invitation_goes_to_friends_who_do_not_play()
    {
        Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL).InviteFriendElement.Get<UIInviteFriendJournalElement>()!.OnButtonInviteClick();
        RunSeconds(Animation);
        var offer = Windows.RequireWindow<UIInvitePopup>(UIConstants.POPUP_INVITE);
        Assert.True(offer.IsWindowVisible(), "the journal's Invite button showed nothing");

        // Signed out, the invitation gives way to the sign-in popup and no request is sent yet.
        offer.Invite();
        RunUntil(() => Windows.FindWindow(UIConstants.POPUP_FB_LOGIN)?.IsWindowVisible() == true);
        Assert.False(offer.IsWindowVisible());
        Assert.Empty(_network.Requests);

        Windows.RequireWindow<UIFacebookloginPopUp>(UIConstants.POPUP_FB_LOGIN).FbLoginButtonAction();
        // Nobody presses Invite again: the invitation held back by the sign-in goes out by itself
        // once that succeeds.
        RunUntil(() => _network.Requests.Count > 0);
        Assert.Equal(["app_non_users"], _network.Requests[0].Filters);
    }

    [Fact]
    public void Beside_the_friends_who_play_the_player_picks_friends_to_invite_by_a_tap_on_their_names()
    {
        _network.Answers["/me/friends"] = ("", new() { ["data"] = new List<object?> { ScriptedFacebook.User("1", "Bo") } });
        _network.Answers["/me/invitable_friends"] = ("", new()
        {
            ["data"] = new List<object?> { ScriptedFacebook.User("7", "Dot"), ScriptedFacebook.User("8", "Eli"), ScriptedFacebook.User("9", "Fay") },
        });
        FacebookActions.InitFbSdk(null);
        FacebookActions.LoginToFb();
        RunFrames(3);
        Windows.RequireWindow<UIAskLivesPopup>(UIConstants.POPUP_ASK_LIVES).OpenWindow();
        RunSeconds(Animation);

        Player.Click("Invite");
        RunSeconds(Animation);
        Player.Click("Fay");
        Player.Click("Dot");
        Player.Click("Eli");
        // A second tap takes Eli off the selection again. The request then names 7 and 9, in the
        // order of the friends list, although Fay (9) was tapped before Dot (7).
        Player.Click("Eli");
        Player.Click(Windows.RequireWindow<UIInviteFriendsPopUp>(UIConstants.POPUP_INVITE_FRIENDS).ButtonObject.LayoutRect.ScreenRect().Center);
        RunFrames(3);

        Assert.Equal(["7", "9"], _network.Requests.Single().To);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ask_for_lives_list_says_so_when_no_friend_can_be_found_to_ask(bool anyFriend)
    {
        var friends = anyFriend ? new List<object?> { ScriptedFacebook.User("1", "Bo") } : new List<object?>();
        _network.Answers["/me/friends"] = ("", new() { ["data"] = friends });
        FacebookActions.InitFbSdk(null);
        FacebookActions.LoginToFb();
        RunFrames(3);
        var popup = Windows.RequireWindow<UIAskLivesPopup>(UIConstants.POPUP_ASK_LIVES);
        popup.OpenWindow();
        RunSeconds(Animation);

        // The popup opens even when there is nobody to list; the message takes the place of the
        // names.
        Assert.True(popup.IsWindowVisible());
        // Exactly one of the two is seen: (true, false) with Bo in the list, (false, true) without
        // him.
        Assert.Equal((anyFriend, !anyFriend), (Player.Sees("Bo"), Player.Sees("We can't find any friends to ask. Invite your friends to play with you!")));
    }
}
