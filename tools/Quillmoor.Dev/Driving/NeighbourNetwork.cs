using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Dev;

/// <summary>
/// The social network, stood in for on this computer with a player who signs in when asked: the local server's made-up neighbours
/// (assets/server/neighbours.json) are the friends, half of them already playing and half to invite; every request and share is
/// sent. Answers come on the next frame, as the real kit's do.
/// </summary>
/// <param name="signedIn">Whether the player signed in on an earlier day, and is still.</param>
/// <param name="hidesFriends">
/// Whether the player signs in without letting the game see the friends: the network then answers both lists empty and says the
/// permission is declined, until the game asks for it again while signed in, which the player then allows.
/// </param>
/// <param name="allPlay">Whether every neighbour already plays, so that nobody is left to invite.</param>
public sealed class NeighbourNetwork(bool signedIn, bool hidesFriends = false, bool allPlay = false) : IFacebookSdk, ITokenIssuer
{
    private const string FriendsPermission = "user_friends";

    private const string PlayerId = "rancher-1";

    private readonly string _token = PlayerId + ":" + Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));

    private readonly List<(string Id, string Name)> _neighbours = Neighbours();

    private static List<(string Id, string Name)> Neighbours()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "catalogue", "neighbours.json");
        var entries = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsArray() : [];
        return [.. entries.OfType<JsonObject>().Select(entry => ((string)entry["id"]!, (string)entry["name"]!))];
    }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; } = signedIn;

    public string GraphApiVersion { get; set; } = "v4.0";

    /// <summary>A token of its own for each run, which the server learns to be the player's by asking <see cref="UserOfToken"/>.</summary>
    public FacebookAccessToken? CurrentAccessToken => IsLoggedIn ? new(PlayerId, _token, _friendsAllowed ? ["public_profile", FriendsPermission] : ["public_profile"]) : null;

    private bool _friendsAllowed = !hidesFriends;

    public string? UserOfToken(string token) => token == _token ? PlayerId : null;

    /// <summary>The requests that the game sent, in their order.</summary>
    public List<FacebookAppRequest> Requests { get; } = [];

    public void Init(Action onInitComplete) => FrameLoop.Post(() =>
    {
        IsInitialized = true;
        onInitComplete();
    });

    public void ActivateApp()
    {
    }

    /// <summary>Signs in; asked again while signed in, the player also lets the game see the friends.</summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) => FrameLoop.Post(() =>
    {
        if (IsLoggedIn && permissions.Contains(FriendsPermission))
            _friendsAllowed = true;
        IsLoggedIn = true;
        callback(new FacebookLoginResult(Cancelled: false, Error: null));
    });

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) =>
        LogInWithReadPermissions(permissions, callback);

    public void LogOut() => IsLoggedIn = false;

    public void Graph(string query, HttpMethod method, Action<FacebookGraphResult> callback)
    {
        var path = query.Split('?')[0].TrimStart('/');
        var users = path switch
        {
            "me/friends" => _neighbours.Where((_, i) => _friendsAllowed && (allPlay || i % 2 == 0)),
            "me/invitable_friends" => _neighbours.Where((_, i) => _friendsAllowed && !allPlay && i % 2 == 1),
            _ => null,
        };
        var answer = users is null
            ? new Dictionary<string, object?> { ["data"] = new List<object?> { Permission("public_profile", true), Permission(FriendsPermission, _friendsAllowed) } }
            : new Dictionary<string, object?> { ["data"] = users.Select(user => (object?)User(user.Id, user.Name)).ToList() };
        FrameLoop.Post(() => callback(new FacebookGraphResult(JsonSerializer.Serialize(answer), answer, null)));
    }

    public void AppRequest(FacebookAppRequest request, Action<FacebookDialogResult> callback)
    {
        Requests.Add(request);
        var to = request.To ?? [.. _neighbours.Take(request.MaxRecipients ?? 3).Select(user => user.Id)];
        var raw = JsonSerializer.Serialize(new { request = "request-" + Requests.Count, to });
        FrameLoop.Post(() => callback(new FacebookDialogResult(Cancelled: false, raw)));
    }

    public void ShareLink(Uri content, string title, string description, Uri? photo, Action<FacebookDialogResult> callback) =>
        FrameLoop.Post(() => callback(new FacebookDialogResult(Cancelled: false, """{"postId":"post-1"}""")));

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
    }

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters)
    {
    }

    private static Dictionary<string, object?> Permission(string name, bool granted) =>
        new() { ["permission"] = name, ["status"] = granted ? "granted" : "declined" };

    /// <summary>A friend as the query interface writes one; the picture is the game's own silhouette.</summary>
    private static Dictionary<string, object?> User(string id, string name) => new()
    {
        ["id"] = id,
        ["name"] = name,
        ["picture"] = new Dictionary<string, object?> { ["data"] = new Dictionary<string, object?> { ["url"] = "", ["is_silhouette"] = true } },
    };
}
