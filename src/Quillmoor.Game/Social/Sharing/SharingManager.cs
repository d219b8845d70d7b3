/*
 * Offers three routes out of the game: a link share, a photo post and the device share sheet. The
 * first two go ahead at once when the player is signed in or may publish; otherwise they ask for a
 * sign-in and queue their remaining work in _afterLogin, which OnLoginAnswered runs when the
 * answer comes. The share sheet route is a routine that uses isProcessing to keep out a second run
 * and isFocus to know when the player is back. Callers' callbacks mark that a step was started,
 * not that the post succeeded.
 */
namespace Quillmoor.Social;

/// <summary>Shares a finished location on the social network as a link with a picture, signing in first when needed.</summary>
public sealed class SharingManager : MonoSingleton<SharingManager>
{
    private const string Network = "fb";
    private const string TriggeredByUser = "user";

    /// <summary>
    /// True from the moment a ShareRoutine gets past its check until focus is back; a second
    /// routine that finds it set gives up.
    /// </summary>
    private bool isProcessing;
    /// <summary>
    /// Starts true so that a share made before any focus change is reported does not wait for one.
    /// </summary>
    private bool isFocus = true;
    private Listening? _loginAnswer;
    /// <summary>
    /// The steps waiting for the sign-in, chained in one delegate; null while none wait.
    /// </summary>
    private Action? _afterLogin;

    /// <summary>Set when a chapter's reward closes; the next share posts it.</summary>
    public SocialShareParams ShareParams { get; set; }

    private static bool DebugMode2 => ResourceManager.GetGeneralSettings().DebugMode2;

    /// <summary>Shares the stored parameters and reports the share at once, without waiting for its result.</summary>
    public void PostToFacebook(Action? callback)
    {
        // For a signed-in player the callback has already run by the time the share is tracked.
        // Otherwise it is tracked while the sign-in is still pending, and stays counted if that
        // fails.
        ShareLinkWithLogin(ShareParams, callback);
        if (QuillmoorAnalyticsController.HasInstance && GameController.HasInstance)
        {
            var screen = QuestSystem.HasInstance ? QuestSystem.Instance.PrevChaperId ?? "" : "";
            QuillmoorAnalyticsController.Instance.TrackShare(Network, screen, TriggeredByUser, GameController.Instance.GetMatch3Level(actualLevel: true, isMainBrunch: true));
        }
    }

    /// <summary>The callback runs as soon as the dialog opens, whatever the player then does.</summary>
    public void ShareLinkWithLogin(SocialShareParams share, Action? callback)
    {
        if (FacebookActions.IsFacebookLoggedIn())
        {
            if (DebugMode2)
                Log.Info("ShareLink: " + share.GetFBShareLink());
            OpenShareDialog(share);
            callback?.Invoke();
            return;
        }

        FacebookActions.LoginToFbForPublishWithInternetChecking(isConnected =>
        {
            Log.Info("[checkInetCallback] res: " + isConnected);
            if (!isConnected)
            {
                // Without a connection no dialog opens, so the callback is not run and no step is
                // queued.
                if (DebugMode2)
                    Log.Error("[FB.ShareLink] Cant login, no internet connection!");
                return;
            }

            AfterLogin(() =>
            {
                if (DebugMode2)
                    Log.Info("[loginCallback] ShareLink: " + share.GetFBShareLink());
                StartRoutine(ShareLinkDelayed(share, callback));
            });
        });
    }

    /// <summary>Posts a photo when the player lets the game publish, after a sign-in when needed.</summary>
    public void PostImage(Action? callback)
    {
        if (FacebookActions.HasPublishPermission())
        {
            // The callback runs once the request is handed over; the network's answer goes
            // separately to PostImageCallback.
            FacebookSdk.Active.Graph("me/photos", HttpMethod.Post, PostImageCallback);
            callback?.Invoke();
            return;
        }

        FacebookActions.LoginToFbForPublishWithInternetChecking(isConnected =>
        {
            if (!isConnected)
            {
                if (DebugMode2)
                    Log.Error("[PostImage] Cant login, no internet connection!");
                return;
            }

            AfterLogin(() =>
            {
                // The permission is asked again because the step runs after a refused sign-in too.
                // The callback runs either way, so the caller can move on.
                if (FacebookActions.HasPublishPermission())
                    FacebookSdk.Active.Graph("me/photos", HttpMethod.Post, PostImageCallback);
                callback?.Invoke();
            });
        });
    }

