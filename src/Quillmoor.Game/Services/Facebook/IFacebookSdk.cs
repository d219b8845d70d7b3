namespace Quillmoor.Services;

/// <summary>
/// The social network's kit: sign-in, its query interface, its request and share dialogs and its app events. Every answer
/// arrives on a later frame, on the main thread.
/// </summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <summary>The game's id with the social network, from the settings.</summary>
    string AppId => ResourceManager.GetGeneralSettings().FacebookAppId;

    bool IsLoggedIn { get; }

    string GraphApiVersion { get; set; }

    /// <summary>The signed-in player's token; null when nobody is signed in.</summary>
    FacebookAccessToken? CurrentAccessToken { get; }

    void Init(Action onInitComplete);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback);

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback);

    void LogOut();

    /// <summary>Asks the query interface, "/me/friends?fields=..." and the like, with GET or DELETE.</summary>
    void Graph(string query, HttpMethod method, Action<FacebookGraphResult> callback);

    void AppRequest(FacebookAppRequest request, Action<FacebookDialogResult> callback);

    void ShareLink(Uri content, string title, string description, Uri? photo, Action<FacebookDialogResult> callback);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>Who is signed in, and what they allowed. The token's text must never reach a log.</summary>
public sealed record FacebookAccessToken(string UserId, string TokenString, IReadOnlyList<string> Permissions);

public sealed record FacebookLoginResult(bool Cancelled, string? Error);

/// <summary>A query's answer: the raw text and its decoded form (objects as dictionaries, arrays as lists).</summary>
public sealed record FacebookGraphResult(string RawResult, IReadOnlyDictionary<string, object?> ResultDictionary, string? Error);

public sealed record FacebookDialogResult(bool Cancelled, string RawResult);

/// <summary>A game request: a message to chosen friends, or to those whom the filters choose.</summary>
public sealed record FacebookAppRequest(
    string Message, IReadOnlyList<string>? To, IReadOnlyList<string>? Filters, IReadOnlyList<string>? ExcludeIds, int? MaxRecipients,
    string? Data, string? Title);
