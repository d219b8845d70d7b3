/*
 * Answers IFacebookSdk calls from what a test has set beforehand in AcceptsLogin, CancelsDialogs
 * and Answers. Calls are recorded at once, but callbacks are posted to FrameLoop and do not run
 * inside the call, so a test must let a frame pass before it looks at their effects. Login state
 * is the single IsLoggedIn flag, which the access token follows.
 */
namespace Quillmoor.Game.Tests;

/// <summary>A social network that answers as a test tells it to, on the next frame, and remembers what it was asked.</summary>
internal sealed class ScriptedFacebook : IFacebookSdk
{
    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    public string GraphApiVersion { get; set; } = "v3.2";

    /// <summary>
    /// Worked out anew on every read, so logging in or out needs no second field kept in step; it
    /// is null while logged out.
    /// </summary>
    public FacebookAccessToken? CurrentAccessToken => IsLoggedIn ? new FacebookAccessToken("ann", "ann:secret", ["user_friends"]) : null;

    public bool AcceptsLogin { get; set; } = true;

    public bool CancelsDialogs { get; set; }

    public Dictionary<string, (string Raw, Dictionary<string, object?> Decoded)> Answers { get; } = [];

    public List<string> Queries { get; } = [];

    public List<FacebookAppRequest> Requests { get; } = [];

    public int Inits { get; private set; }

    public void Init(Action onInitComplete)
    {
        Inits++;
        FrameLoop.Post(() =>
        {
            // Set before the callback, so that code run by onInitComplete already sees an
            // initialised network. Inits has counted the call a frame earlier.
            IsInitialized = true;
            onInitComplete();
        });
    }

    /// <summary>App activations, app events and purchases, in the order they came.</summary>
    public List<string> Logged { get; } = [];

    public void ActivateApp() => Logged.Add("activate");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) => FrameLoop.Post(() =>
    {
        // AcceptsLogin is read when the frame runs, not when login is asked for. A refusal also
        // ends a login that was already there.
        IsLoggedIn = AcceptsLogin;
        callback(new FacebookLoginResult(!AcceptsLogin, null));
    });

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) =>
        LogInWithReadPermissions(permissions, callback);

    public void LogOut() => IsLoggedIn = false;

    public void Graph(string query, HttpMethod method, Action<FacebookGraphResult> callback)
    {
        Queries.Add(query);
        // Only the path before the question mark is looked up: "me/friends?limit=5" finds the
        // answer stored under "me/friends", while Queries keeps the whole text. A path without an
        // answer gets an empty object.
        var (raw, decoded) = Answers.GetValueOrDefault(query.Split('?')[0], ("{}", []));
        FrameLoop.Post(() => callback(new FacebookGraphResult(raw, decoded, null)));
    }

    public void AppRequest(FacebookAppRequest request, Action<FacebookDialogResult> callback)
    {
        Requests.Add(request);
        FrameLoop.Post(() => callback(new FacebookDialogResult(CancelsDialogs, "{}")));
    }

    public List<Uri> Shared { get; } = [];

    public void ShareLink(Uri content, string title, string description, Uri? photo, Action<FacebookDialogResult> callback)
    {
        Shared.Add(content);
        FrameLoop.Post(() => callback(new FacebookDialogResult(CancelsDialogs, "{}")));
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) => Logged.Add(name);

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Logged.Add(FormattableString.Invariant($"purchase {amount} {currency}"));

    /// <summary>A friend as the query interface writes one.</summary>
    public static Dictionary<string, object?> User(string id, string name, bool silhouette = false) => new()
    {
        ["id"] = id,
        ["name"] = name,
        ["picture"] = new Dictionary<string, object?>
        {
            ["data"] = new Dictionary<string, object?> { ["url"] = $"http://127.0.0.1/{id}.png", ["is_silhouette"] = silhouette },
        },
    };
}