    private Listening LoginAnswer =>
        _loginAnswer ??= ListenOnDemand(() => FacebookActions.OnFbLogin += OnLoginAnswered, () => FacebookActions.OnFbLogin -= OnLoginAnswered);

    /// <summary>Runs the step once the sign-in answers, whatever the answer, after the steps that wait already.</summary>
    private void AfterLogin(Action step)
    {
        // The step is added before listening starts, so an answer raised straight away still finds
        // it. If A and then B are waiting, one answer runs A and then B.
        _afterLogin += step;
        LoginAnswer.Start();
    }

    private void OnLoginAnswered(bool _)
    {
        // Listening stops and the queue is emptied before the steps run, so a step that calls
        // AfterLogin again starts a new wait which this method does not cancel.
        LoginAnswer.Stop();
        var steps = _afterLogin;
        _afterLogin = null;
        steps?.Invoke();
    }

    /// <summary>The device's share sheet with a picture; on this computer it is only logged. One runs at a time.</summary>
    public void Share(string title, string subject, string body, string path, Action? onFocusBack) =>
        StartRoutine(ShareRoutine(title, path, onFocusBack));

    /// <summary>
    /// Path.Combine returns a rooted path unchanged, so an absolute path is not placed under the
    /// data folder.
    /// </summary>
    public static string GetFullPath(string path) => Path.Combine(Host.DataFolder, path);

    protected override void OnAppFocused(bool hasFocus) => isFocus = hasFocus;

    private static void OpenShareDialog(SocialShareParams share) =>
        FacebookSdk.Active.ShareLink(new Uri(share.GetFBShareLink(), UriKind.RelativeOrAbsolute), "", "", ImageUri(share), ShareLinkCallback);

    /// <summary>
    /// An address that is missing or not absolute gives null, and the link is then shared without a
    /// picture instead of throwing.
    /// </summary>
    private static Uri? ImageUri(SocialShareParams share) => Uri.TryCreate(share.GetImageURL(), UriKind.Absolute, out var uri) ? uri : null;

    /// <summary>
    /// Opens the dialog one frame after the sign-in answer, then runs the callback in the same
    /// order as the signed-in route.
    /// </summary>
    private static IEnumerator<Wait> ShareLinkDelayed(SocialShareParams share, Action? callback)
    {
        yield return Wait.NextFrame;
        if (DebugMode2)
            Log.Info("[ShareLinkDelayed] ShareLink: " + share.GetFBShareLink());
        OpenShareDialog(share);
        callback?.Invoke();
    }

    private static void ShareLinkCallback(FacebookDialogResult result)
    {
        if (result.Cancelled)
            Log.Warning("[FB.ShareLink] Error! " + result.RawResult);
        else
            Log.Info("[FB.ShareLink] Successful! " + result.RawResult);
    }

    private static void PostImageCallback(FacebookGraphResult result)
    {
        // The result is used for logging alone, so outside DebugMode2 a failed post leaves no
        // trace here.
        if (!DebugMode2)
            return;
        if (result.Error is not null)
            Log.Warning("[PostImage] me/photos Error! " + result.RawResult);
        else
            Log.Info("[PostImage] me/photos Successful! " + result.RawResult);
    }

    private IEnumerator<Wait> ShareRoutine(string title, string path, Action? onFocusBack)
    {
        yield return Wait.EndOfFrame;
        if (isProcessing)
        {
            // The caller turned away still gets its callback, so it is not left waiting for a
            // share that will not run.
            onFocusBack?.Invoke();
            yield break;
        }

        isProcessing = true;
        Log.Info($"File exist : {File.Exists(GetFullPath(path))}");
        Log.Info($"[SharingManager.Share] This computer has no share sheet; \"{title}\" is not shown.");
        yield return Wait.Until(() => isFocus);
        // Cleared before the callback, so a share started from there is not turned away by this
        // one, and an exception in it cannot leave the flag set.
        isProcessing = false;
        onFocusBack?.Invoke();
    }
}
