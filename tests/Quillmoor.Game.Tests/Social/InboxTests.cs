/*
 * Hands MessagesManager a fixed set of requests and gifts, and compares what it publishes with
 * what it settles on the server, first without a friends list and then with one.
 */
namespace Quillmoor.Game.Tests.Social;

public sealed class InboxTests : ServerFixture
{
    private readonly ScriptedFacebook _network = new();
    private readonly List<(bool Failed, List<RequestInfo> Entries)> _published = [];

    public InboxTests()
    {
        FacebookSdk.Active = _network;
        LogIn();
        // The entries are copied into a new list, so a later change to the manager's own
        // collection cannot alter what was recorded.
        MessagesManager.Instance.OnRequestsReady += (failed, entries) => _published.Add((failed, [.. entries]));
    }

    private static ResponseFbGifts Waiting() => new()
    {
        Requests = [new() { FbId = "bo" }, new() { FbId = "stranger" }],
        Gifts = [new() { FbId = "cy" }, new() { FbId = "bo" }],
    };

    [Fact]
    public void WithoutAFetchedFriendsListNothingIsTakenOrDismissedOnTheServer()
    {
        MessagesManager.Instance.OnGifts(null, Waiting());
        RunFrames(3);

        Assert.Empty(Network.RequestsTo("fb.gifts.accept.v1"));
        Assert.Empty(Assert.Single(_published).Entries);
    }

    [Fact]
    public void UnmatchedSendersAreSettledOnceTheFriendsAreKnown()
    {
        // Only Bo is a friend, so "stranger" and "cy" are the senders left unmatched.
        _network.Answers["/me/friends"] = ("", new() { ["data"] = new List<object?> { ScriptedFacebook.User("bo", "Bo") } });
        FacebookActions.InitFbSdk(null);
        FacebookActions.LoginToFb();
        RunFrames(4);

        MessagesManager.Instance.OnGifts(null, Waiting());
        RunFrames(3);

        var (failed, entries) = Assert.Single(_published);
        Assert.False(failed);
        Assert.Equal([(RequestInfo.RequestType.Request, "bo"), (RequestInfo.RequestType.Gift, "bo")], entries.Select(entry => (entry.Type, entry.Sender!.Id)));
        // One call goes out for each unmatched sender, while Bo's request and gift are published
        // and stay unsettled.
        Assert.Equal(2, Network.RequestsTo("fb.gifts.accept.v1").Count);
    }
}
