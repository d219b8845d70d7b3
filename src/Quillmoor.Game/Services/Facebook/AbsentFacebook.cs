/*
 * Answers the social network's calls locally, so that callers run their usual paths without a
 * network. Callbacks go through FrameLoop.Post and so never run inside the call that asked, which
 * keeps the interface's promise of a later frame. App events and purchases are written to the
 * local event file instead.
 */
namespace Quillmoor.Services;

/// <summary>
/// Stands in where the social network cannot be reached: it initialises, nobody is signed in, a sign-in is turned down as not
/// available, every dialog comes back cancelled and every query comes back empty. Nothing leaves this computer.
/// </summary>
public sealed class AbsentFacebook : IFacebookSdk
{
    private const string NotAvailable = "The social network is not available on this computer.";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string GraphApiVersion { get; set; } = "v4.0";

    public FacebookAccessToken? CurrentAccessToken => null;

    /// <summary>
    /// IsInitialized stays false until the posted action runs, and turns true before the callback,
    /// so the callback already sees a ready kit.
    /// </summary>
    public void Init(Action onInitComplete) => FrameLoop.Post(() =>
    {
        IsInitialized = true;
        onInitComplete();
    });

    public void ActivateApp() => AnalyticsEventFile.Append("facebook", "ActivateApp");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) => RefuseLogin(callback);

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> callback) => RefuseLogin(callback);

    public void LogOut()
    {
    }

    /// <summary>
    /// The dictionary is empty, not null, so a lookup finds no key; only Error tells this from a
    /// real empty answer.
    /// </summary>
    public void Graph(string query, HttpMethod method, Action<FacebookGraphResult> callback) =>
        FrameLoop.Post(() => callback(new FacebookGraphResult("{}", new Dictionary<string, object?>(), NotAvailable)));

    public void AppRequest(FacebookAppRequest request, Action<FacebookDialogResult> callback) => Cancel(callback);

    public void ShareLink(Uri content, string title, string description, Uri? photo, Action<FacebookDialogResult> callback) =>
        Cancel(callback);

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        AnalyticsEventFile.Append("facebook", "LogAppEvent", name, valueToSum, parameters);

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        AnalyticsEventFile.Append("facebook", "LogPurchase", amount, currency, parameters);

    /// <summary>
    /// The result is both cancelled and in error, so a caller that tests Cancelled first takes it
    /// for the player's own refusal.
    /// </summary>
    private static void RefuseLogin(Action<FacebookLoginResult> callback)
    {
        Log.Info($"[AbsentFacebook] {NotAvailable}");
        FrameLoop.Post(() => callback(new FacebookLoginResult(Cancelled: true, NotAvailable)));
    }

    /// <summary>
    /// The raw text repeats the flag as JSON, for callers that read the answer from the text.
    /// </summary>
    private static void Cancel(Action<FacebookDialogResult> callback) =>
        FrameLoop.Post(() => callback(new FacebookDialogResult(Cancelled: true, """{"cancelled":true}""")));
}
