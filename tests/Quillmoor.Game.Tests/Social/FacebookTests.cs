/*
 * Exercises the static FacebookActions against a scripted network: the sign-in reminder's
 * schedule, the start of the SDK, friends lists, permissions, sign-in and invites. The constructor
 * puts that network into FacebookSdk.Active and reads storage before a test makes its first call.
 * Answers arrive on later frames, so the tests run a few frames between a call and its assertions.
 * LogIn brings the player to a signed-in state, and AskForFriends collects what the friends event
 * delivers in _deliveries.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Social;

public sealed class FacebookTests : GameFixture
{
    private readonly ScriptedFacebook _network = new();
    /// <summary>
    /// A null entry is an answer that had no data, an empty list is an answer with no friends in
    /// it, and no entry at all means that the event was not raised.
    /// </summary>
    private readonly List<List<FacebookActions.FriendInfo>?> _deliveries = [];

    public FacebookTests()
    {
        FacebookSdk.Active = _network;
        StorageController.CreateInstance().ReadAll();
    }

    /// <summary>
    /// With 5, 3, 2 the reminder is due at 5 and at 5 + 3 = 8, and 11 is refused because two were
    /// already shown. A most of 0 sets no limit, so 11 and 14 follow. The last row asks twice at
    /// level 5: the least level is due again even though the last showing was at that same level.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, "4:- 5:shown 6:- 7:- 8:shown 9:- 11:- 14:-")]
    [InlineData(5, 3, 0, "5:shown 8:shown 11:shown 14:shown")]
    [InlineData(5, 3, 9, "4:- 5:shown 5:shown 6:- 8:shown")]
    public void TheReminderComesAtTheLeastLevelAndThenEveryFewLevels(int least, int between, int most, string story)
    {
        // These two carry the history that IsDue judges by. They move on only when a reminder is
        // due, so each step of the story depends on the ones before it.
        var (shown, last) = (0, 0);
        foreach (var step in story.Split(' ').Select(step => step.Split(':')))
        {
            var level = int.Parse(step[0], CultureInfo.InvariantCulture);
            var due = FacebookActions.IsDue(level, least, between, most, shown, last);
            Assert.True(due == (step[1] == "shown"), $"At level {level} the reminder is {(due ? "" : "not ")}due.");
            if (due)
                (shown, last) = (shown + 1, level);
        }
    }

    /// <summary>
    /// Only versions that begin with v3 are moved, and they go to v4.0; the older v2.12 and the
    /// newer v5.0 stay as they are.
    /// </summary>
    [Theory]
    [InlineData("v3.2", "v4.0")]
    [InlineData("v3.0", "v4.0")]
    [InlineData("v2.12", "v2.12")]
    [InlineData("v5.0", "v5.0")]
    public void StartingTheNetworkMovesItOffItsThirdVersionOnce(string version, string expected)
    {
        _network.GraphApiVersion = version;
        var started = 0;

        FacebookActions.InitFbSdk(() => started++);
        RunFrames(2);
        // The second start must neither initialise the network again nor add a callback, hence one
        // start and one Inits after both calls.
        FacebookActions.InitFbSdk(() => started++);
        RunFrames(2);

        Assert.Equal((expected, 1, 1), (_network.GraphApiVersion, started, _network.Inits));
    }

    [Fact]
    public void FriendsAreAskedForOnceAndAnAnswerWithoutDataDeliversNone()
    {
        _network.Answers["/me/friends"] = ("", new() { ["data"] = new List<object?> { ScriptedFacebook.User("1", "Bo"), ScriptedFacebook.User("2", "Cy", true) } });
        LogIn();

        AskForFriends();
        // The second request is met without another query, which is why one query to /me/friends
        // is counted after two asks.
        AskForFriends();

        Assert.Equal(1, _network.Queries.Count(query => query.StartsWith("/me/friends", StringComparison.Ordinal)));
        Assert.Equal(["Bo", "Cy"], _deliveries[0]!.Select(friend => friend.Name));
        Assert.True(FacebookActions.GetUserDataById("2")!.PictureIsSilhouette);

        FacebookActions.FacebookLogout();
        // This answer has no "data" key, so null is delivered. Signing out first matters too: the
        // last delivery would otherwise be Bo and Cy again, from the list already held.
        _network.Answers["/me/friends"] = ("{}", []);
        LogIn();
        AskForFriends();
        Assert.Null(_deliveries[^1]);
    }

    [Fact]
    public void AMalformedFriendDeliversNothingAndAnEmptyListDeliversAnEmptyList()
    {
        LogIn();
        var broken = ScriptedFacebook.User("1", "Bo");
        // One friend without a picture spoils the whole answer: the event is not raised, not even
        // with a shorter list.
        broken.Remove("picture");
        _network.Answers["/me/friends"] = ("", new() { ["data"] = new List<object?> { broken } });
        AskForFriends();
        Assert.Empty(_deliveries);

        // The first ask left its handler on the event, since nothing was delivered. AskForFriends
        // adds another, and with both in place the empty list could be recorded twice.
        FacebookActions.OnFacebookFriendsReady -= _deliveries.Add;
        _network.Answers["/me/friends"] = ("", new() { ["data"] = new List<object?>() });
        AskForFriends();
        Assert.Equal([0], _deliveries.Select(list => list!.Count));
    }

    /// <summary>
    /// The name user_friends and the status granted must stand in the same entry, wherever it is in
    /// the list. Text that does not parse counts as not granted and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"permission":"email","status":"granted"},{"permission":"user_friends","status":"granted"}]}""", true)]
    [InlineData("""{"data":[{"permission":"user_friends","status":"declined"}]}""", false)]
    [InlineData("""{"data":[{"permission":"email","status":"granted"}]}""", false)]
    [InlineData("not json", false)]
    public void TheFriendsPermissionIsGrantedOnlyWhenSaidSo(string answer, bool granted) =>
        Assert.Equal(granted, FacebookActions.IsFriendsPermissionGranted(answer));

    [Fact]
    public void ACancelledSignInDropsTheWaitingActionAndACancelledInviteCountsNothing()
    {
        Achievements.CreateInstance();
        var waited = 0;
        _network.AcceptsLogin = false;
        // The action waits for a sign-in to succeed. The refusal below discards it, so the
        // accepted sign-in that follows leaves waited at 0.
        FacebookActions.SetInternalFbLoginCallBack(() => waited++);
        var results = new List<bool>();
        FacebookActions.OnFbLogin += results.Add;

        FacebookActions.LoginToFb();
        RunFrames(2);
        _network.AcceptsLogin = true;
        FacebookActions.LoginToFb();
        RunFrames(2);

        // Two invites are sent and only the second dialog is completed, so the achievement's
        // progress ends at 1.
        _network.CancelsDialogs = true;
        FacebookActions.InviteFriends(["1"]);
        RunFrames(2);
        _network.CancelsDialogs = false;
        FacebookActions.InviteFriends(["1"]);
        RunFrames(2);

        Assert.Equal([false, true], results);
        Assert.Equal(0, waited);
        Assert.Equal(1, Achievements.Instance.GetOrCreateAchievement(AchievementId.InviteFriend)!.Progress);
        Assert.Equal(1, Achievements.Instance.GetOrCreateAchievement(AchievementId.ConnectFacebook)!.Progress);
    }

    [Fact]
    public void TheAbsentNetworkStartsSignedOutAndTurnsEverySignInDown()
    {
        FacebookSdk.Active = new AbsentFacebook();
        var (started, results) = (false, new List<bool>());
        FacebookActions.OnFbLogin += results.Add;

        FacebookActions.InitFbSdk(() => started = true);
        // The callback must not run inside InitFbSdk itself; it comes within the next two frames,
        // even with no network present.
        Assert.False(started);
        RunFrames(2);
        FacebookActions.LoginToFb();
        RunFrames(2);

        Assert.Equal((true, false, "", ""), (started, FacebookActions.IsFacebookLoggedIn(), FacebookActions.UserId, FacebookActions.AccessToken));
        Assert.Equal([false], results);
    }

    private void LogIn()
    {
        FacebookActions.InitFbSdk(null);
        FacebookActions.LoginToFb();
        RunFrames(3);
        // Checked here so that a failed sign-in shows up at once and not as a missing friends list
        // later.
        Assert.True(FacebookActions.IsFacebookLoggedIn());
    }

    /// <summary>
    /// Each call subscribes _deliveries.Add once more, so a test that needs an exact count of
    /// deliveries has to remove the earlier handler first.
    /// </summary>
    private void AskForFriends()
    {
        FacebookActions.OnFacebookFriendsReady += _deliveries.Add;
        FacebookActions.FacebookGetFriendsList();
        RunFrames(2);
    }
}
